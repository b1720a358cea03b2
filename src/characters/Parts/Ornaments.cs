using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures;

/// <summary>Emblems, stones and hems that recur on armour, weapons and monsters.</summary>
internal static class Ornaments
{
    public static (double X, double Y)[] Diamond => Symmetric((0, 1), (.7, 0), (0, -1));

    public static (double X, double Y)[] Cross =>
        Symmetric((0, 1.1), (.3, .72), (.14, .14), (.62, .28), (.92, 0), (.62, -.28), (.14, -.14), (.3, -.9), (0, -1.4));

    /// <summary>A cut stone that faces along z.</summary>
    public static Shape Gem(Paint paint, double size) => Plate(paint.WithGlow(.55), 1, .5, Diamond).Scaled(size).Unlined();

    public static Shape Crystal(Paint paint, double radius, double height) =>
        Lathe(paint.WithGlow(.55), 5, (radius * .7, 0), (radius, height * .7), (0, height));

    /// <summary>The cheapest bump that catches the light; it faces +z.</summary>
    public static Shape Stud(Paint paint, double radius) => Spike(paint, radius, radius * .8, 4).Turned(pitch: 90).Unlined();

    /// <summary>A tongue of fire that stands on the origin, with a bright heart.</summary>
    public static Shape Flame(Paint outer, Paint heart, double height) => Group(
        Tube(outer.WithGlow(.95), 5, (0, 0, 0, .1), (0, .22, 0, .27), (.07, .52, 0, .18), (-.05, .78, 0, .08), (.04, 1, 0, 0)),
        Ball(heart.WithGlow(1), (.14, .2, .29), 5).Raised(.26)).Scaled(height);

    /// <summary>A skull the size of a fist, for buckles and staves.</summary>
    public static Shape Trophy(Paint paint) => Group(
        Box(paint, .26, .22, .2).Raised(.03),
        Slab(paint, .15, .1, .14).At(0, -.11, .02),
        Slab(Ink, .065, .07, .02).At(.06, .01, .1).BothSides().Unlined());

    /// <summary>A skirt with a torn hem that hangs from the origin.</summary>
    public static Shape Rags(Paint paint, double radius, double length, int tatters)
    {
        return Loft(
            paint,
            Hem(1.22, corner => corner % 2 == 0 ? 1 : .66),
            Hem(1.12, _ => .4),
            Hem(.9, _ => 0)).Scaled(1, 1, .85);

        Vector3[] Hem(double flare, Func<int, double> drop) =>
        [
            .. Enumerable.Range(0, tatters * 2)
                .Select(corner => Polar(corner * 180.0 / tatters, radius * flare, -length * drop(corner))),
        ];
    }

    /// <summary>A ring of points on a band; it stands on the origin.</summary>
    public static Shape Crown(Paint paint, double radius, int points, double height) => Group(
        Hoop(paint, 10, radius, .08, .16),
        Plate(paint, .07, .03, Symmetric((0, height), (.15, 0), (0, -.03)))
            .Turned(pitch: 12).At(0, .04, radius - .03).Around(points));

    /// <summary>A cape with a border and a cross on the back.</summary>
    public static Shape Cape(Paint cloth, Paint border, double length)
    {
        const double BorderStart = .9;
        return Group(
            Cloth(cloth, 8, 4, (across, down) => Drape(across, down * BorderStart, length)),
            Cloth(border, 8, 1, (across, down) => Drape(across, double.Lerp(BorderStart, 1, down), length)),
            Plate(border, .12, .03, Cross).Scaled(.27).At(Drape(0, .42, length)).At(0, 0, -.11).Unlined()).Softened(.1);
    }

    public static Shape TornCape(Paint cloth, double length) => Cloth(cloth, 8, 4, (across, down) =>
    {
        double tear = Math.Round(across * 4) % 2 == 0 ? .12 : -.14;
        return Drape(across, down < 1 ? down : down + tear, length);
    }).Softened(.1);

    /// <summary>Cloth that widens as it falls, wraps round the back and gathers into folds.</summary>
    private static Vector3 Drape(double across, double down, double length) => Point(
        across * (.36 + .33 * Math.Pow(down, .7)),
        -down * length * (1 - .08 * across * across),
        .16 * (across * across - Math.Sin(Math.Sqrt(down) * 2.2))
            + .085 * down * Math.Cos(across * 4 * Math.PI) - .1 * down - .04);
}
