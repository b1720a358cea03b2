/*
 * Combines a main motif with a smaller one, or with a few speed lines, to show what a perk
 * improves. The main motif is drawn first and usually moved a little off centre, so that the mark
 * over its corner stays readable. Raised holds the layout shared by the perks that use the green
 * arrow.
 */
using Platform.Painting;
using static Game.UI.Palette;

namespace Game.UI;

// One for each perk, named after its type.
public static partial class Icons
{
    public static Sprite PerkAdditionalHealth { get; } = Draw(e =>
    {
        e.Place(46, 50, 0.92f, 0, Motifs.Heart);
        e.Place(74, 74, 0.46f, 0, e => Motifs.Cross(e, Green));
    });

    public static Sprite PerkAdditionalAttack { get; } = Draw(e =>
    {
        Motifs.Flame(e, Orange, Flare);
        // Half a turn makes the sword point down, since the motif points up.
        e.Place(50, 52, 0.76f, 180, e => Motifs.Sword(e, Steel, Iron, Red));
    });

    public static Sprite PerkAdditionalDefence { get; } = Draw(e => Raised(e, Motifs.StarShield));

    public static Sprite PerkAdditionalCritChance { get; } = Draw(e => Raised(e, Motifs.Target));

    public static Sprite PerkAdditionalCritDamage { get; } = Draw(e =>
    {
        Motifs.Burst(e, Red, Orange);
        // The eyes take a single Color, hence Red.Base, while the horns take a whole ramp.
        e.Place(50, 51, 0.58f, 0, e => Motifs.Skull(e, Gold, Red.Base));
    });

    public static Sprite PerkHeal { get; } = Draw(e =>
    {
        Motifs.HealingPotion(e);
        e.Place(84, 22, 0.3f, 0, e => Motifs.Sparkle(e, Mint));
        e.Place(15, 26, 0.2f, 0, e => Motifs.Sparkle(e, Mint));
    });

    public static Sprite PerkAdditionalAttackSpeed { get; } = Draw(e =>
    {
        e.Place(50, 48, 0.98f, 45, Motifs.Sword);
        e.Place(76, 70, 0.56f, 0, e => Motifs.Bolt(e, Flare));
        e.Rod("M14 34L38 10M8 18L20 6", 5, Cyan);
    });

    public static Sprite PerkAdditionalRunSpeed { get; } = Draw(e =>
    {
        e.Place(60, 54, 0.84f, 8, Motifs.Boot);
        // Has the same tilt of 8 degrees as the boot, so the two turn as one piece.
        e.Place(28, 42, 0.58f, 8, e => Motifs.Wing(e, Cream));
        e.Rod("M6 72H20M10 86H22", 5, Cyan);
    });

    public static Sprite PerkDecreaseComboCooldown { get; } = Draw(e =>
    {
        e.Place(42, 50, 0.96f, -10, Motifs.Hourglass);
        e.Place(75, 72, 0.48f, 0, e => Motifs.Cycle(e, Cyan));
    });

    public static Sprite PerkAdditionalAttackRange { get; } = Draw(e =>
    {
        e.Place(46, 44, 0.9f, 45, Motifs.Pike);
        // The arrow lies flat in its grid and the pike stands upright, so turns of -45 and 45
        // degrees make them run parallel.
        e.Place(68, 68, 0.66f, -45, e => e.Part("M0 50L26 26V40H74V26L100 50L74 74V60H26V74Z", Green));
    });

    private static void Raised(Emblem e, Action<Emblem> motif)
    {
        e.Place(45, 48, 0.92f, 0, motif);
        e.Place(78, 75, 0.44f, 0, e => Motifs.ArrowUp(e, Green));
    }
}
