/*
 * Builds the chest sprites by handing one shared chest motif a body ramp, a metal ramp and, from
 * silver upward, a further design such as a jewel or the sun.
 */
using Platform.Painting;
using static Game.UI.Palette;

namespace Game.UI;

// The boxes, from the plainest to the richest, then the one of the day.
public static partial class Icons
{
    public static Sprite ChestWooden { get; } = Draw(e => Motifs.Chest(e, Wood, Steel));

    public static Sprite ChestIron { get; } = Draw(e => Motifs.Chest(e, Leaf, Iron));

    public static Sprite ChestSilver { get; } = Draw(e => Motifs.Chest(e, Blue, Steel, e => Jewel(e, Cyan)));

    public static Sprite ChestGolden { get; } = Draw(e => Motifs.Chest(e, Red, Gold, e => Jewel(e, Cyan)));

    public static Sprite ChestRoyal { get; } = Draw(e => Motifs.Chest(e, Purple, Gold, e => Jewel(e, Pink)));

    public static Sprite ChestLegendary { get; } = Draw(e =>
    {
        // On the 0 to 100 grid this puts the chest at 8 to 104 and the crown at -4 to 34, so the
        // crown comes second to lie over the chest where they meet.
        e.Place(50, 56, 0.96f, 0, e => Motifs.Chest(e, Orange, Gold, e => Jewel(e, Red)));
        e.Place(50, 15, 0.38f, 0, Motifs.Crown);
    });

    public static Sprite ChestOfDay { get; } = Draw(e => Motifs.Chest(e, Blue, Gold, e => e.Place(50, 50, 1.2f, 0, Motifs.Sun)));

    private static void Jewel(Emblem e, Ramp stone) => e.Part("M50 12L78 46L50 88L22 46Z", stone);
}
