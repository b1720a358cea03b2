namespace Game.Scenery;

/// <summary>Tombs and what lies about them. Each stands on the origin and faces +z.</summary>
public static class Graveyard
{
    /// <summary>A leaning headstone or cross, up to 2 high.</summary>
    public static Shape Gravestone(Dice dice, Paint stone)
    {
        var marker = dice.Odds(.5)
            ? Group(
                Plate(stone, .36, .06, Symmetric((0, 1.7), (.3, 1.6), (.5, 1.3), (.48, 0)), rim: .22),
                Slab(stone.Times(.5), .1, .65, .39).Raised(1),
                Slab(stone.Times(.5), .42, .1, .39).Raised(1.12))
            : Group(Slab(stone, .38, 2, .3, .9).Raised(1), Slab(stone, 1.16, .36, .26).Raised(1.38));
        return Group(Slab(stone.Times(.85), 1.3, .3, .7, .9).Raised(.12), marker).Turned(dice.Within(7), 0, dice.Within(8));
    }

    /// <summary>A skull of radius 0.3 around the origin.</summary>
    public static Shape Skull(Paint bone, Paint eyes) => Group(
        Ball(bone, (.3, .28, .29)),
        Slab(bone, .28, .16, .24).At(0, -.22, .12),
        Ball(eyes, (.08, .08, .04), 6).At(.115, -.02, .245).BothSides());

    /// <summary>A skull or a long bone, lying on the floor.</summary>
    public static Shape Remains(Dice dice) => dice.Odds(.45)
        ? Skull(Pigments.Bone, Pigments.Ink).Scaled(.8).Turned(-25).Raised(.22)
        : Lathe(Pigments.Bone, 4, (.12, -.4), (.05, -.28), (.05, .28), (.12, .4)).Turned(90).Raised(.14);

    /// <summary>Three lit candles, 0.65 high.</summary>
    public static Shape Candles(Dice dice) => Repeat(3, index =>
    {
        double height = .22 + index * .09;
        return Group(
                Lathe(Paint.Glowing(0xE0D0C0, .7), 6, (.17, .06), (.095, .12), (.09, height)),
                Lathe(Paint.Glowing(0xFFA820), 4, (0, 0), (.075, .08), (0, .25)).Raised(height))
            .At(Polar(index * 120 + dice.Within(25), .3 + index * .06));
    });

    /// <summary>Spiked railings on a low wall, 1.65 long and 1.6 high.</summary>
    public static Shape Railing(Dice dice, Paint stone) => Group(
        Block(dice.Tone(stone).Times(.88), 1.6, .55, .8, .1).Raised(.25),
        Slab(Pigments.Iron, 1.7, .08, .08).Raised(1.05),
        Repeat(3, bar => Lathe(Pigments.Iron, 3, (.06, 0), (.05, .75), (.13, .82), (0, 1.1)).At((bar - 1) * .54, .5, 0)));

    /// <summary>A post with a pointed cap, 1.7 high.</summary>
    public static Shape Post(Paint stone) =>
        Group(Block(stone, .85, 1.3, .85, .1).Raised(.65), Spike(stone, .72, .42, 4).Turned(yaw: 45).Raised(1.28));

    /// <summary>A stone coffin whose lid has slid aside, 3 long along z.</summary>
    public static Shape Sarcophagus(Paint stone, Paint light) => Group(
        Block(stone.Times(.85), 1.4, 1, 2.8, .1, 1.08).Raised(.5),
        Slab(light.WithGlow(1), 1.1, .04, 2.5).Raised(1),
        Group(Block(stone.Times(1.1), 1.6, .3, 3.1, .1), Heraldry.Cross(stone.Times(.7)).Scaled(.65).Turned(-90).Raised(.15))
            .Turned(yaw: 16).At(.35, 1.17, -.3));

    /// <summary>A tomb with a barred, glowing door; 9 wide, 8.3 high, and 4.5 deep behind the origin.</summary>
    public static Shape Mausoleum(Dice dice, Paint stone, Paint light) => Group(
        Masonry.Steps(stone, 6.4, 3).At(0, 0, 1.2),
        Block(stone.Times(.72), 8, 6, 5, .15).At(0, 3, -2),
        Plate(stone.Times(.8), 6, .12, Symmetric((0, 2.2), (4.4, .3), (4.4, 0)), rim: 5.8).At(0, 5.9, -1.5),
        Block(stone.Times(1.15), 9.2, .45, 6.4, .08).At(0, 5.85, -1.3),
        Repeat(12, tile => Block(dice.Mix(0x5878A8, 0x7090C0), 1.35, .28, 2.1, .07)
            .Turned(roll: -18).At(.55 + tile % 4 * 1.15, 8.1 - tile % 4 * .48, 1 - tile / 4 * 2.15)).BothSides(),
        Skull(Pigments.Bone, light.WithGlow(1)).Scaled(2, 2, 1.3).Turned(-12).At(0, 6.95, 1.6),
        Masonry.Arch(dice, stone.Times(1.1), 1.4, 2.2, .7, 7).At(0, .8, .7),
        Masonry.Doorway(light.WithGlow(1), light.Times(.25).WithGlow(1), 1.55, 2.2).At(0, .8, .56),
        Repeat(5, bar => Slab(Pigments.Ink, .11, 3.7, .1).At((bar - 2) * .52, 2.6, .7)),
        Slab(Pigments.Ink, 2.9, .12, .1).At(0, 2.9, .7),
        Masonry.Pillar(dice, stone, 4).At(3.3, .5, 1.1).BothSides());

    /// <summary>A hooded figure that leans on a sword, on a plinth; 5.6 high.</summary>
    public static Shape Mourner(Paint stone, Paint eyes) => Group(
        Block(stone.Times(.85), 2.4, 1.1, 2.4, .14, .9).Raised(.55),
        Lathe(stone, 7, (1.05, 1.1), (.72, 2.8), (.95, 3.9), (.4, 4.3)),
        Tube(stone.Times(1.08), 6, (0, 4, .05, .62), (0, 4.6, .1, .6), (0, 5.15, -.1, .32), (0, 5.5, -.5, 0)),
        Ball(Pigments.Ink, (.36, .38, .2), 6).At(0, 4.5, .55),
        Ball(eyes.WithGlow(1), .08, 4).At(.14, 4.55, .73).BothSides(),
        Tube(stone, 5, (.75, 3.8, 0, .3), (.85, 3.1, .5, .3), (.12, 3.15, 1.05, .2)).BothSides(),
        Plate(stone.Times(1.25), .14, .06, Symmetric((.2, 2.8), (.2, 1.4), (0, 1))).At(0, 0, 1.08),
        Slab(stone.Times(1.25), 1.1, .16, .2).At(0, 2.85, 1.08),
        Plate(stone.Times(.92), .2, .06, [(.3, 3.9), (1.5, 5.2), (2.1, 4.9), (2.2, 3.4), (1.7, 2), (1.3, 2.8), (.4, 3)])
            .Turned(yaw: 18).At(0, 0, -.45).BothSides());
}
