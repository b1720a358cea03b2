using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>
/// A picture to draw into, with a depth buffer unless told. With more than one sample it must be copied before it can be
/// used.
/// </summary>
internal sealed unsafe class RenderTarget(GL gl, int samples = 1, bool withDepth = true) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly uint _samples = gl.GenRenderbuffer();

    public uint Texture { get; } = gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes it the target of all drawing, at that size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Allocate();
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Stretches it over the whole of another, which stays bound.</summary>
    public void CopyTo(RenderTarget other, int width, int height)
    {
        other.Bind(width, height);
        CopyToBound(new Rect(0, 0, width, height));
    }

    /// <summary>Stretches it over a part of whatever is bound for drawing.</summary>
    private void CopyToBound(Rect area)
    {
        var filter = area.Size == new Vector2(Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, (int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Reads that many whole rows from that one up, each pixel as one number in the picture's own order of colours.</summary>
    public void ReadRows(int bottom, int rows, Span<uint> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.ReadPixels(0, bottom, (uint)Width, (uint)rows, PixelFormat.Bgra, (PixelType)GLEnum.UnsignedInt8888Rev, pixels);
    }

    public SKImage Read(SKAlphaType alpha)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha);
        var bottomUp = new byte[info.BytesSize];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var topDown = new byte[info.BytesSize];
        for (var row = 0; row < Height; row++)
        {
            Array.Copy(bottomUp, row * info.RowBytes, topDown, (Height - 1 - row) * info.RowBytes, info.RowBytes);
        }

        return SKImage.FromPixelCopy(info, topDown);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers([_depth, _samples]);
        gl.DeleteTexture(Texture);
    }

    private void Allocate()
    {
        if (withDepth)
        {
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        if (samples > 1)
        {
            Attach(_samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Given blue first and no set size, a software renderer keeps the picture in the order of a window's own pixels, so
        // that stretching it onto the window is a plain copy with blending between pixels, which it has a quick path for.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)Width, (uint)Height, 0,
            PixelFormat.Bgra, (PixelType)GLEnum.UnsignedInt8888Rev, null);
        gl.SampleSmoothly();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
