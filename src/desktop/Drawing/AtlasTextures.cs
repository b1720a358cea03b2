using System.Runtime.InteropServices;
using Platform.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Keeps one texture for each page of an atlas.</summary>
internal sealed class AtlasTextures(GL gl, SpriteAtlas atlas)
{
    private const int FewPatches = 16;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<AtlasPage, uint> _textures = [];

    public uint this[AtlasPage page] => _textures[page];

    /// <summary>Takes over what has been painted since the last call, and frees the pages that the atlas dropped.</summary>
    public void Upload()
    {
        foreach (var (page, texture) in _textures)
        {
            if (!atlas.Pages.Contains(page))
            {
                gl.DeleteTexture(texture);
                _textures.Remove(page);
            }
        }

        for (var i = 0; i < atlas.Pages.Count; i++)
        {
            Upload(atlas.Pages[i]);
        }
    }

    private unsafe void Upload(AtlasPage page)
    {
        var isNew = !_textures.TryGetValue(page, out var texture);
        if (isNew)
        {
            texture = _textures[page] = Allocate(page);
        }

        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (isNew && page.Patches.Count > FewPatches)
        {
            UploadBand(page);
            return;
        }

        foreach (var (x, y, width, height, pixels) in page.Patches)
        {
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)pixels.GetPixels());
            pixels.Dispose();
        }

        page.Patches.Clear();
    }

    /// <summary>
    /// Gathers the many patches of a new page into the band of rows that they cover and hands that over at once: a software
    /// renderer takes far longer over a hundred small copies than over one large one. The band is clear between them, so
    /// only a page with nothing on it yet may take one.
    /// </summary>
    private unsafe void UploadBand(AtlasPage page)
    {
        var top = page.Patches.Min(patch => patch.Y);
        var height = page.Patches.Max(patch => patch.Y + patch.Height) - top;
        var rowBytes = page.Width * BytesPerPixel;
        var band = (byte*)NativeMemory.AllocZeroed((nuint)(rowBytes * height));
        try
        {
            foreach (var (x, y, width, patchHeight, pixels) in page.Patches)
            {
                var source = (byte*)pixels.GetPixels();
                for (var row = 0; row < patchHeight; row++)
                {
                    System.Buffer.MemoryCopy(
                        source + row * pixels.RowBytes, band + (y - top + row) * rowBytes + x * BytesPerPixel,
                        width * BytesPerPixel, width * BytesPerPixel);
                }

                pixels.Dispose();
            }

            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, top, (uint)page.Width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
                band);
        }
        finally
        {
            NativeMemory.Free(band);
        }

        page.Patches.Clear();
    }

    private unsafe uint Allocate(AtlasPage page)
    {
        var texture = gl.GenTexture();
        var (width, height) = ((uint)page.Width, (uint)page.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SampleSmoothly();
        return texture;
    }
}
