namespace Game.Scenery;

/// <summary>Banners and the emblem on them. Each faces +z.</summary>
public static class Heraldry
{
    private const double HemStart = .92;

    /// <summary>The realm's cross, 2.4 high, centred on the origin.</summary>
    public static Shape Cross(Paint paint)
    {
        var arm = Plate(paint, .14, .05, Symmetric((0, 1), (.28, .64), (.1, 0)));
        return Group(arm.Scaled(1, 1.1, 1), arm.Scaled(1, -1.35, 1), arm.Scaled(.9).Turned(roll: 90).BothSides());
    }

    /// <summary>A banner that hangs from a rod through the origin.</summary>
    public static Shape Banner(Paint cloth, double width, double height)
    {
        return Group(
            Rod(Pigments.Wood, Point(-width * .62, 0, 0), Point(width * .62, 0, 0), .05),
            Ball(Pigments.Gold, .09, 5).At(width * .65, 0, 0).BothSides(),
            Cloth(cloth, 4, 4, (across, down) => Hang(across, down * HemStart)),
            Cloth(0xFFC23A, 4, 1, (across, down) => Hang(across, double.Lerp(HemStart, 1, down))),
            Cross(0xFFD45A).Scaled(width * .28).At(.02, -height * .4, .14));

        Vector3 Hang(double across, double down) => Point(
            across * width / 2 + down * down * .08,
            -down * height * (1 - .16 * Math.Abs(across)),
            .06 + Math.Sin(across * 3 + down * 4) * .06 * down);
    }

    /// <summary>A banner on a pole with a stone foot, 5.3 high.</summary>
    public static Shape Standard(Paint cloth, Paint stone) => Group(
        Block(stone, .7, .5, .7, .08, .8).Raised(.25),
        Rod(0x6A4028, default, Point(0, 4.9, 0), .065),
        Lathe(Pigments.Gold, 4, (0, 4.82), (.17, 5.08), (0, 5.36)),
        Banner(cloth, .95, 1.9).At(0, 4.7, .08));

    /// <summary>A string of little flags that sags between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        Paint[] paints = [0xE8403A, 0xFFD050, 0x3A74E0];
        int flags = (int)(Vector3.Distance(from, to) / .55);
        return Repeat(flags, flag =>
        {
            var (start, end, paint) = (Along(flag), Along(flag + .9), paints[flag % paints.Length]);
            return Leaf((start, paint), (end, paint), ((start + end) / 2 - Point(0, .55, 0), paint));
        });

        Vector3 Along(double flag) =>
            Vector3.Lerp(from, to, (float)(flag / flags)) - Point(0, 3 * flag / flags * (1 - flag / flags), 0);
    }
}
