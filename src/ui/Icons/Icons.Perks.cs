using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// One for each perk, named after its type.
public static partial class Icons
{
    public static Sprite PerkAdditionalHealth { get; } = DrawLarge(e =>
    {
        e.Place(46, 50, 0.92f, 0, Motifs.Heart);
        e.Place(74, 74, 0.46f, 0, e => Motifs.Cross(e, Green));
    });

    public static Sprite PerkAdditionalAttack { get; } = DrawLarge(e =>
    {
        Motifs.Flame(e, Orange, Flare);
        e.Place(50, 52, 0.76f, 180, e => Motifs.Sword(e, Steel, Iron, Red));
    });

    public static Sprite PerkAdditionalDefence { get; } = DrawLarge(e => Raised(e, Motifs.StarShield));

    public static Sprite PerkAdditionalCritChance { get; } = DrawLarge(e => Raised(e, Motifs.Target));

    public static Sprite PerkAdditionalCritDamage { get; } = DrawLarge(e =>
    {
        Motifs.Burst(e, Red, Orange);
        e.Place(50, 51, 0.58f, 0, e => Motifs.Skull(e, Gold, Red.Base));
    });

    public static Sprite PerkHeal { get; } = DrawLarge(e =>
    {
        Motifs.HealingPotion(e);
        e.Place(84, 22, 0.3f, 0, e => Motifs.Sparkle(e, Mint));
        e.Place(15, 26, 0.2f, 0, e => Motifs.Sparkle(e, Mint));
    });

    public static Sprite PerkAdditionalAttackSpeed { get; } = DrawLarge(e =>
    {
        e.Place(50, 48, 0.98f, 45, Motifs.Sword);
        e.Place(76, 70, 0.56f, 0, e => Motifs.Bolt(e, Flare));
        e.Rod("M14 34L38 10M8 18L20 6", 5, Cyan);
    });

    public static Sprite PerkAdditionalRunSpeed { get; } = DrawLarge(e =>
    {
        e.Place(60, 54, 0.84f, 8, Motifs.Boot);
        e.Place(28, 42, 0.58f, 8, e => Motifs.Wing(e, Cream));
        e.Rod("M6 72H20M10 86H22", 5, Cyan);
    });

    public static Sprite PerkDecreaseEnemySpeed { get; } = DrawLarge(e =>
    {
        e.Rod("M80 48L76 28M88 48L94 29", 4, Mint);
        e.Part("M3 86Q20 72 60 72Q72 70 73 54Q75 42 86 43Q97 46 95 60Q94 86 70 88Z", Mint);
        e.Part(Circle(40, 48, 31), Blue);
        e.Line("M41 49Q48 48 47 41Q42 33 33 39Q24 49 34 59Q48 68 58 54Q65 36 48 27", 4, Blue.Dark);
        e.Flat(Circle(87, 55, 2.8f), Ink);
        e.Shine("M18 40Q21 28 32 24");
    });

    public static Sprite PerkDecreaseComboCooldown { get; } = DrawLarge(e =>
    {
        e.Place(42, 50, 0.96f, -10, Motifs.Hourglass);
        e.Place(75, 72, 0.48f, 0, e => Motifs.Cycle(e, Cyan));
    });

    public static Sprite PerkAdditionalAttackRange { get; } = DrawLarge(e =>
    {
        e.Place(46, 44, 0.9f, 45, Motifs.Pike);
        e.Place(68, 68, 0.66f, -45, e => e.Part("M0 50L26 26V40H74V26L100 50L74 74V60H26V74Z", Green));
    });

    public static Sprite PerkChanceToReviveHealth { get; } = DrawLarge(e =>
    {
        e.Both(e => e.Place(23, 46, 0.54f, 14, e => Motifs.Wing(e, Cream)));
        e.Place(50, 62, 0.66f, 0, Motifs.Heart);
        e.Rod(Oval(50, 18, 17, 6), 5, Gold);
    });

    private static void Raised(Emblem e, Action<Emblem> motif)
    {
        e.Place(45, 48, 0.92f, 0, motif);
        e.Place(78, 75, 0.44f, 0, e => Motifs.ArrowUp(e, Green));
    }
}
