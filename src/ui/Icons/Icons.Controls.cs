/*
 * Draws the signs for buttons and short status marks on a grid that runs from 0 to 100, with its
 * middle at 50, 50. A design runs when its sprite is first painted, since Draw keeps it in a lazy
 * emblem, and its steps stack from back to front. Register finds the icons by reflection over the
 * public static properties, so renaming one here also changes its resource path.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The signs on buttons and beside texts.
public static partial class Icons
{
    public static Sprite Plus { get; } = Draw(e => Motifs.Cross(e, Cream));

    public static Sprite Close { get; } = Draw(e => e.Rod("M23 23L77 77M77 23L23 77", 23, Cream));

    public static Sprite Back { get; } = Draw(e => e.Part("M6 50L48 10V34H90V66H48V90Z", Cream));

    public static Sprite Forward { get; } = Draw(e => e.Part("M94 50L52 10V34H10V66H52V90Z", Cream));

    public static Sprite Down { get; } = Draw(e => e.Rod("M18 34L50 68L82 34", 23, Cream));

    public static Sprite Play { get; } = Draw(e => e.Part("M22 8L90 50L22 92Z", Cream));

    /// <summary>
    /// One bar from x 17 to 41 is drawn and mirrored about x 50, which puts the second at 59 to 83
    /// and leaves a gap of 18.
    /// </summary>
    public static Sprite Pause { get; } = Draw(e => e.Both(e => e.Part(Box(17, 12, 24, 76, 6), Cream)));

    public static Sprite Skip { get; } = Draw(e => e.Part("M8 16L50 46V16L96 50L50 84V54L8 84Z", Cream));

    public static Sprite Refresh { get; } = Draw(e => Motifs.Cycle(e, Cream));

    public static Sprite Check { get; } = Draw(e => e.Rod("M16 54L40 77L84 24", 21, Green));

    public static Sprite Upgrade { get; } = Draw(e => Motifs.ArrowUp(e, Green));

    public static Sprite Home { get; } = Draw(e => e.Part("M50 6L96 50H83V92H60V62H40V92H17V50H4Z", Cream));

    public static Sprite Info { get; } = Draw(e =>
    {
        e.Part(Circle(50, 17, 13), Cream);
        e.Part("M31 39H62V79H71V94H30V79H39V53H31Z", Cream);
    });

    public static Sprite Question { get; } = Draw(e =>
    {
        e.Rod("M29 31Q30 12 50 12Q71 12 71 30Q71 41 58 47Q50 51 50 60", 18, Cream);
        e.Part(Circle(50, 86, 11), Cream);
    });

    public static Sprite Settings { get; } = Draw(e =>
    {
        // The explicit type turns the path text into a Shape; with var it would stay a string,
        // which has no Turned.
        Shape tooth = "M42 5H58L62 24H38Z";
        // The teeth stand at 0, 45 and so on up to 315 degrees. Their feet lie at most 29 from the
        // centre, inside the disc's radius of 33, so the sum is one shape without gaps.
        var wheel = Enumerable.Range(0, 8).Aggregate(Circle(50, 50, 33), (sum, i) => sum.Plus(tooth.Turned(45 * i, 50, 50)));
        e.Part(wheel.Minus(Circle(50, 50, 15)), Steel);
    });

    public static Sprite Lock { get; } = Draw(e =>
    {
        e.Rod("M31 46V32Q31 12 50 12Q69 12 69 32V46", 12, Steel);
        // The body starts at y 42 and so hides the ends of the shackle at y 46.
        e.Part(Box(15, 42, 70, 51, 10), Gold);
        e.Flat(Circle(50, 62, 8).Plus("M46 64L44 81H56L54 64Z"), Ink);
    });

    public static Sprite FullStar { get; } = Draw(e =>
    {
        e.Part(Star(50, 54, 48, 25, 5), Gold);
        // Lights the left half of the top point. The inner corner of the star is at 50 - 25 sin 36
        // = 35.3 and 54 - 25 cos 36 = 33.8, hence 36 34; move this with the star.
        e.Flat("M50 54L50 8L36 34Z", Color.White.WithAlpha(0.55f));
    });

    public static Sprite EmptyStar { get; } = Draw(e => e.Part(Star(50, 54, 48, 25, 5), Ramp.Hex(0x595B86, 0x44466E, 0x303154)));

    public static Sprite Clock { get; } = Draw(e =>
    {
        e.Part(Circle(50, 50, 44), Gold);
        e.Inlay(Circle(50, 50, 33), Cream);
        e.Line("M50 28V52L66 60", 9, Ink);
    });

    public static Sprite Video { get; } = Draw(e =>
    {
        e.Part(Box(5, 18, 90, 66, 12), Cream);
        e.Both(e => e.Flat("M12 27h9v11h-9ZM12 45h9v11h-9ZM12 63h9v11h-9Z", Ink));
        e.Part("M38 33L68 51L38 69Z", Red);
    });

    public static Sprite Sound { get; } = Draw(e =>
    {
        e.Part("M6 36H24L52 12V88L24 64H6Z", Cream);
        e.Rod("M66 36Q75 50 66 64", 8, Cream);
        e.Rod("M80 20Q102 50 80 80", 8, Cream);
    });

    public static Sprite Music { get; } = Draw(e =>
        e.Part(Oval(24, 78, 18, 15).Plus(Oval(72, 68, 18, 15)).Plus("M31 78V18L90 5V68H79V29L42 37V78Z"), Cream));

    public static Sprite Battery { get; } = Draw(e =>
    {
        e.Part(Box(82, 39, 13, 22, 4), Steel);
        e.Part(Box(5, 25, 80, 50, 9), Steel);
        // Keeps 9 units from the case on its four sides: 5 + 9 = 14 on the left, 85 - 9 = 76 on
        // the right.
        e.Part(Box(14, 34, 62, 32, 4), Green);
    });

    public static Sprite Pencil { get; } = Draw(e => e.Turn(45, e =>
    {
        e.Part("M35 76H65L50 106Z", Cream);
        e.Part(Box(35, -2, 30, 24, 8), Red);
        e.Part(Box(35, 16, 30, 62, 1), Gold);
        // The lead follows the cone: at y 94 the cone's left edge is at 35 + 15 * 18 / 30 = 44.
        e.Flat("M44 94H56L50 106Z", Ink);
    }));

    /// <summary>A gloved hand whose finger points up.</summary>
    public static Sprite Hand { get; } = Draw(e =>
    {
        e.Part(Box(70, 42, 15, 30, 7), Cream);
        e.Part(Box(58, 36, 15, 34, 7), Cream);
        e.Part(Box(45, 32, 15, 36, 7), Cream);
        // Palm and raised finger are one path, drawn after the three folded fingers to hide their
        // lower ends at y 68 to 72.
        e.Part("M29 11Q29 2 38 2Q47 2 47 11V54H85Q87 74 76 86H38Q24 76 11 58Q8 48 17 47Q23 48 29 57Z", Cream);
        e.Part(Box(33, 82, 48, 14, 5), Gold);
    });
}
