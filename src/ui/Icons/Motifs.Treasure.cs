/*
 * Draws treasure pictures onto an Emblem in coordinates that run roughly from 0 to 100 both ways,
 * with y growing downwards. Shapes are painted in call order, so a later one covers an earlier
 * one, and many overlap by a few units to hide a seam; reordering calls or trimming an overlap
 * changes the picture. Where a motif goes through Both, only its left half is given and the mirror
 * image about x = 50 is added. Chest and OpenChest share ChestBase, and Key is UprightKey turned.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

internal static partial class Motifs
{
    public static void Coin(Emblem e)
    {
        e.Part(Circle(50, 50, 42), Gold);
        e.Flat(Circle(50, 50, 30), Gold.Dark);
        // Shifted by (1, 2) and 2 smaller than the dark disc, so the rim left showing is 4 wide at
        // the top, 3 at the left and nothing at the bottom, like a shadow.
        e.Flat(Circle(51, 52, 28), Color.Hex(0xF5A91E));
        e.Flat("M33 66L30 41L42 50L51 35L60 50L72 41L69 66Z", Gold.Dark);
        // The same outline as the dark one before it, moved by (-1, -3), which leaves a dark lower
        // edge.
        e.Flat("M32 63L29 38L41 47L50 32L59 47L71 38L68 63Z", Gold.Light);
        e.Shine("M17 38Q22 24 35 17");
    }

    /// <summary>Coins lying on one another; the point is the middle of the lowest one's face.</summary>
    public static void CoinStack(Emblem e, float x, float y, int count)
    {
        Shape edge = "M-17 0v7a17 8 0 0 0 34 0v-7Z";
        for (var i = 0; i < count; i++)
        {
            // Coins go from the lowest up. Each rises 9 while its side is 7 tall, so 2 units of
            // the face below stay visible in front. With y = 80 and three coins the faces lie at
            // 80, 71 and 62.
            var top = y - 9 * i;
            e.Part(edge.Moved(x, top), Ramp.Hex(0xFFC22E, 0xE8961A, 0xB8620C));
            e.Inlay(Oval(x, top, 17, 8), Gold);
            e.Flat(Oval(x, top, 10, 4), Gold.Dark.WithAlpha(0.45f));
        }
    }

    public static void UprightKey(Emblem e)
    {
        e.Part("M44 36H56V68H73V78H65V84H73V95H56V100H44Z", Gold);
        e.Part(Box(39, 42, 22, 8), Gold);
        e.Part(Circle(50, 19, 24).Minus(Circle(50, 19, 11)), Gold);
        // Radius 9 in a hole of 11 leaves an open gap of 2 around the stone.
        e.Part(Circle(50, 19, 9), Cyan);
        e.Shine("M32 22Q31 10 40 3", 3.5f);
    }

    public static void Key(Emblem e) => e.Turn(45, UprightKey);

    public static void Gem(Emblem e, Ramp stone)
    {
        e.Part("M26 14H74L95 40L50 92L5 40Z", stone);
        e.Flat("M26 14L36 40H5ZM50 14L64 40H36Z", Color.White.WithAlpha(0.4f));
        e.Flat("M64 40H95L50 92Z", stone.Dark.WithAlpha(0.55f));
        e.Flat("M36 40H64L50 92Z", stone.Light.WithAlpha(0.3f));
    }

    public static void Bag(Emblem e, Ramp cloth)
    {
        e.Part("M36 32L26 10Q38 15 44 8Q52 14 60 8Q66 14 75 10L64 32Z", cloth);
        e.Part("M36 30H64Q92 52 90 74Q88 94 50 94Q12 94 10 74Q8 52 36 30Z", cloth);
        // The band spans y 27 to 36 and hides where the neck, ending at 32, meets the body,
        // starting at 30.
        e.Part(Box(31, 27, 38, 9, 4), Gold);
    }

    public static void Cup(Emblem e, Ramp metal, Ramp star)
    {
        e.Both(e => e.Rod("M28 20H10Q8 48 34 52", 7, metal));
        // The stem runs from 58 to 80; the bowl reaches down to 66 and the foot starts at 78, so
        // both must come later to cover its ends.
        e.Part("M43 58H57L60 80H40Z", metal);
        e.Part("M24 10H76Q80 64 50 66Q20 64 24 10Z", metal);
        e.Part(Box(20, 6, 60, 10, 4), metal);
        e.Part(Box(26, 78, 48, 16, 4), Wood);
        e.Part(Star(50, 38, 15, 7.5f, 5), star);
        e.Shine("M32 23Q32 38 35 46");
    }

    public static void Crown(Emblem e)
    {
        e.Part("M14 78L6 28L30 48L50 16L70 48L94 28L86 78Z", Gold);
        e.Part(Box(12, 72, 76, 15, 5), Gold);
        e.Part(Diamond(50, 56, 9, 11), Red);
        e.Part(Circle(50, 15, 7), Gold);
        e.Both(e => e.Part(Circle(8, 28, 6), Gold));
    }

    public static void Ticket(Emblem e, Ramp paper, Action<Emblem> print) => e.Turn(-18, e =>
    {
        // The notch centres lie 1 outside the paper's edges at 4 and 96, so a radius of 10 bites 9
        // deep.
        e.Part(Box(4, 23, 92, 54, 7).Minus(Circle(3, 50, 10)).Minus(Circle(97, 50, 10)), paper);
        e.Both(e => e.Line("M22 31V37M22 47V53M22 63V69", 2.6f, paper.Light));
        e.Place(50, 49, 0.42f, 0, print);
    });

    public static void Gift(Emblem e, Ramp paper)
    {
        e.Both(e =>
        {
            e.Part("M50 32Q18 36 20 16Q28 -2 50 26Z", Gold);
            e.Flat("M44 27Q30 27 29 18Q35 14 44 27Z", Gold.Dark);
        });
        e.Part(Box(16, 46, 68, 47, 5), paper);
        e.Part(Box(9, 31, 82, 20, 5), paper);
        e.Part(Box(41, 29, 18, 65, 2), Gold);
        e.Shine("M17 38H30");
    }

    /// <summary>A closed chest whose lock plate holds a keyhole, or whatever <paramref name="clasp"/> draws.</summary>
    public static void Chest(Emblem e, Ramp body, Ramp trim, Action<Emblem>? clasp = null)
    {
        e.Part("M8 52V40Q8 16 30 16H70Q92 16 92 40V52Z", body);
        e.Line("M12 38H88M17 26H83", 1.6f, body.Dark);
        e.Both(e =>
        {
            e.Part("M18 50V38Q18 18 28 14H38Q30 20 30 38V50Z", trim);
            e.Flat(Circle(25, 35, 2), trim.Dark);
        });
        e.Shine("M42 21H58", 2.6f);
        ChestBase(e, body, trim);
        // The plate spans y 40 to 70, across the base's top band, so it has to follow ChestBase.
        e.Part("M37 40H63V60Q63 70 50 75Q37 70 37 60Z", trim);
        if (clasp is null)
        {
            e.Flat(Circle(50, 53, 5).Plus("M48 55L46 65H54L52 55Z"), Ink);
        }
        else
        {
            e.Place(50, 56, 0.3f, 0, clasp);
        }
    }

    public static void OpenChest(Emblem e, Ramp body, Ramp trim, Action<Emblem> contents)
    {
        e.Part("M14 54L8 16Q8 6 20 6H80Q92 6 92 16L86 54Z", trim);
        // The body's ramp moved one step darker, which makes the inside look shaded.
        e.Part("M20 54L16 19Q16 14 22 14H78Q84 14 84 19L80 54Z", new Ramp(body.Base, body.Dark, InkOn(body)));
        // Drawn between lid and base, so the base hides whatever hangs below its rim. The contents
        // are not scaled here.
        contents(e);
        // Lowers the base by 6: its top band moves from 46 to 52 and covers the lid's edge at 54.
        e.Place(50, 56, 1, 0, e =>
        {
            ChestBase(e, body, trim);
            e.Part("M40 46H60V62Q60 69 50 73Q40 69 40 62Z", trim);
            e.Flat(Circle(50, 59, 4), Ink);
        });
    }

    private static void ChestBase(Emblem e, Ramp body, Ramp trim)
    {
        e.Part("M10 50H90L86 88H14Z", body);
        e.Line("M14 66H86M15 75H85", 1.6f, body.Dark);
        e.Both(e => e.Part("M19 52H31V88H21Z", trim));
        e.Part(Box(5, 46, 90, 11), trim);
        e.Part(Box(10, 82, 80, 9), trim);
        e.Both(e => e.Flat(Circle(25, 70, 2).Plus(Circle(12, 51.5f, 1.8f)), trim.Dark));
    }
}
