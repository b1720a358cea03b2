/*
 * Holds the interface's colours as fixed fields: single colours first, then ramps of three tones
 * that run light, base, dark. The methods at the end derive further tones from these. Of picks a
 * rarity's colour and hands it to RampOf, which mixes it toward white for the light tone and
 * toward Ink for the dark one. InkOn mixes a ramp's dark tone further toward Ink to get a text
 * outline.
 */
using Platform.Painting;

namespace Game.UI;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// More than a colour of its own: RampOf and InkOn mix toward it, and Plates takes its shades
    /// and shadows from it, so a change here moves all of those too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x120E26);
    public static readonly Color Text = Color.Hex(0xFFF6E0);
    public static readonly Color Muted = Color.Hex(0xB4B9E6);
    public static readonly Color Highlight = Color.Hex(0xFFD65A);
    public static readonly Color Positive = Color.Hex(0x6BF04A);
    public static readonly Color Negative = Color.Hex(0xFF6A55);
    public static readonly Color Amber = Color.Hex(0xFF9A2A);
    public static readonly Color Well = Color.Hex(0x171636);
    /// <summary>
    /// At alpha 0.8 a fifth of what lies behind still shows through.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x100C34).WithAlpha(0.8f);

    /// <summary>
    /// The order of the three tones matters, because callers read Light, Base and Dark by name:
    /// Gold.Light is 0xFFF0A0 and Gold.Dark is 0xC9730E.
    /// </summary>
    public static readonly Ramp Panel = Ramp.Hex(0x5256A3, 0x3E4185, 0x262857);
    public static readonly Ramp Gold = Ramp.Hex(0xFFF0A0, 0xFFC22E, 0xC9730E);
    public static readonly Ramp Green = Ramp.Hex(0xB4F55A, 0x56C22A, 0x23761B);
    public static readonly Ramp Blue = Ramp.Hex(0x7FD4FF, 0x2F8BEA, 0x1A4BA3);
    public static readonly Ramp Red = Ramp.Hex(0xFF8E7A, 0xE5352F, 0x8F1526);
    public static readonly Ramp Purple = Ramp.Hex(0xDDA0FF, 0x9A4AE6, 0x54229E);
    public static readonly Ramp Orange = Ramp.Hex(0xFFD070, 0xFF8A1E, 0xC2410C);
    public static readonly Ramp Cyan = Ramp.Hex(0xD6FFFF, 0x4FDDF5, 0x1A8AC2);
    public static readonly Ramp Teal = Ramp.Hex(0x8FF0D8, 0x1FA89A, 0x0F5560);
    public static readonly Ramp Slate = Ramp.Hex(0x7478C4, 0x454891, 0x25265A);
    public static readonly Ramp Grey = Ramp.Hex(0xA3A6BD, 0x6F728C, 0x3F4159);
    public static readonly Ramp Steel = Ramp.Hex(0xFFFFFF, 0xC6D3E8, 0x7584AD);
    public static readonly Ramp Iron = Ramp.Hex(0x9AA5C8, 0x626C94, 0x383E63);
    public static readonly Ramp Bronze = Ramp.Hex(0xFFC896, 0xD9813C, 0x8A4520);
    public static readonly Ramp Wood = Ramp.Hex(0xDE9A5A, 0xA9622E, 0x68351C);
    public static readonly Ramp Cream = Ramp.Hex(0xFFFFFF, 0xFFF1D2, 0xD3B48A);
    public static readonly Ramp Leaf = Ramp.Hex(0x8FD65A, 0x3F9E45, 0x1F6340);
    public static readonly Ramp Mint = Ramp.Hex(0xE8FFE0, 0x8FEAB0, 0x2FA078);
    public static readonly Ramp Pink = Ramp.Hex(0xFFD0EE, 0xFF5FB4, 0xB01E78);
    public static readonly Ramp Night = Ramp.Hex(0x5A5496, 0x35306A, 0x1C1840);
    public static readonly Ramp Stone = Ramp.Hex(0xD5D0F0, 0x9A94C4, 0x5C5690);
    public static readonly Ramp Flare = Ramp.Hex(0xFFFFFF, 0xFFE65A, 0xFFB422);

    /// <summary>
    /// Indexed by the numeric value of Rarity, so the order must follow that enum, and a new rarity
    /// needs an entry here. Channels run from 0 to 1.
    /// </summary>
    private static readonly Color[] RarityColors =
    [
        new(0.47f, 0.47f, 0.47f),
        new(0.22f, 0.73f, 0.04f),
        new(0, 0.45f, 0.87f),
        new(0.6f, 0, 0.68f),
        new(0.93f, 0.57f, 0),
    ];

    /// <summary>
    /// A rarity of value 2 has the base (0, 0.45, 0.87), and halfway to white gives the light tone
    /// (0.5, 0.725, 0.935). A value outside the array throws.
    /// </summary>
    public static Ramp Of(Rarity rarity) => RampOf(RarityColors[(int)rarity]);

    /// <summary>A ramp with this colour as its base.</summary>
    public static Ramp RampOf(Color color) => new(Color.Lerp(color, Color.White, 0.5f), color, Color.Lerp(color, Ink, 0.55f));

    /// <summary>The outline of a text that stands on this material.</summary>
    public static Color InkOn(Ramp ramp) => Color.Lerp(ramp.Dark, Ink, 0.62f);
}
