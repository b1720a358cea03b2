using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The boxes, from the plainest to the richest, then those of the modes.
public static partial class Icons
{
    public static Sprite ChestWooden { get; } = DrawLarge(e => Motifs.Chest(e, Wood, Steel));

    public static Sprite ChestIron { get; } = DrawLarge(e => Motifs.Chest(e, Leaf, Iron));

    public static Sprite ChestSilver { get; } = DrawLarge(e => Motifs.Chest(e, Blue, Steel, e => Jewel(e, Cyan)));

    public static Sprite ChestGolden { get; } = DrawLarge(e => Motifs.Chest(e, Red, Gold, e => Jewel(e, Cyan)));

    public static Sprite ChestRoyal { get; } = DrawLarge(e => Motifs.Chest(e, Purple, Gold, e => Jewel(e, Pink)));

    public static Sprite ChestLegendary { get; } = DrawLarge(e =>
    {
        e.Place(50, 56, 0.96f, 0, e => Motifs.Chest(e, Orange, Gold, e => Jewel(e, Red)));
        e.Place(50, 15, 0.38f, 0, Motifs.Crown);
    });

    public static Sprite ChestOfDay { get; } = DrawLarge(e => Motifs.Chest(e, Blue, Gold, e => e.Place(50, 50, 1.2f, 0, Motifs.Sun)));

    public static Sprite ChestDungeon { get; } = DrawLarge(e =>
        Motifs.Chest(e, Night, Stone, e => e.Place(50, 46, 1.4f, 0, e => Motifs.Skull(e, Purple, Cyan.Base))));

    public static Sprite ChestTournament { get; } = DrawLarge(e =>
        Motifs.Chest(e, Teal, Gold, e => e.Part(Star(50, 52, 44, 22, 5), Red)));

    private static void Jewel(Emblem e, Ramp stone) => e.Part("M50 12L78 46L50 88L22 46Z", stone);
}
