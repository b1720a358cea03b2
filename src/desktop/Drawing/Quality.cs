using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>How finely 3D pictures are drawn. The interface always gets every pixel.</summary>
/// <param name="Samples">Samples per pixel, against jagged edges.</param>
/// <param name="SoftShadows">Whether a pixel looks into the shadow map four times rather than once.</param>
/// <param name="TallestScene">A 3D picture for a taller screen is drawn at this height and stretched.</param>
/// <param name="LargestShadowMap">The side of the sun's depth picture for the widest scene.</param>
/// <param name="KeepsScene">Whether a 3D picture in which nothing moved is shown again rather than drawn again.</param>
public sealed record Quality(int Samples, bool SoftShadows, int TallestScene, int LargestShadowMap, bool KeepsScene = false)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static Quality Full { get; } = new(Samples: 4, SoftShadows: true, TallestScene: int.MaxValue, LargestShadowMap: 2048);

    // Looked into once per pixel, a map half as fine casts the same shadows, and this driver keeps its maps in main memory.
    public static Quality Software { get; } =
        new(Samples: 1, SoftShadows: false, TallestScene: 1024, LargestShadowMap: 1024, KeepsScene: true);

    /// <summary>What this context can keep up in play.</summary>
    public static Quality Of(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase)) ? Software : Full;
    }
}
