/*
 * Draws the pictures that particle styles put on their layers. Each is a static property with an
 * initialiser, so one sprite is made and shared by all its users. The shapes are white, with Shade
 * for the darker parts, so that the colour of a particle decides the final look.
 */
using Platform.Painting;

namespace Game.VFX;

/// <summary>The white shapes of the fight's effects, to be tinted. Crisp edges match the inked figures.</summary>
public static class EffectPictures
{
    /// <summary>
    /// Multiplied into a tint, it leaves about four fifths: a green of 255 becomes about 199.
    /// </summary>
    private static readonly Color Shade = new(0.78f, 0.78f, 0.84f);

    /// <summary>The star of an impact: four long rays and four short ones.</summary>
    public static Sprite Burst { get; } = new Sprite(192, 192, painter =>
    {
        painter.Fill(Shape.Star(96, 96, 95, 21, 4), Color.White);
        painter.Fill(Shape.Star(96, 96, 64, 20, 4).Turned(45, 96, 96), Color.White);
    });

    /// <summary>
    /// The four circles are joined before the fill, so one gradient runs over the whole cloud. It
    /// ends at 92, the foot of the lowest circle (68 + 24).
    /// </summary>
    public static Sprite Cloud { get; } = new Sprite(96, 96, painter => painter.Fill(
        Shape.Circle(44, 34, 27).Plus(Shape.Circle(69, 50, 23)).Plus(Shape.Circle(50, 68, 24)).Plus(Shape.Circle(25, 56, 21)),
        Brush.Vertical(20, 92, Color.White, Shade)));

    public static Sprite Flame { get; } = new Sprite(64, 64, painter => painter.Fill(
        "M34 2C30 18 10 24 10 42C10 55 21 62 32 62C44 62 54 54 54 41C54 30 47 27 46 18C42 22 42 25 40 27C36 20 40 10 34 2Z",
        Color.White));

    public static Sprite Plus { get; } = new Sprite(64, 64, painter =>
        painter.Fill(Shape.Box(22, 3, 20, 58, 6).Plus(Shape.Box(3, 22, 58, 20, 6)), Color.White));

    public static Sprite Leaf { get; } = new Sprite(64, 64, painter =>
    {
        painter.Fill("M32 1C58 20 54 48 32 63C10 48 6 20 32 1Z", Color.White);
        // The right half again, closed by a straight line down the middle. It must come second, or
        // the full leaf would cover it.
        painter.Fill("M32 1C58 20 54 48 32 63Z", Shade);
    });

    public static Sprite Snowflake { get; } = new Sprite(128, 128, painter =>
    {
        // One arm, drawn upwards from the centre at 64, 64 and repeated at each 60 degrees for six
        // in all.
        Shape arm = "M64 64V6M48 20L64 36L80 20";
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            painter.Stroke(arm.Turned(degrees, 64, 64), 8, Color.White);
        }
    });

    /// <summary>
    /// Eyes, nose and gaps are cut out, so what lies behind shows through. The two slits run down
    /// to 95, past the jaw's end at 91, and so leave three separate teeth, 11, 12 and 11 wide.
    /// </summary>
    public static Sprite Skull { get; } = new Sprite(96, 96, painter => painter.Fill(
        Shape.Oval(48, 40, 38, 35).Plus(Shape.Box(27, 60, 42, 31, 8))
            .Minus(Shape.Circle(32, 45, 11)).Minus(Shape.Circle(64, 45, 11)).Minus(Shape.Diamond(48, 61, 5, 7))
            .Minus(Shape.Box(38, 77, 4, 18, 1)).Minus(Shape.Box(54, 77, 4, 18, 1)),
        Color.White));
}
