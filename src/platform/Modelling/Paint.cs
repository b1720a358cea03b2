using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>What a surface is made of: a colour, how metallic it is and how much it shines by itself (each 0 to 1).</summary>
public readonly record struct Paint(Vector3 Colour, float Metalness = 0, float Glow = 0, float Opacity = 1)
{
    /// <summary>A surface that glows this much is a light: it gets neither shading nor an outline.</summary>
    internal bool IsLight => Glow > 0.9f;

    public Color Color => new(Colour.X, Colour.Y, Colour.Z, Opacity);

    public static implicit operator Paint(int rgb) => Matt(rgb);

    public static Paint Matt(int rgb) => new(new Vector3(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) / 255);

    public static Paint Metal(int rgb, double metalness = 1) => Matt(rgb) with { Metalness = (float)metalness };

    public static Paint Glowing(int rgb, double glow = 1) => Matt(rgb).WithGlow(glow);

    public static Paint Mix(Paint from, Paint to, double share) => new(
        Vector3.Lerp(from.Colour, to.Colour, (float)share),
        float.Lerp(from.Metalness, to.Metalness, (float)share),
        float.Lerp(from.Glow, to.Glow, (float)share),
        float.Lerp(from.Opacity, to.Opacity, (float)share));

    /// <summary>The same paint, darker below 1 and brighter above.</summary>
    public Paint Times(double brightness) => this with { Colour = Colour * (float)brightness };

    public Paint WithGlow(double glow) => this with { Glow = (float)glow };

    /// <summary>Only translucent and additive materials heed the opacity.</summary>
    public Paint WithOpacity(double opacity) => this with { Opacity = (float)opacity };

    internal Vertex VertexAt(Vector3 position, Vector3 normal) =>
        new(position, normal, Color) { Welded = normal, Metal = Metalness, Glow = Glow };
}
