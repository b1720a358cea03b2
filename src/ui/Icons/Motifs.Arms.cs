/*
 * Draws the weapons and armour that the icons share, on the same 0 to 100 grid, into the emblem
 * that the caller passes in. Icons place, scale, turn or mirror them, so these methods keep no
 * state and choose no final position. Overloads with the emblem alone fill in default ramps and
 * can be passed directly as an Action. Darker flat shapes shade the right half and retrace the
 * part beneath, so the two paths must change together.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

/// <summary>Things that appear in several icons. Weapons point straight up.</summary>
internal static partial class Motifs
{
    /// <summary>
    /// Needed beside the longer overload, because optional parameters do not count when a method is
    /// passed as an Action.
    /// </summary>
    public static void Sword(Emblem e) => Sword(e, Steel, Gold, Red);

    /// <summary>
    /// The half width sets the blade alone: 10 gives x 40 to 60. Guard, grip and pommel stay fixed,
    /// so the blade has to remain well within the guard, which spans about 23 to 77. The sword runs
    /// from y -10 to 106.5.
    /// </summary>
    public static void Sword(Emblem e, Ramp blade, Ramp guard, Ramp gem, float halfWidth = 10)
    {
        var (left, right) = (50 - halfWidth, 50 + halfWidth);
        e.Part(Box(45, 72, 10, 24), Wood);
        e.Part(Polygon(new(50, -10), new(right, 6), new(right - 1, 68), new(left + 1, 68), new(left, 6)), blade);
        // Stays 1 or 2 units inside the blade's tip and right edge, so the shade keeps clear of
        // the outline.
        e.Flat(Polygon(new(50, -8), new(right - 1, 6), new(right - 2, 68), new(50, 68)), blade.Dark.WithAlpha(0.5f));
        e.Part("M27 62Q38 67 50 64Q62 67 73 62Q77 72 70 75H30Q23 72 27 62Z", guard);
        e.Part(Circle(50, 99, 7.5f), guard);
        e.Part(Diamond(50, 70, 7, 8), gem);
    }

    /// <summary>
    /// Runs from y -14 to 113, farther than the margin of 8 around the grid, so a caller has to
    /// scale it or turn it towards the diagonal.
    /// </summary>
    public static void Greatsword(Emblem e)
    {
        e.Part(Box(45, 66, 10, 36), Red);
        e.Line("M46 80H54M46 88H54", 1.6f, Red.Dark);
        e.Part("M50 -14L66 4L62 48L68 54L62 62H38L32 54L38 48L34 4Z", Steel);
        e.Flat("M50 -12L65 4L61 48L66 54L61 62H50Z", Steel.Dark.WithAlpha(0.5f));
        e.Part("M20 54L34 60H66L80 54L76 71H24Z", Gold);
        e.Part(Diamond(50, 104, 9, 9), Gold);
        e.Part(Circle(50, 65, 6.5f), Cyan);
    }

    public static void Axe(Emblem e)
    {
        e.Part(Box(45, 2, 10, 102, 4), Wood);
        // One blade is drawn and mirrored. The inner edges at x 52 and 48 would show a gap, but
        // the gold collar at 41 to 59 covers it.
        e.Both(e => e.Part("M52 20Q66 18 72 2Q98 28 74 58Q68 42 52 40Z", Steel));
        e.Part(Box(41, 15, 18, 30, 4), Gold);
        e.Part(Circle(50, 30, 4.5f), Red);
        e.Part(Box(42, 94, 16, 9), Gold);
    }

    public static void Hammer(Emblem e)
    {
        e.Part(Box(45, 10, 10, 92, 4), Wood);
        e.Part(Box(22, 6, 56, 32, 4), Steel);
        // The cap at x 14 to 27 overlaps the head, which starts at 22; its mirror image does the
        // same at 73 to 86.
        e.Both(e => e.Part(Box(14, 2, 13, 40, 4), Iron));
        e.Part(Box(42, 3, 16, 38), Gold);
        e.Part(Box(42, 92, 16, 10), Iron);
    }

    public static void Pike(Emblem e)
    {
        e.Part(Box(45.5f, 30, 9, 80, 4), Wood);
        e.Part("M50 -14L66 22L56 36H44L34 22Z", Steel);
        e.Flat("M50 -12L65 22L55 36H50Z", Steel.Dark.WithAlpha(0.5f));
        e.Part("M42 42H58L65 58L54 54L50 62L46 54L35 58Z", Red);
        e.Part(Box(38, 34, 24, 9), Gold);
    }

    public static void Staff(Emblem e)
    {
        e.Part(Box(45.5f, 30, 9, 80, 4), Wood);
        e.Part(Circle(50, 12, 16), Purple);
        // Comes before the prongs, so that they pass over the gleam on the orb.
        e.Shine("M41 10Q42 4 48 3", 3.5f);
        e.Part("M28 4Q28 30 50 30Q72 30 72 4Q86 34 57 42V48H43V42Q14 34 28 4Z", Gold);
    }

    public static void Shield(Emblem e, Ramp rim, Ramp field)
    {
        e.Part("M50 5Q68 15 89 15Q93 72 50 96Q7 72 11 15Q32 15 50 5Z", rim);
        e.Part("M50 16Q64 23 79 24Q80 66 50 84Q20 66 21 24Q36 23 50 16Z", field);
        // The right half of the field path, closed along x 50.
        e.Flat("M50 16Q64 23 79 24Q80 66 50 84Z", field.Dark.WithAlpha(0.35f));
    }

    public static void StarShield(Emblem e)
    {
        Shield(e, Steel, Blue);
        e.Part(Star(50, 48, 24, 9, 4), Gold);
    }

    public static void Helm(Emblem e) => Helm(e, Steel, Red);

    public static void Helm(Emblem e, Ramp metal, Ramp plume)
    {
        // The plume starts behind the helm, so it must be drawn before the metal covers its root.
        e.Part("M44 26Q38 2 62 2Q84 2 90 30Q78 20 70 24Q62 20 58 28Z", plume);
        e.Part("M18 56Q18 20 50 20Q82 20 82 56L84 84Q66 92 50 97Q34 92 16 84Z", metal);
        e.Flat("M50 20Q82 20 82 56L84 84Q66 92 50 97Z", metal.Dark.WithAlpha(0.3f));
        e.Part("M15 47Q50 40 85 47V54H15Z", Gold);
        e.Flat("M24 55H76V63L56 68V88L50 91L44 88V68L24 63Z", Ink);
        // The nose guard follows the dark slit and splits it into two eye openings.
        e.Part("M45 19H55V52L50 60L45 52Z", Gold);
        e.Both(e => e.Line("M28 73V80M35 75V83", 2.6f, Ink.WithAlpha(0.7f)));
        e.Shine("M26 39Q29 30 37 27");
    }

    public static void Boot(Emblem e)
    {
        e.Part("M24 18H62L60 56Q92 62 92 84H20Q18 66 26 56Z", Wood);
        e.Part("M54 58Q92 58 92 84H56Z", Steel);
        e.Part(Box(16, 82, 79, 11, 4), Iron);
        e.Part("M17 8H69L65 29H21Z", Steel);
        e.Part(Box(23, 42, 40, 9), Gold);
    }

    public static void CrossedSwords(Emblem e)
    {
        e.Place(50, 50, 0.98f, -43, e => Sword(e, Steel, Gold, Blue));
        e.Place(50, 50, 0.98f, 43, Sword);
    }
}
