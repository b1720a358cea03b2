namespace Game.Scenery;

/// <summary>Black rock, lava, and the works of demons. Each stands on the origin and faces +z.</summary>
public static class Volcanic
{
    public static Paint Basalt => 0x5C5070;

    public static Paint Lava => Paint.Glowing(0xFF8A18);

    public static Paint HotLava => Paint.Glowing(0xFFD840);

    /// <summary>A bundle of six-sided columns, 3 high and 1.6 in radius.</summary>
    public static Shape Columns(Dice dice) => Repeat(5, index =>
    {
        double height = index == 0 ? 3 : dice.Between(.9, 2.4);
        return Lathe(dice.Tone(Basalt), 6, (.62, -.8), (.62, height - .1), (.5, height))
            .At(Polar(index * 60 + 30, index == 0 ? 0 : 1.08));
    });

    /// <summary>A burning mountain, 8 high and 9 in radius, with lava running down its sides.</summary>
    public static Shape Volcano(Dice dice) => Group(
        Lathe(0x4C3448, 9, (9, -1), (4.6, 3.6), (2, 8), (1.5, 7.6)),
        Lathe(HotLava, 9, (1.7, 7.5), (1.9, 8.05), (0, 8.3)),
        Repeat(5, stream => Tube(Lava, 4, (0, 7.9, 1.8, .4), (dice.Within(.5), 5.8, 3.15, .3), (dice.Within(.8), 3.6, 4.5, .3),
            (dice.Within(1.4), 1, 6.9, .1)).Turned(yaw: stream * 72 + dice.Within(15))));

    /// <summary>A cliff, 6 high, down which lava pours toward +z.</summary>
    public static Shape LavaFall(Dice dice) => Group(
        Columns(dice).Scaled(1.3, 2, 1.3).At(2.4, 0, -1),
        Columns(dice).Scaled(1.3, 1.8, 1.3).Turned(yaw: 180).At(-2.4, 0, -1),
        Slab(Basalt.Times(.8), 4, 5.2, 3).At(0, 2, -2),
        Repeat(6, strand => Tube(
                Paint.Mix(Paint.Glowing(0xFF5410), HotLava, dice.Between(0, .9)), 5,
                (0, 4.6, -2.2, .3), (0, 4.7, -.5, .34), (dice.Within(.15), 3.4, dice.Between(.3, .7), .3),
                (dice.Within(.25), 1.6, dice.Between(1, 1.4), .36), (dice.Within(.2), -.6, 1.7, .5))
            .Turned(yaw: (strand - 2.5) * 5).At((strand - 2.5) * .38, 0, 0)),
        Repeat(5, splash => Lump(HotLava, (.55, .36, .5), dice.Seed()).At((splash - 2) * .7, -.3, 2 + dice.Within(.2))));

    /// <summary>A horned skull over a door of fire, 9 wide and 8.6 high.</summary>
    public static Shape DemonGate(Dice dice)
    {
        var stone = Basalt.Times(1.25);
        return Group(
            Masonry.Steps(stone, 7, 3).At(0, -.1, .6),
            Slab(Basalt.Times(.85), 7.4, 6.4, 2.4, .8).At(0, 3, -1.3),
            Masonry.Arch(dice, stone, 1.8, 2.2, .9, 7).At(0, .7, .2),
            Masonry.Doorway(HotLava, Paint.Glowing(0xC81C30), 1.95, 2.2).At(0, .7, .05),
            Repeat(5, fang =>
                Spike(Pigments.Bone, .22, .9, 4).Turned(180).At((fang - 2) * .66, 4.7 - Math.Pow(fang - 2, 2) * .14, .6)),
            Graveyard.Skull(Pigments.Bone, HotLava).Scaled(4, 3.6, 3).Turned(-10).At(0, 6.2, .5),
            Horn(0xB83040).Scaled(.62).Turned(roll: -42).At(.8, 6.6, .4).BothSides(),
            Horn(stone).Scaled(1.3).At(4.2, 0, .3).BothSides());
    }

    /// <summary>A great horn that bows outward along +x and curls back, 4 high.</summary>
    public static Shape Horn(Paint paint) =>
        Tube(paint, 6, (0, -.4, 0, .66), (.5, 1.2, 0, .56), (.55, 2.4, 0, .38), (.1, 3.4, 0, .2), (-.6, 4, 0, 0));

    /// <summary>A spiked post with a glowing band, 1.6 high.</summary>
    public static Shape Bollard() => Group(
        Lathe(Basalt.Times(1.2), 6, (.55, -.6), (.42, .95), (.54, 1.1), (0, 1.65)),
        Lathe(Lava, 6, (.47, .62), (.455, .76)));

    /// <summary>A chain that sags between two points that far apart along x.</summary>
    public static Shape Chain(double length)
    {
        int links = (int)(length / .32);
        return Repeat(links, link =>
        {
            double across = (link + .5) / links * 2 - 1;
            return Slab(0x8C88A8, .38, link % 2 == 0 ? .2 : .08, link % 2 == 0 ? .08 : .2)
                .Turned(roll: across * 26).At(across * length / 2, -.42 * (1 - across * across), 0);
        });
    }
}
