namespace Game.Scenery;

/// <summary>The parts of a castle. Each stands on the origin and faces +z.</summary>
public static class Fortress
{
    /// <summary>How high the finial of a tower stands.</summary>
    public static double TipOfTower(double radius, double height) => height + radius * 2.45;

    /// <summary>A round tower with lit windows under a pointed roof, which starts at that height.</summary>
    public static Shape Tower(Dice dice, Paint stone, Paint roof, double radius, double height) => Group(
        Lathe(
            stone, 12, (radius * 1.12, 0), (radius, 1.2), (radius * .95, height - .9),
            (radius * 1.2, height - .5), (radius * 1.2, height)),
        Ring(stone.Times(.85), 12, radius * 1.04, .22).Raised(height * .45),
        Repeat(3, tier =>
        {
            var (eaves, foot) = (radius * (1.42 - tier * .44), height + tier * radius * .62);
            var ridge = tier == 2 ? (0, foot + radius * 1.25) : (eaves - radius * .52, foot + radius * .7);
            return Lathe(roof.Times(1 + tier * .06), 12, (eaves, foot), (eaves * .98, foot + .08), ridge);
        }),
        Ball(Pigments.Gold, .13, 5).Raised(TipOfTower(radius, height)),
        Repeat(3, window =>
            Window(stone).At(0, Math.Max(height * .74, height - 1.9), radius * .94).Turned(yaw: window * 60 - 60)),
        Repeat(14, _ => Slab(stone.Times(dice.Between(.8, 1.12)), .5, .26, .12)
            .At(0, dice.Between(1.2, height * .6), radius * .95).Turned(yaw: dice.Within(110))));

    /// <summary>A lit, pointed window in its frame, centred on the origin.</summary>
    public static Shape Window(Paint stone)
    {
        var pane = Symmetric((0, .5), (.22, .28), (.22, -.3));
        return Group(
            Plate(stone.Times(.62), .12, 0, pane).Scaled(1.35, 1.25, 1), Plate(Pigments.Lamplight, .12, 0, pane).At(0, 0, .05));
    }

    /// <summary>A wall with battlements. Its face lies at z = 0 and its walk at that height.</summary>
    public static Shape Rampart(Dice dice, Paint stone, double length, double height, double depth = 1.2)
    {
        const double Pitch = 1.15;
        int merlons = (int)Math.Round(length / Pitch);
        var merlon = Block(stone, .72, .7, .55, .06);
        return Group(
            Slab(stone.Times(.93), length, height, depth).At(0, height / 2, -depth / 2),
            Slab(stone.Times(1.04), length + .4, .34, depth + .4).At(0, height, -depth / 2),
            Repeat(merlons, index => merlon.At((index - (merlons - 1) / 2.0) * Pitch, height + .5, -.05)),
            Masonry.Brickwork(dice, stone, length, height, (int)(length * height * .8)));
    }

    /// <summary>A gate with a half-raised portcullis, 7.4 wide and 6.8 high.</summary>
    public static Shape Gatehouse(Dice dice, Paint stone)
    {
        Paint bars = 0x64486A;
        return Group(
            Rampart(dice, stone, 7.4, 6),
            Masonry.Arch(dice, stone.Times(1.1), 2.25, 2.6, .55, 11).At(0, 0, .25),
            Masonry.Doorway(0x3A2C58, 0x2C2248, 2.4, 2.6).At(0, 0, .12),
            Repeat(7, bar => Slab(bars, .11, 3.2, .06).At((bar - 3) * .6, 3.2 - Math.Abs(bar - 3) * .14, .18)),
            Repeat(4, rail => Slab(bars, rail == 3 ? 3.5 : 4.5, .1, .06).At(0, 2.1 + rail * .66, .2)),
            Plants.Ivy(dice, 3.8).At(3.4, 0, .2),
            Plants.Ivy(dice, 3.4).At(-3.4, 0, .2));
    }
}
