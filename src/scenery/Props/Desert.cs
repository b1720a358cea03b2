namespace Game.Scenery;

/// <summary>What an old desert kingdom left behind. Each stands on the origin and faces +z.</summary>
public static class Desert
{
    public static Paint Sandstone => 0xE8C088;

    public static Paint Turquoise => 0x28B8B8;

    /// <summary>A needle of stone with glowing signs and a golden tip, 5.4 high.</summary>
    public static Shape Obelisk(Dice dice) => Group(
        Block(Sandstone.Times(.9), 1.7, .6, 1.7, .1).Raised(.3),
        Slab(Turquoise, 1.3, .24, 1.3).Raised(.72),
        Slab(Sandstone, 1.1, 4.1, 1.1, .62).Raised(2.7),
        Spike(Pigments.Gold, .52, .65, 4).Turned(yaw: 45).Raised(4.75),
        Repeat(4, sign => Paving.Disc(Turquoise.WithGlow(.6), .19, dice.OneOf(3, 4, 6))
            .Turned(87).At(0, 1.5 + sign * .72, .53 - sign * .037)).Around(4));

    /// <summary>A pyramid of six steps under a golden cap, 7.6 high and 12 wide.</summary>
    public static Shape Pyramid(Dice dice) => Group(
        Repeat(6, step => Slab(dice.Tone(Sandstone), 12 - step * 1.7, step == 0 ? 3 : 1, 12 - step * 1.7, .9)
            .Raised(step == 0 ? -.5 : step + .5)),
        Spike(Pigments.Gold, 1.9, 1.6, 4).Turned(yaw: 45).Raised(6));

    /// <summary>A temple's door between two sloping towers, 12 wide and 6.4 high.</summary>
    public static Shape TempleGate(Dice dice) => Group(
        Masonry.Steps(Sandstone, 5, 2).At(0, 0, 1.2),
        Group(
            Slab(Sandstone, 4.4, 5.8, 3, .8).Raised(2.9),
            Slab(Turquoise, 3.72, .36, 2.6).Raised(5.2),
            Slab(0xC8503C, 3.8, .16, 2.66).Raised(4.8),
            Block(Sandstone.Times(1.06), 3.6, .6, 2.5, .08, 1.14).Raised(6.05),
            Masonry.Brickwork(dice, Sandstone, 3.8, 4.4, 16).Turned(-3).At(0, 0, 1.5),
            Heraldry.Banner(0x2088B0, 1.1, 2.4).Turned(-3).At(0, 4.5, 1.42)).At(3.7, 0, 0).BothSides(),
        Slab(Sandstone.Times(.9), 4, 4.4, 1.8).Raised(2.2),
        Block(Sandstone.Times(1.08), 4.4, .9, 2.4, .08, 1.08).Raised(4.6),
        Masonry.Doorway(Paint.Glowing(0x40E0D0), Paint.Glowing(0x143850), 1.2, 2.2).At(0, .5, .93),
        Group(
            Ring(Pigments.Gold, 10, .42, .16).Turned(90),
            Plate(Turquoise, .1, .03, [(.4, .25), (1.9, .3), (1.5, -.05), (.4, -.25)]).BothSides()).At(0, 4.6, 1.3));

    /// <summary>A king's head sunk in the sand up to its chin, 4.8 high.</summary>
    public static Shape BuriedKing()
    {
        var shade = Sandstone.Times(.66);
        return Group(
            Column(Sandstone, (-.4, 2.2, 2.2, .2), (1, 2.9, 2.8, .1), (3.3, 3, 2.8, 0)),
            Repeat(7, band =>
                Slab(band % 2 == 0 ? Pigments.Gold : 0x2C70B8, 5.6 - band * .42, .66, 2.2, .93).At(0, .4 + band * .64, -.6)),
            Block(Pigments.Gold, 3.2, .55, 2.6, .12).At(0, 3.4, .25),
            Lathe(Turquoise.WithGlow(.5), 4, (0, 0), (.32, .5), (0, 1.2)).At(0, 3.2, 1.6),
            Slab(Sandstone.Times(1.08), .7, 1.2, .7, .5).At(0, 1.9, 1.5),
            Slab(shade, 1.1, .14, .2).At(0, .85, 1.46),
            Slab(shade, .95, .16, .2).Turned(roll: 8).At(.72, 2.75, 1.4).BothSides(),
            Ball(Turquoise.WithGlow(.9), (.36, .17, .1), 6).At(.72, 2.35, 1.44).BothSides()).Turned(-7, 0, 9);
    }

    /// <summary>The bones of some giant beast, 10 long along x and 3.6 high.</summary>
    public static Shape Ribcage()
    {
        var bone = Pigments.Bone;
        var rib = Tube(bone, 5, (0, 3.3, 0, .2), (0, 3.1, 1.2, .22), (0, 1.8, 2.1, .19), (0, .5, 2, .13), (0, -.2, 1.6, .06));
        var joint = Group(rib.BothFaces(), Lump(bone, (.62, .36, .36), 1).Raised(3.3), Spike(bone, .2, .55, 4).Raised(3.45));
        return Group(
            Repeat(6, index => joint.Scaled(1 - Math.Pow(index - 1.6, 2) * .04).At(1.6 - index * 1.1, 0, 0)),
            Group(
                Graveyard.Skull(bone, 0x5A3828).Scaled(4, 3.6, 4.6),
                Tube(bone.Times(.9), 5, (.9, .5, 0, .36), (1.8, .9, .1, .28), (2, 1.8, .5, .16), (1.6, 2.4, .9, 0)).BothSides())
                .Turned(-12, 25, 10).At(3.9, .8, .4));
    }

    /// <summary>A clay jar with a glazed band, 1.1 high.</summary>
    public static Shape Urn() => Group(
        Lathe(0xC86C3C, 8, (.22, 0), (.46, .45), (.42, .72), (.18, .92), (.28, 1.08), (.16, 1.08), (.14, .95)),
        Lathe(Turquoise, 8, (.475, .48), (.45, .66)));

    /// <summary>A block of a low wall with a glazed stripe, 1.6 long and 0.8 high.</summary>
    public static Shape Parapet(Dice dice) => Group(
        Block(dice.Tone(Sandstone), 1.58, .85, .9, .1).Raised(.37),
        Slab(Turquoise, 1.3, .16, .94).Raised(.45)).Turned(dice.Within(3), dice.Within(3), dice.Within(3));
}
