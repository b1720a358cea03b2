using Platform.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Keeps one texture for each page of an atlas.</summary>
internal sealed class AtlasTextures(GL gl, SpriteAtlas atlas)
{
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

    private void Upload(AtlasPage page)
    {
        if (!_textures.TryGetValue(page, out var texture))
        {
            texture = _textures[page] = Allocate(page);
        }

        foreach (var (x, y, width, height, pixels) in page.Patches)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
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
