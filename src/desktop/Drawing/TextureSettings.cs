using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Settings for the texture that is bound.</summary>
internal static class TextureSettings
{
    /// <summary>Blends between texels and repeats the outermost ones beyond the edge.</summary>
    public static void SampleSmoothly(this GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
