/*
 * Maps each essence to one of six fixed palettes, which the effects use to tint their layers. The
 * palettes are created once and shared, and as records they compare by value, which BreathEffects
 * relies on to recognise frost. Blood belongs to no essence and is read directly.
 */
namespace Game.Battle.Abilities;

/// <summary>The colours of an essence: its hot middle, its body, what it fades to, and the dust it raises.</summary>
internal sealed record Hues(Color Core, Color Bright, Color Deep, Color Dust)
{
    private static readonly Hues Steel = From(0xFFFFFF, 0xFFB08A, 0xF2543A, 0xE2D5BA);
    private static readonly Hues Stone = From(0xFFF6DC, 0xFFB85A, 0xE5642F, 0xD9C7A4);
    private static readonly Hues Sand = From(0xFFF8D8, 0xF7C660, 0xB9702A, 0xF6DFA6);
    private static readonly Hues Fire = From(0xFFF3B0, 0xFFB62E, 0xE8401F, 0x4A3A44);
    private static readonly Hues Frost = From(0xFFFFFF, 0x8FE4FF, 0x2F7BEA, 0xDDF2FF);
    private static readonly Hues Curse = From(0xF8E2FF, 0xC86BFF, 0x6A22C8, 0x3C2466);

    public static Hues Blood { get; } = From(0xFFC2C8, 0xF0234A, 0x7E0C2C, 0x5A1026);

    /// <summary>
    /// Powder burns in the colours of fire. Steel is also the fallback, so a new essence looks like
    /// steel until it gets an arm here.
    /// </summary>
    public static Hues Of(Essence essence) => essence switch
    {
        Essence.Stone => Stone,
        Essence.Sand => Sand,
        Essence.Powder or Essence.Fire => Fire,
        Essence.Frost => Frost,
        Essence.Curse => Curse,
        _ => Steel,
    };

    private static Hues From(uint core, uint bright, uint deep, uint dust) =>
        new(Color.Hex(core), Color.Hex(bright), Color.Hex(deep), Color.Hex(dust));
}
