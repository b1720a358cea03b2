/*
 * Builds models of rural things by nesting primitive solids in groups, and keeps no state between
 * calls. Order matters in each chain of transforms: a piece turned before it is moved spins in
 * place, while one moved first swings round the origin. The windmill comes without sails so that
 * they can turn separately; its axle ends at WindmillHub, where the caller must put them. The open
 * chest reuses the gold heap at a smaller scale, and the fence adds posts to the same rails that
 * can join two fences. Variation comes only from the dice passed in.
 */
namespace Game.Scenery;

/// <summary>What people have built of wood and cloth. Each stands on the origin and faces +z.</summary>
public static class Homestead
{
    /// <summary>Where the sails of a windmill turn.</summary>
    public static Vector3 WindmillHub => new(0, 5.6f, 2);

    /// <summary>A post at each end of that length along x, and two rails; 1.3 high.</summary>
    public static Shape Fence(Dice dice, double length) => Group(
        Block(Pigments.Wood, .3, 1.3, .3, .06).Turned(dice.Within(5)).At(length / 2, .6, 0).BothSides(),
        Rails(dice, length));

    /// <summary>The rails alone, to join two fences.</summary>
    public static Shape Rails(Dice dice, double length) => Repeat(2, rail => Rod(
        Pigments.Wood.Times(1.2),
        Point(-length / 2, .45 + rail * .48 + dice.Within(.05), 0), Point(length / 2, .45 + rail * .48, 0), .1, sides: 4));

    /// <summary>
    /// Each profile pair is a radius and a height. The hoops share the staves' 10 sides and stand
    /// about .025 outside them, so a change to the bulge must be carried over to the hoops.
    /// </summary>
    public static Shape Barrel() => Group(
        Lathe(Pigments.Wood.Times(1.1), 10, (.4, 0), (.5, .35), (.5, .7), (.4, 1.05), (.35, 1.05), (.35, 1)),
        Lathe(0x5C6480, 10, (.48, .2), (.51, .3)),
        Lathe(0x5C6480, 10, (.51, .75), (.48, .85)));

    /// <summary>
    /// One side is built and repeated four times, so each copy supplies a single corner post.
    /// Everything is centred on the origin until the last step lifts it by half its height onto the
    /// floor.
    /// </summary>
    public static Shape Crate()
    {
        var batten = Pigments.Wood.Times(.85);
        return Group(
            Slab(Pigments.Wood.Times(1.25), .92, .92, .92),
            Group(
                Slab(batten, .14, 1, .14).At(.44, 0, .44),
                Slab(batten, .8, .14, .1).At(0, .43, .45),
                Slab(batten, .12, 1.1, .06).Turned(roll: 45).At(0, 0, .46)).Around(4)).Raised(.5);
    }

    /// <summary>A round, striped tent, 4.2 high and 2.3 in radius.</summary>
    public static Shape Tent(Paint stripe, Paint canvas)
    {
        // Must agree with the angles below: 12 panels of 30 degrees close the circle, with seams
        // 15 to either side. An even number also keeps the stripes alternating where the last
        // panel meets the first.
        const int Panels = 12;
        (double Radius, double Height)[] profile = [(2.05, 0), (1.85, 1.7), (2.3, 1.55), (2.25, 1.9), (.9, 2.8), (0, 3.9)];
        // The door leans back 7 degrees to match the wall, which draws in .2 over a height of 1.7.
        // At 2.02 it clears the middle of the flat panel, which lies only 2.05 * cos 15 = 1.98
        // out.
        return Group(
            Repeat(Panels, panel => Loft(panel % 2 == 0 ? stripe : canvas, Seam(-15), Seam(15)).Turned(yaw: panel * 30)),
            Plate(0x3A2C48, .1, 0, Symmetric((0, 1.6), (.55, 0))).Turned(-7).At(0, 0, 2.02),
            Ball(Pigments.Gold, .18, 5).Raised(4));

        // Starts at the origin, so each panel also covers its wedge of the floor. The profile then
        // drops from 1.7 to 1.55 as it widens, which makes the overhanging eaves.
        Vector3[] Seam(double bearing) => [default, .. profile.Select(step => Polar(bearing, step.Radius, step.Height))];
    }

    /// <summary>A timbered house, 5 wide and 4.7 high.</summary>
    public static Shape Cottage(Paint walls, Paint roof)
    {
        var beam = Pigments.Wood.Times(.75);
        // The roll of 39 degrees follows from the gable, which falls 1.8 over 2.2; change them
        // together. The walls reach .5 below the floor, which hides gaps on uneven ground.
        return Group(
            Plate(walls, 4, 0, Symmetric((0, 4.1), (2.2, 2.3), (2.2, -.5)), rim: 3.9),
            Block(roof, 3.6, .4, 4.9, .12).Turned(roll: -39).At(1.32, 3.3, 0).BothSides(),
            Slab(beam, .3, 2.5, .3).At(2.15, 1.1, 1.95).BothSides().BothFaces(),
            Slab(beam, 4.4, .22, 4.15).Raised(2.25),
            Block(0x8C8494, .7, 1.8, .7, .08).At(1.2, 3.9, -.9),
            Masonry.Doorway(beam, Pigments.Wood, .5, 1.3).At(0, 0, 2.03),
            Fortress.Window(beam).At(1.3, 1.25, 2).BothSides(),
            Fortress.Window(beam).At(0, 3, 2));
    }

