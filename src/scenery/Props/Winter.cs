namespace Game.Scenery;

/// <summary>Snow and ice. Each stands on the origin and faces +z.</summary>
public static class Winter
{
    public static Paint Ice => 0x7CD0F8;

    /// <summary>A soft heap of snow, 0.5 high and 1 in radius.</summary>
    public static Shape Snowdrift(Dice dice) => Rocks.Hill(dice, Pigments.Snow).Softened(.8).Shaded(.3);

    /// <summary>A cliff of ice under a cap of snow, 5 high and 2.4 in radius.</summary>
    public static Shape IceCliff(Dice dice) => Repeat(3, index =>
    {
        double height = 5 - index * 1.2;
        var ice = dice.Mix(0x58B0EC, 0x94E0FC).WithGlow(.3);
        return Group(
                Lathe(ice, 5, (1.6, -1), (1.25, height - .4)),
                Lathe(Pigments.Snow, 5, (1.36, height - .55), (1.3, height - .2), (.7, height)).Shaded(.3))
            .Turned(dice.Within(5), dice.Bearing()).At(Polar(index * 130, index == 0 ? 0 : 1.5));
    });

    /// <summary>Icicles that hang from a line of that length along x.</summary>
    public static Shape Icicles(Dice dice, double length) => Repeat((int)(length / .32), index =>
        Spike(Ice.WithGlow(.5), .15, dice.Between(.4, 1.2), 4).Turned(180).At(index * .32 - length / 2 + .16, 0, 0));

    /// <summary>Two rough pillars under a snowy lintel, with a cold light between them; 8 wide and 6 high.</summary>
    public static Shape IceGate(Dice dice, Paint stone) => Group(
        Masonry.Steps(stone, 6.4, 2),
        Group(
            Block(stone, 1.7, 4.6, 1.6, .25, .8).Raised(2.5),
            Runes(dice, 4).Turned(-2).At(0, 1.3, .79),
            Rocks.Crystals(dice, Ice).Scaled(1.2).At(1.9, 0, .5)).At(2.5, 0, -.3).BothSides(),
        Block(stone.Times(1.08), 7.6, 1, 1.9, .2, 1.04).At(0, 5.1, -.3),
        Block(Pigments.Snow, 7.9, .5, 2.1, .24, .95).At(0, 5.75, -.3).Shaded(.3),
        Icicles(dice, 7.2).At(0, 4.65, .55),
        Masonry.Doorway(Paint.Glowing(0xC8F8FF), Paint.Glowing(0x2858C0), 2.1, 2.4).At(0, .5, -.5).BothFaces().At(0, 0, -.1));

    /// <summary>A standing stone with glowing signs, 3.5 high.</summary>
    public static Shape Runestone(Dice dice, Paint stone) => Group(
        Block(dice.Tone(stone), 1.5, 3.4, .9, .22, .72).Raised(1.5),
        Lump(Pigments.Snow, (.66, .26, .46), dice.Seed()).Raised(3.2).Shaded(.3),
        Runes(dice, 3).Turned(-2.2).At(0, .8, .45).BothFaces()).Turned(dice.Within(4), 0, dice.Within(5));

    /// <summary>A giant's sword thrust into the ice, 6.4 high.</summary>
    public static Shape FrozenSword(Dice dice) => Group(
        Group(
            Plate(0xB8CCE8, .4, .3, Symmetric((.7, 4.3), (.8, 0), (0, -1))),
            Runes(dice, 3).At(0, 2, .21).BothFaces(),
            Block(Pigments.Gold, 3.2, .5, .6, .12).Raised(4.4),
            Icicles(dice, 3).At(0, 4.2, .2),
            Rod(0x5A3C58, Point(0, 4.5, 0), Point(0, 5.8, 0), .24),
            Ball(Pigments.Gold, .42, 6).Raised(6)).Turned(roll: 9),
        Rocks.Crystals(dice, Ice).At(.9, 0, .4).Around(3));

    /// <summary>A longship caught in the ice, 10 long along x and 6.5 high.</summary>
    public static Shape Longship()
    {
        var hull = Pigments.Wood;
        return Group(
            Loft(hull, Frame(-4.6, .1, 2.1), Frame(-3, 1.2, 1.5), Frame(0, 1.6, 1.3), Frame(3, 1.2, 1.5), Frame(4.6, .1, 2.1)),
            Ball(Pigments.Snow, (3.4, .4, 1.2)).Raised(1.4).Shaded(.3),
            Tube(hull.Times(1.15), 5, (4.2, 1, 0, .4), (5, 2.4, 0, .3), (4.8, 3.4, 0, .3), (5.3, 3.8, 0, .36), (6, 3.5, 0, .12)),
            Tube(hull.Times(1.15), 5, (-4.2, 1, 0, .4), (-5, 2.4, 0, .26), (-4.6, 3.2, 0, 0)),
            Repeat(5, shield => Ring(shield % 2 == 0 ? Pigments.RoyalRed : Pigments.Gold, 8, .42, .12)
                .Turned(90).At((shield - 2) * 1.1, 1.1, 1.62 - Math.Abs(shield - 2) * .14)),
            Rod(hull, default, Point(0, 6.4, 0), .16),
            Rod(hull, Point(-2.3, 5.8, .2), Point(2.3, 5.8, .2), .1),
            Repeat(5, stripe => Cloth(stripe % 2 == 0 ? Pigments.RoyalRed : 0xFFF0E0, 1, 3, (across, down) =>
                Point((stripe - 2 + across / 2) * .84, 5.8 - down * (3 - stripe % 3 * .3), .25 + .6 * Math.Sin(down * 2.6)))))
            .Turned(5, 0, 6).Raised(-.1);

        static Vector3[] Frame(double x, double beam, double height) =>
            [Point(x, height, beam), Point(x, -.6, beam * .5), Point(x, -.6, -beam * .5), Point(x, height, -beam)];
    }

    private static Shape Runes(Dice dice, int count)
    {
        var light = Paint.Glowing(0x80F4FF);
        return Repeat(count, rune => Group(
            Slab(light, .08, .55, .04),
            Slab(light, .08, .38, .04).Turned(roll: dice.OneOf(-55, 55)).At(dice.OneOf(-.1, .1), dice.Within(.15), 0))
                .Raised(rune * .72));
    }
}
