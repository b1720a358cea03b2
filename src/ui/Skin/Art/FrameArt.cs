/*
 * Paints the square frame behind and around an item in the colours of its rarity, and offers both
 * sprites directly or by resource path. One instance is built for each rarity and one for what has
 * none, and each gives its sprites a callback that paints them. The two pictures lie over each
 * other, so their insets have to be changed together.
 */
using Platform.Painting;
using static Game.UI.Palette;

namespace Game.UI;

/// <summary>The two sprites of an item's frame: the fill behind the item and the rim around it.</summary>
public sealed class FrameArt
{
    private const float Side = 112;

    private static readonly Area Bounds = new(0, 0, Side, Side);
    /// <summary>
    /// Of indexes this array with the rarity's number, so the enum's values must run from zero
    /// without gaps or duplicates.
    /// </summary>
    private static readonly FrameArt[] ByRarity =
        [.. Enum.GetValues<Rarity>().Select(rarity => new FrameArt(Palette.Of(rarity), hasRays: rarity >= Rarity.Epic))];

    private FrameArt(Ramp ramp, bool hasRays)
    {
        Background = new Sprite(Side, Side, p => PaintBackground(p, ramp, hasRays));
        Outline = new Sprite(Side, Side, p => PaintOutline(p, ramp));
    }

    /// <summary>The frame of what has no rarity.</summary>
    public static FrameArt Plain { get; } = new(Ramp.Hex(0x9EA3EE, 0x5559B0, 0x2C2D6B), hasRays: false);

    public Sprite Background { get; }

    public Sprite Outline { get; }

    public static FrameArt Of(Rarity rarity) => ByRarity[(int)rarity];

    internal static void Register()
    {
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            var name = rarity.ToString().ToLowerInvariant();
            Resources.Register($"UI/RarityImages/Backgrounds/back_{name}", () => Of(rarity).Background);
            Resources.Register($"UI/RarityImages/Outlines/outline_{name}", () => Of(rarity).Outline);
        }
    }

    private static void PaintBackground(Painter p, Ramp ramp, bool hasRays)
    {
        const float middle = Side / 2;
        // The fill starts 5 from the edge and the rim is 9.5 wide, so they overlap and no gap
        // shows between them.
        using var clip = p.Inside(Bounds.Inset(5).Rounded(14));
        p.Fill(
            Bounds, Brush.Radial(middle, middle, Side * 0.62f, Color.Lerp(ramp.Base, Color.White, 0.3f), ramp.Base, ramp.Dark));
        if (hasRays)
        {
            Ornaments.PaintRays(p, middle, middle, Side * 0.7f, Color.White, 0.3f, count: 10);
        }

        p.Fill("M0 0H80L0 80Z", Plates.White(0.1f));
    }

    private static void PaintOutline(Painter p, Ramp ramp)
    {
        // The fills below are whole rounded boxes; this clip keeps them out of the middle, where
        // they would hide the item.
        using var opening = p.Outside(Bounds.Inset(9.5f).Rounded(11));
        p.Fill(Bounds.Rounded(19), Ink);
        var (top, bottom) = (Color.Lerp(ramp.Light, Color.White, 0.3f), Color.Lerp(ramp.Base, Ink, 0.2f));
        p.Fill(Bounds.Inset(3).Rounded(16), Brush.Vertical(Bounds, top, ramp.Base, bottom));
        p.Fill(Bounds.Inset(8).Rounded(12), Color.Lerp(ramp.Dark, Ink, 0.5f));
    }
}
