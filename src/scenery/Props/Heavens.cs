namespace Game.Scenery;

/// <summary>What hangs in the sky. It shines by itself, so the fog only pales it.</summary>
public static class Heavens
{
    /// <summary>A cloud 15 wide along x, around the origin.</summary>
    public static Shape Cloud(Dice dice, Paint paint) => Repeat(5, puff =>
    {
        double size = (2.6 - Math.Abs(puff - 2) * .6) * dice.Between(.85, 1.15);
        return Ball(paint.WithGlow(.95), (size * 1.4, size * .7, size)).At((puff - 2) * 2.6, size * .4, dice.Within(1));
    }).Softened(.7);

    /// <summary>Clouds all round the horizon.</summary>
    public static Shape Clouds(Dice dice, Paint paint, int count) => Repeat(count, index =>
        Cloud(dice, paint).Scaled(dice.Between(1, 1.6))
            .At(0, dice.Between(22, 44), 125).Turned(yaw: (index + dice.Within(.3)) * 360 / count));

    /// <summary>Stars all round, from above the horizon to high overhead.</summary>
    public static Shape Stars(Dice dice, int count)
    {
        var light = Paint.Glowing(0xE8F0FF).Times(1.5);
        var star = Patch(-Vector3.UnitZ, (Point(0, 1, 0), light), (Point(.7, 0, 0), light), (Point(
            0, -1, 0), light), (Point(-.7, 0, 0), light));
        return Repeat(count, _ => star.Scaled(dice.Between(.15, .45)).At(0, 0, 150).Turned(-dice.Between(7, 45), dice.Bearing()));
    }

    /// <summary>A full moon of radius 1 that faces +z.</summary>
    public static Shape Moon()
    {
        var crater = Paving.Disc(Paint.Glowing(0xD8E0F4).Times(1.25), 1, 10).Raised(.05);
        return Group(
            Paving.Disc(Paint.Glowing(0xFFF8DC).Times(1.4), 1),
            crater.Scaled(.22, 1, .22).At(.35, 0, -.3),
            crater.Scaled(.14, 1, .14).At(-.4, 0, .1),
            crater.Scaled(.1, 1, .1).At(.1, 0, .55)).Turned(90);
    }
}
