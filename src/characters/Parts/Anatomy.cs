using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures;

/// <summary>Body parts that most figures have.</summary>
internal static class Anatomy
{
    /// <summary>A right fist around a haft that runs along y.</summary>
    public static Shape Fist(Paint paint, double size = 1) => Group(
        Box(paint, .36, .34, .36, .08),
        Block(paint.Times(1.05), .15, .13, .25, .04).Turned(yaw: 25).At(-.1, .15, .08),
        Repeat(3, finger => Block(paint.Times(1.08), .3, .1, .085, .025)
            .Turned(pitch: 90).At(.02, -.1 + finger * .1, .16)).Unlined()).Scaled(size);

    /// <summary>The right one of two scowling, shining eyes.</summary>
    public static Shape Eye(Paint iris, double size, bool pupil = false)
    {
        (double, double)[] lid = [(-1, -.3), (-.4, -.75), (.6, -.6), (1.05, .1), (.9, .7), (-1, .05)];
        return Group(
            Plate(Ink, .4, .05, lid).Scaled(1.3, 1.35, 1),
            Plate(iris.WithGlow(1), .4, .05, lid).At(0, 0, .15),
            pupil ? Ball(Ink, (.24, .42, .1), 6).At(-.12, -.15, .34) : Shape.None).Scaled(size).Unlined();
    }

    /// <summary>A bare foot or a soft shoe, whose sole lies <paramref name="ankle"/> below the origin.</summary>
    public static Shape Foot(Paint paint, double ankle, double width, double length) => Column(
        paint,
        (-ankle, width, length, length / 4),
        (-ankle * .4, width * .94, length * .93, length / 4),
        (.05, width * .6, width * .65, 0));
}
