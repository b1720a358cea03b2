/*
 * Holds the battle icons as sprites, each made once when the class is initialised, from a callback
 * that Draw receives. The callbacks combine shared Motifs with shapes of their own, written in SVG
 * path notation. The coordinates written here run from 0 to 100 on both axes, with the middle at
 * 50, 50.
 */
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The fight's buttons and markers, and one for each combo.
public static partial class Icons
{
    public static Sprite Attack { get; } = Draw(e => e.Turn(45, e => Motifs.Sword(e, Steel, Gold, Blue, 12)));

    public static Sprite Block { get; } = Draw(e =>
    {
        Motifs.Shield(e, Steel, Blue);
        // A cross with bars 12 thick: the upright spans x 44 to 56 and the crossbar x 28 to 72,
        // both centred on 50.
        e.Part("M44 24H56V38H72V50H56V74H44V50H28V38H44Z", Gold);
    });

    public static Sprite Roll { get; } = Draw(e =>
    {
        e.Rod("M6 62H20M4 80H30", 7, Cyan);
        e.Part("M68 92Q26 96 22 56Q22 16 58 16Q72 16 80 27L92 18L96 60L55 48L66 39Q62 33 56 34Q40 36 40 57Q42 82 68 92Z", Cream);
    });

    public static Sprite Move { get; } = Draw(e =>
    {
        // Only one arrowhead is written out, its tip at 50, 2; Around supplies the four.
        e.Around(4, e => e.Part("M50 2L66 21H34Z", Cream));
        e.Part(Circle(50, 50, 20), Blue);
    });

    public static Sprite Potion { get; } = Draw(Motifs.HealingPotion);

    public static Sprite Skull { get; } = Draw(e => Motifs.Skull(e, Orange, Red.Base));

    public static Sprite Marker { get; } = Draw(e => e.Part("M10 16L50 34L90 16L50 92Z", Red));

    public static Sprite ComboFlurry { get; } = Draw(e =>
    {
        e.Both(e => e.Place(32, 54, 0.72f, -28, e => Motifs.Sword(e, Cyan, Blue, Cyan)));
        e.Place(50, 50, 0.86f, 0, Motifs.Sword);
    });

    public static Sprite ComboWhirlwind { get; } = Draw(e =>
    {
        Motifs.Whirl(e, Cyan);
        e.Part(Circle(50, 50, 12), Gold);
    });

    public static Sprite ComboSweep { get; } = Draw(e => Motifs.Cut(e, Orange, Motifs.Greatsword));

    public static Sprite ComboCleave { get; } = Draw(e => Motifs.Cut(e, Red, Motifs.Axe));

    public static Sprite ComboSpin { get; } = Draw(e =>
    {
        // The blade's inner end, at y 46, lies within 15 of the middle, so the gold disc meets all
        // four blades.
        e.Around(4, e => e.Part("M42 46Q34 16 76 0Q58 22 60 46Z", Steel));
        e.Part(Circle(50, 50, 15), Gold);
        e.Part(Circle(50, 50, 7), Red);
    });

    public static Sprite ComboQuake { get; } = Draw(e =>
    {
        e.Part("M14 86L2 46L28 62L28 30L50 56L72 30L72 62L98 46L86 86Z", Orange);
        e.Place(50, 42, 0.76f, 180, Motifs.Hammer);
        e.Both(e => e.Part("M6 94L14 78L34 72L48 84L44 94Z", Stone));
    });

    public static Sprite ComboThrust { get; } = Draw(e =>
    {
        e.Place(70, 30, 0.6f, 0, e => Motifs.Burst(e, Cyan, Steel));
        e.Place(46, 54, 0.96f, 45, Motifs.Pike);
        // Both streaks run 18 across and 18 up or down, which keeps them parallel to the pike at
        // 45 degrees.
        e.Rod("M8 62L26 44M38 92L56 74", 5, Cyan);
    });

    public static Sprite ComboRush { get; } = Draw(e =>
    {
        e.Place(36, 40, 0.7f, 45, Motifs.Pike);
        e.Place(60, 64, 0.7f, 45, Motifs.Pike);
        // The larger pike is 8 off on each axis from the midpoint of the other two, 48, 52, along
        // their own diagonal.
        e.Place(56, 44, 0.9f, 45, Motifs.Pike);
    });

    public static Sprite ComboArcane { get; } = Draw(e =>
    {
        e.Place(46, 54, 0.98f, 40, Motifs.Staff);
        e.Place(22, 24, 0.38f, 0, e => Motifs.Sparkle(e, Cyan));
        e.Place(80, 76, 0.34f, 0, e => Motifs.Sparkle(e, Pink));
    });

    public static Sprite ComboNova { get; } = Draw(e =>
    {
        e.Rod(Circle(50, 50, 35), 7, Cyan);
        Motifs.Burst(e, Pink, Steel);
    });

    public static Sprite ComboCross { get; } = Draw(e =>
    {
        // The slash is thickest halfway, between 59, 41 and 44, 56, and tapers to a point at both
        // ends.
        e.Both(e => e.Part("M6 6Q68 32 94 94Q38 62 6 6Z", Flare));
        e.Place(50, 47, 0.42f, 0, e => Motifs.Burst(e, Red, Flare));
    });

    public static Sprite ComboBash { get; } = Draw(e =>
    {
        e.Rod("M6 30H34M2 50H30M10 70H38", 7, Orange);
        e.Place(62, 50, 0.84f, 12, e =>
        {
            Motifs.Shield(e, Gold, Red);
            // Nested in the shield's placement, the bolt shares its tilt and ends up at 0.84 times
            // 0.5, or 0.42, of full size.
            e.Place(50, 48, 0.5f, 0, e => Motifs.Bolt(e, Flare));
        });
    });
}