    /// <summary>A mill without its sails, 7.6 high.</summary>
    public static Shape Windmill() => Group(
        Lathe(0xA8A4A0, 8, (2.4, -.5), (2.25, 1.1)),
        Lathe(0xF4E8CC, 8, (2.1, 1), (1.45, 5.2)),
        Lathe(0xC8503C, 8, (1.85, 5.1), (1.5, 6.2), (0, 7.6)),
        Rod(Pigments.Wood, WindmillHub with { Z = 0 }, WindmillHub, .2),
        Slab(Pigments.Wood, 1, 1.8, .5).At(0, .9, 2.15),
        Fortress.Window(0xF4E8CC).At(0, 3.2, 1.78));

    /// <summary>Four sails in the xy plane around the origin.</summary>
    public static Shape Sails()
    {
        var sail = Group(Slab(Pigments.Wood, .16, 4, .14).Raised(2), Slab(0xFFF6E0, .95, 2.9, .06).At(.54, 2.5, 0)).Shaded(0);
        // The cloth lies on one side of its spar, so quarter turns give a pinwheel. Spars reach 4
        // from the hub, leaving 1.6 below them at a hub height of 5.6.
        return Group(Ball(Pigments.Wood, .34, 6), Repeat(4, index => sail.Turned(roll: index * 90)));
    }

    public static Shape Haystack(Dice dice) => Group(
        Rocks.Crag(dice, 0xF0C454, 8, (1.1, -.1), (1.15, .7), (.75, 1.5), (0, 2)).Softened(.4),
        Rod(Pigments.Wood, default, Point(.1, 2.5, 0), .06));

    /// <summary>A chest brimming with gold, 1.45 wide and 1.5 high with its lid thrown back.</summary>
    public static Shape OpenChest(Dice dice)
    {
        var gold = Paint.Metal(0xFFC23A);
        (double, double)[] vault = [(0, 0), (.92, 0), (.88, .22), (.68, .4), (.46, .45), (.24, .4), (.04, .22)];
        // Modelled shut with its hinge on the origin, so that a single turn about x opens it. The
        // yaw of -90 lays the vault's outline from the hinge towards +z.
        var lid = Group(
            Plate(Pigments.Wood, 1.36, .02, vault, rim: 1.3).Turned(yaw: -90),
            Plate(gold, .16, .01, vault, rim: .14).Scaled(1.07, 1.12, 1).Turned(yaw: -90).At(.48, -.02, -.03).BothSides(),
            Box(gold, 1.44, .11, .1, .02).At(0, .02, .9));
        // The shrunken mound is about .57 by .4 in radius, which fits inside the box, and its base
        // at .72 sits just under the rim's top at .74.
        return Group(
            Box(Pigments.Wood, 1.3, .7, .85, .05, 1.06).Raised(.36),
            Repeat(2, seam => Slab(Pigments.Wood.Times(.55), 1.345, .018, .89).Raised(.26 + seam * .2)).Unlined(),
            Box(gold.Times(.85), 1.46, .12, .98, .03).Raised(.68),
            Box(gold, 1.4, .14, .94, .03).Raised(.07),
            Box(gold, .15, .66, .95, .03).At(.48, .36, 0).BothSides(),
            Plate(gold, .1, .03, Symmetric((0, .18), (.16, .14), (.14, -.1), (0, -.2))).At(0, .52, .5),
            Ball(Pigments.Ink, (.04, .07, .02), 6).At(0, .52, .55).Unlined(),
            lid.Turned(-52).At(0, .74, -.45),
            GoldHeap(dice).Scaled(.52, .42, .36).Raised(.72).Unlined());
    }

    /// <summary>A mound of gold with loose coins and jewels, 0.8 high and 1.1 in radius.</summary>
    public static Shape GoldHeap(Dice dice)
    {
        var coin = Lathe(Paint.Glowing(0xFFD040, .5), 7, (.14, 0), (.14, .045));
        return Group(
            Rocks.Crag(dice, Paint.Glowing(0xF0A41C, .4), 9, (1.1, 0), (.7, .38), (.3, .7), (0, .8)),
            Repeat(24, _ => OnSlope(coin.Turned(dice.Between(5, 60), dice.Within(50)), dice.Between(.1, 1.4))),
            Repeat(3, gem => OnSlope(Jewel(dice.OneOf(0xFF3358, 0x40E0FF, 0x60E060)), .35 + gem * .25)));

        // Follows the mound's slope: a reach of .6 gives a height of .49, and beyond about 1.15
        // the floor of .08 takes over. The turn comes last, to carry the piece round the heap.
        Shape OnSlope(Shape piece, double reach) =>
            piece.At(0, Math.Max(.08, .93 - reach * .74), reach).Turned(yaw: dice.Bearing());

        static Shape Jewel(int rgb) => Lathe(Paint.Glowing(rgb, .55), 5, (0, -.1), (.14, .06), (.08, .14)).Turned(30);
    }
}
