using System.Drawing;
using Platform.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// The depths that the sun sees. Scenery is drawn once into a copy of its own; each frame restores from that copy only the
/// patch that figures covered, and draws the figures again.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl, int largestSize) : IDisposable
{
    private const float TexelsPerUnit = 26;
    private const int SmallestSize = 512;
    private const float HalfDepth = 70;
    private const float OffsetInTexels = 1.8f;

    private readonly DepthPicture _scenery = new(gl);
    private readonly DepthPicture _all = new(gl);
    private (BakedScenery? Scenery, Matrix4x4 Matrix) _baked;
    private Rectangle _covered;
    private int _size;

    public uint Texture => _all.Texture;

    public Matrix4x4 WorldToSun { get; private set; }

    /// <summary>How far along its normal a surface looks for its shadow, so as not to find its own.</summary>
    public float NormalOffset { get; private set; }

    /// <summary>Aims it for that light, and tells whether the scenery has to be drawn again.</summary>
    public bool Aim(Lighting lighting, BakedScenery? scenery)
    {
        var radius = lighting.ShadowRadius;
        _size = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(2 * radius * TexelsPerUnit)), SmallestSize, largestSize);
        NormalOffset = OffsetInTexels * 2 * radius / _size;

        // Moving in large steps of whole texels, it is seldom drawn again and its edges do not crawl when it is.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Facing(-lighting.ToSun)));
        var step = radius / 4;
        var center = Vector3.Round(Vector3.Transform(lighting.Object.Position, turn) / step) * step;
        WorldToSun = turn * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -HalfDepth, HalfDepth);
        var stale = _baked != (scenery, WorldToSun);
        _baked = (scenery, WorldToSun);
        return stale;
    }

    public void BeginScenery()
    {
        _scenery.Bind(_size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        _covered = new Rectangle(0, 0, _size, _size);
        KeepEdgeClear();
    }

    public void BeginFigures(ReadOnlySpan<Bounds> casters)
    {
        gl.Disable(EnableCap.ScissorTest);
        _all.Bind(_size);
        if (!_covered.IsEmpty)
        {
            var (left, bottom, right, top) = (_covered.Left, _covered.Top, _covered.Right, _covered.Bottom);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _scenery.Framebuffer);
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        _covered = PatchUnder(casters);
        KeepEdgeClear();
    }

    public void End() => gl.Disable(EnableCap.ScissorTest);

    public void Dispose()
    {
        _scenery.Dispose();
        _all.Dispose();
    }

    /// <summary>Whatever lies beyond the map reads its edge, and must find itself in the sun.</summary>
    private void KeepEdgeClear()
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)_size - 2, (uint)_size - 2);
    }

    private Rectangle PatchUnder(ReadOnlySpan<Bounds> casters)
    {
        var all = Bounds.Empty;
        foreach (var caster in casters)
        {
            all = all.Including(caster.Transformed(WorldToSun));
        }

        if (all.IsEmpty)
        {
            return Rectangle.Empty;
        }

        var (min, max) = (TexelOf(all.Min, -1), TexelOf(all.Max, 2));
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private Vector3 TexelOf(Vector3 point, float margin) =>
        Vector3.Clamp((point + Vector3.One) / 2 * _size + new Vector3(margin), Vector3.Zero, new Vector3(_size));

    private sealed class DepthPicture(GL gl) : IDisposable
    {
        private int _size;

        public uint Texture { get; } = gl.GenTexture();

        public uint Framebuffer { get; } = gl.GenFramebuffer();

        public void Bind(int size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.Viewport(0, 0, (uint)size, (uint)size);
            if (size == _size)
            {
                return;
            }

            _size = size;
            const TextureTarget Flat = TextureTarget.Texture2D;
            gl.BindTexture(Flat, Texture);
            gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            gl.SampleSmoothly();
            gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
