namespace Game.Scenery;

/// <summary>Stone as nature left it, and crystal. Each stands on the origin.</summary>
public static class Rocks
{
    /// <summary>A few small stones, 0.2 high.</summary>
    public static Shape Pebbles(Dice dice, Paint stone, int count = 2) => Repeat(count, _ =>
    {
        double size = dice.Between(.09, .2);
        return Lump(dice.Tone(stone), (size * 1.3, size, size), dice.Seed(), .15).At(dice.Spot(.1, .4));
    });

    /// <summary>A rock with a smaller one beside it, 1.3 high, under a cap of moss or snow if one is given.</summary>
    public static Shape Boulder(Dice dice, Paint stone, Paint? cap = null) => Group(
        Lump(dice.Tone(stone), (1.15, .95, 1), dice.Seed(), .18).Raised(.35),
        Lump(dice.Tone(stone), (.6, .5, .55), dice.Seed(), .18).At(Polar(dice.Bearing(), 1.1, .15)),
        cap is { } cover ? Lump(cover, (.9, .36, .8), dice.Seed()).Raised(1).Shaded(.5) : Shape.None);

    /// <summary>A cluster of glowing crystals, 2.2 high.</summary>
    public static Shape Crystals(Dice dice, Paint paint, double glow = .55)
    {
        return Group(
            Crystal(.36, 2.2).Turned(dice.Within(8), dice.Bearing(), dice.Within(8)),
            Repeat(5, index => Crystal(dice.Between(.16, .26), dice.Between(.8, 1.5))
                .Turned(dice.Between(22, 42)).At(0, 0, .3).Turned(yaw: index * 72 + dice.Between(0, 30))));

        Shape Crystal(double radius, double height) =>
            Lathe(dice.Tone(paint).WithGlow(glow), 5, (radius * .7, -.1), (radius, height * .7), (0, height));
    }

    /// <summary>Jagged fangs of rock, 4 high.</summary>
    public static Shape Spires(Dice dice, Paint stone) => Repeat(3, index =>
    {
        double height = 4 - index * 1.1;
        return Crag(dice, dice.Tone(stone), 5, (.85, -.4), (.6, height * .5), (0, height))
            .Turned(index * 9).At(0, 0, index * .45).Turned(yaw: index * 140);
    });

    /// <summary>A table mountain in layers of two paints, 4.4 high and 3 in radius.</summary>
    public static Shape Mesa(Dice dice, Paint light, Paint dark) => Group(
        Crag(dice, dark, 7, (3.2, -1), (2.2, 1.2)),
        Crag(dice, light, 7, (2, 1), (1.8, 2.6)),
        Crag(dice, dark, 7, (1.7, 2.5), (1.6, 3.4)),
        Crag(dice, light, 7, (1.8, 3.3), (1.6, 4.4)));

    /// <summary>A peak, 10 high and 9 in radius, whose top third is of another paint.</summary>
    public static Shape Mountain(Dice dice, Paint slope, Paint summit)
    {
        const int Sides = 8;
        Vector3[] snowLine =
            [.. Enumerable.Range(0, Sides)
                .Select(side => side % 2 == 0 ? Polar(side * 45, 3.9, 5.2) : Polar(side * 45, 2.5, 6.6))];
        return Group(
            Loft(slope, Ragged(dice, Sides, 9, -1), snowLine),
            Loft(summit, snowLine, Ragged(dice, Sides, 1.3, 8.6), Ragged(dice, Sides, 0, 10)).Shaded(.4));
    }

    /// <summary>A rounded hill of radius 1 and height 0.5, to be scaled.</summary>
    public static Shape Hill(Dice dice, Paint paint) =>
        Crag(dice, paint, 9, (1, -.1), (.72, .26), (.36, .45), (0, .5)).Softened(.5);

    /// <summary>A lathe whose corners stray from their circles.</summary>
    public static Shape Crag(Dice dice, Paint paint, int sides, params (double Radius, double Height)[] profile) =>
        Loft(paint, profile.Select(step => Ragged(dice, sides, step.Radius, step.Height)));

    private static Vector3[] Ragged(Dice dice, int sides, double radius, double height) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => Polar((side + dice.Within(.18)) * 360 / sides, radius * dice.Between(.84, 1.14), height)),
    ];
}
