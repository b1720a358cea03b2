/*
 * Draws the signs, elements, potions and scenery that the icons share, into whatever emblem the
 * caller passes. As with the weapons, colours arrive as ramps, and the short overloads fix them so
 * that the method can serve directly as a design. Some motifs build on others: the spirit flame is
 * a recoloured flame, and the healing potion is a flask with a cross on it. Turned copies come
 * from Around or, where they must merge into one outline, from adding shapes together.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

internal static partial class Motifs
{
    public static void Heart(Emblem e) => Heart(e, Red);

    public static void Heart(Emblem e, Ramp ramp)
    {
        e.Part("M50 90Q6 60 6 34Q8 12 30 12Q44 12 50 27Q56 12 70 12Q92 12 94 34Q94 60 50 90Z", ramp);
        e.Shine("M18 34Q19 24 29 23", 6);
    }

    public static void Flame(Emblem e, Ramp outer, Ramp core)
    {
        e.Part("M52 3Q56 22 70 32Q74 26 74 19Q92 42 88 64Q82 95 50 95Q16 95 12 64Q11 44 26 28Q27 38 33 41Q32 16 52 3Z", outer);
        // The core keeps to the lower part of the flame, so the outer colour frames it and fills
        // the tips.
        e.Inlay("M52 38Q56 54 66 60Q76 86 50 89Q26 87 31 66Q36 70 40 68Q39 50 52 38Z", core);
    }

    public static void SpiritFlame(Emblem e) => Flame(e, Purple, Ramp.Hex(0xFFFFFF, 0xFFC4F4, 0xE07AE0));

    public static void Bolt(Emblem e) => Bolt(e, Cyan);

    public static void Bolt(Emblem e, Ramp ramp)
    {
        e.Part("M44 4H78L61 37H84L32 97L42 56H18Z", ramp);
        e.Shine("M48 12L32 46");
    }

    public static void Wing(Emblem e, Ramp feathers)
    {
        e.Part("M88 78Q56 94 36 78Q46 77 50 73Q26 74 16 56Q30 59 38 56Q10 46 4 14Q34 34 62 36Q94 42 88 78Z", feathers);
        // The feather lines use the dark tone of the ramp passed in, so they suit whatever colour
        // the wing gets.
        e.Line("M38 56Q52 60 64 58M50 73Q60 73 70 70", 2.2f, feathers.Dark);
    }

    public static void Target(Emblem e)
    {
        // The target sits at 48, 52 rather than the middle, to leave room for the arrow in the
        // upper right. Its radii of 42, 29 and 16 give rings 13 wide.
        e.Part(Circle(48, 52, 42), Red);
        e.Inlay(Circle(48, 52, 29), Cream);
        e.Inlay(Circle(48, 52, 16), Red);
        e.Rod("M49 51L82 18", 6, Wood);
        e.Part("M72 28V14L84 3L87 13L97 16L86 28Z", Gold);
    }

    public static void Burst(Emblem e) => Burst(e, Orange, Flare);

    public static void Burst(Emblem e, Ramp outer, Ramp core)
    {
        e.Part(Star(50, 50, 49, 27, 8), outer);
        // The core has as many points as the outer star, so they line up, and its reach of 27
        // equals the outer star's inner radius, which keeps it inside.
        e.Inlay(Star(50, 50, 27, 14, 8), core);
    }

    /// <summary>
    /// Takes a ramp for the horns but one colour for the eyes, because they are painted flat.
    /// </summary>
    public static void Skull(Emblem e, Ramp horns, Color eyes)
    {
        e.Both(e => e.Part("M26 38Q2 32 7 4Q16 20 36 20Z", horns));
        e.Part("M50 14Q85 14 85 50Q85 66 71 72V90H29V72Q15 66 15 50Q15 14 50 14Z", Cream);
        // One eye and one tooth line are mirrored; the nose lies on the axis and is drawn once
        // below.
        e.Both(e =>
        {
            e.Flat("M25 44L45 52Q44 63 34 63Q23 61 25 44Z", Ink);
            e.Flat(Circle(35, 55, 3.5f), eyes);
            e.Line("M43 80V90", 3, Ink);
        });
        e.Flat("M50 62L56 73H44Z", Ink);
    }

    /// <summary>
    /// Both bars are in one path and merge where they cross. With a width of 26 they cover 37 to 63
    /// in the middle.
    /// </summary>
    public static void Cross(Emblem e, Ramp ramp) => e.Rod("M50 17V83M17 50H83", 26, ramp);

    public static void ArrowUp(Emblem e, Ramp ramp) => e.Part("M50 6L92 52H68V92H32V52H8Z", ramp);

    public static void Sparkle(Emblem e, Ramp ramp) => e.Part("M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z", ramp);

    /// <summary>A weapon at the end of a cut, with the trail that it leaves.</summary>
    public static void Cut(Emblem e, Ramp trail, Action<Emblem> weapon)
    {
        e.Part("M14 5Q80 0 95 50L50 70Q44 50 20 44L42 42Q32 28 8 24L44 21Q32 10 14 5Z", trail);
        e.Line("M56 17Q74 24 82 40M52 33Q62 39 66 49", 3, trail.Light);
        // The weapon lies over the end of its trail, turned 66 degrees from upright, so it should
        // be a motif that points up.
        e.Place(51, 68, 0.88f, 66, weapon);
    }

    public static void Whirl(Emblem e, Ramp ramp) =>
        e.Around(3, e => e.Part("M44 50Q26 34 38 16Q54 -2 86 16Q58 14 56 30Q55 40 60 48Z", ramp));

    public static void Cycle(Emblem e, Ramp ramp) =>
        e.Around(2, e => e.Part("M9 44Q16 8 52 8Q68 8 78 19L88 9L92 46L55 42L65 32Q59 26 50 26Q33 27 28 44Z", ramp));

    public static void Hourglass(Emblem e)
    {
        e.Part("M26 14H74Q74 40 56 50Q74 60 74 86H26Q26 60 44 50Q26 40 26 14Z", Ramp.Hex(0xFFFFFF, 0xD3F0FF, 0x86B4D8));
        // Upper sand, stream and lower heap are one path. The stream between x 48.5 and 51.5 is 3
        // wide, and the plate drawn later from y 83 hides the bottom edge at 84.
        e.Flat("M34 29H66Q62 41 51.5 47V66Q66 72 68 84H32Q34 72 48.5 66V47Q38 41 34 29Z", Orange.Base);
        e.Part(Box(17, 5, 66, 12, 5), Gold);
        e.Part(Box(17, 83, 66, 12, 5), Gold);
    }

    public static void Snowflake(Emblem e)
    {
        Shape arm = "M50 50V7M37 15L50 27L63 15";
        // An arm is an open line, so Stroked gives it an area before it is turned and added. The
        // six angles run from 0 to 300 degrees.
        var arms = Enumerable.Range(0, 6).Select(i => arm.Stroked(8).Turned(60 * i, 50, 50));
        // Aggregate has no seed here and would throw on an empty sequence; the fixed range of six
        // rules that out. The arms meet at the centre, so the sum is a single part.
        e.Part(arms.Aggregate((flake, next) => flake.Plus(next)), Cyan);
        e.Part(Star(50, 50, 17, 12, 6), Steel);
    }

    public static void Crystal(Emblem e)
    {
        e.Part("M50 0L70 28L62 92L50 100L38 92L30 28Z", Cyan);
        e.Flat("M50 2L69 28L61 92L50 99Z", Cyan.Dark.WithAlpha(0.45f));
        e.Shine("M39 30L43 62", 3.5f);
    }

    public static void Frond(Emblem e, Ramp ramp)
    {
        e.Part("M50 4Q92 44 50 96Q8 44 50 4Z", ramp);
        e.Line("M50 24V90M50 52L61 41M50 68L38 56", 3, ramp.Dark);
    }

    public static void Drop(Emblem e, Ramp ramp)
    {
        e.Part("M50 4Q84 46 84 64Q82 95 50 95Q18 95 16 64Q16 46 50 4Z", ramp);
        e.Shine("M27 62Q28 50 36 39", 5);
    }

    public static void Flask(Emblem e, Ramp liquid)
    {
        e.Part(Box(40, 4, 20, 16, 4), Wood);
        e.Part("M39 20H61V34Q85 43 85 65Q83 95 50 95Q17 95 15 65Q15 43 39 34Z", Ramp.Hex(0xFFFFFF, 0xD3F0FF, 0x86B4D8));
        e.Inlay("M22 56Q36 50 50 56Q64 61 78 55Q85 88 50 89Q15 88 22 56Z", liquid);
        // The collar at y 17 to 26 hides the joint at y 20 between the stopper and the glass.
        e.Part(Box(34, 17, 32, 9, 4), Steel);
        e.Shine("M26 50Q30 44 36 42");
    }

    public static void HealingPotion(Emblem e)
    {
        Flask(e, Red);
        // The cross is centred on 50, 72, below the surface of the liquid at about y 56.
        e.Line("M50 64V80M42 72H58", 6, Color.White);
    }

    public static void Sun(Emblem e)
    {
        e.Part(Star(50, 50, 49, 32, 12), Orange);
        // The disc's radius of 27 is less than the star's inner 32, which leaves an orange ring 5
        // wide around it.
        e.Part(Circle(50, 50, 27), Flare);
    }

    public static void Tower(Emblem e)
    {
        e.Part("M26 36H74L80 94H20Z", Stone);
        e.Line("M26 52H40M60 48H74M23 68H33M68 66H77M22 82H31M70 82H78", 2.2f, Stone.Dark);
        // The battlements reach down to y 41 and cover the top of the wall at 36, so they must
        // follow it.
        e.Part("M16 8H31V19H42V8H58V19H69V8H84V32L75 41H25L16 32Z", Ramp.Hex(0xE8E4FF, 0xB2ACD8, 0x6C66A0));
        e.Part("M36 94V72Q36 56 50 56Q64 56 64 72V94Z", Orange);
        // The bars come after the orange doorway, so that the light seems to shine from behind
        // them.
        e.Line("M45 58V93M55 58V93M37 72H63M37 83H63", 2.8f, Ink);
    }
}
