namespace Platform.Painting;

/// <summary>One material as its lit, plain and shaded colour.</summary>
public readonly record struct Ramp(Color Light, Color Base, Color Dark)
{
    /// <summary>A ramp from three 0xRRGGBB values.</summary>
    public static Ramp Hex(uint light, uint plain, uint dark) => new(Color.Hex(light), Color.Hex(plain), Color.Hex(dark));
}
