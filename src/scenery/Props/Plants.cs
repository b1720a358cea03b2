/*
 * Builds each plant by grouping a few simple solids, with dice to vary tone, size and stance.
 * Flowers and Mushrooms model one specimen and repeat it, so their copies differ in size, tilt and
 * place but share their paint. RoseBush is a Bush with blossoms laid over it. Trunks and stems
 * often start below zero, so that they stay rooted on uneven ground.
 */
namespace Game.Scenery;

/// <summary>Whatever grows. Each stands on the origin.</summary>
public static class Plants
{
    private const double FoliageSoftness = .35;

    /// <summary>A broad-leaved tree, 5.2 high.</summary>
    public static Shape Tree(Dice dice, Paint leaves)
    {
        // The large blob and the three clumps start from this one glowing paint; the trunk does
        // not glow.
        var crown = leaves.WithGlow(.18);
        return Group(
            Tube(Pigments.Bark, 5, (0, -.3, 0, .6), (.05, .5, 0, .3), (.2, 1.5, 0, .24), (0, 2.8, 0, .2)),
            Blob(crown, (1.7, 1.45, 1.7), dice.Seed(), .09).Raised(3.7).Softened(FoliageSoftness),
            Repeat(3, bough => Clump(bough == 0).At(Polar(bough * 120, 1.25, dice.Between(2.5, 3)))).Softened(FoliageSoftness));

        Shape Clump(bool isFine) => isFine
            ? Blob(dice.Tone(crown), (1.2, .95, 1.2), dice.Seed(), .1)
            : Lump(dice.Tone(crown), (1.25, 1, 1.25), dice.Seed(), .1);
    }

    /// <summary>A fir, 5.1 high.</summary>
    public static Shape Pine(Dice dice, Paint needles, bool snowy = false) => Group(
        Lathe(0x70482E, 4, (.3, -.5), (.2, 1.2)),
        Repeat(3, tier =>
        {
            // The skirts shrink as 1.6, 1.22, .84 and the necks as .45, .35, 0, so only the top
            // tier closes to a point. Tiers are 1.9 high but 1.15 apart, so each open neck is
            // hidden .75 deep inside the tier above.
            var (skirt, neck) = (1.6 - tier * .38, tier == 2 ? 0 : .45 - tier * .1);
            // The snow begins at height .45, about .24 of the way up the tier, so the blend finds
            // the radius of the needles there and .1 more keeps the snow outside them.
            return Group(
                    Lathe(needles.Times(.9 + tier * .09), 7, (skirt, 0), (neck, 1.9)),
                    snowy ? Lathe(Pigments.Snow, 7, (double.Lerp(skirt, neck, .24) + .1, .45), (neck, 1.98))
                        .Shaded(.5) : Shape.None)
                .Turned(dice.Within(4), tier * 25).Raised(.9 + tier * 1.15);
        }));

    /// <summary>A bare, crooked tree, 4.6 high.</summary>
    public static Shape DeadTree(Paint bark) => Group(
        Tube(bark, 5, (0, -.3, 0, .7), (.1, .7, 0, .34), (-.25, 2, 0, .27), (.2, 3.2, 0, .18), (0, 4.6, .2, 0)),
        Tube(bark, 4, (-.2, 1.9, 0, .18), (-1.2, 2.6, .2, .13), (-1.4, 3.6, 0, .07), (-2, 4, 0, 0)),
        Tube(bark, 4, (.1, 2.7, 0, .15), (1.1, 3, 0, .1), (1.7, 4, .3, 0)),
        Tube(bark, 4, (0, 2.3, 0, .14), (.1, 2.8, -1, .09), (-.2, 3.8, -1.4, 0)));

    /// <summary>A leaning palm, 5.3 high.</summary>
    public static Shape Palm(Dice dice)
    {
        // The top of the trunk, at (1.125, 4.1, 0), where nuts and fronds are attached.
        var crown = Stem(5);
        // Each rod runs to 1.1 joints, so it overlaps the next by a tenth and leaves no gap where
        // the trunk bends.
        return Group(
            Repeat(5, joint => Rod(dice.Tone(0xA87444), Stem(joint), Stem(joint + 1.1), .2 - joint * .012, .31 - joint * .02)),
            Lump(0x6A4428, (.2, .2, .2), dice.Seed()).At(0, -.2, .28).Around(3).At(crown),
            Repeat(8, frond =>
                Frond(dice.Mix(0x3C9C48, 0x84C440)).Turned(frond % 2 * -28 + dice.Within(8), frond * 45).At(crown)));

        // Height grows evenly but the sideways shift grows with the square, so the trunk leans
        // more the higher it gets.
        static Vector3 Stem(double joint) => Point(.045 * joint * joint, joint * .86 - .2, 0);

        // Grows along +z, arches up to .36 and droops to -.55, where a rib of no width closes the
        // tip.
        static Shape Frond(Paint paint) =>
            Loft(paint.WithGlow(.15), Rib(.06, 0, 0), Rib(.42, .36, .8), Rib(.4, .2, 1.6), Rib(0, -.55, 2.4));

        // The edges hang below the spine by .4 of the half width, which folds the leaf along its
        // middle.
        static Vector3[] Rib(double halfWidth, double height, double reach) =>
            [Point(-halfWidth, height - halfWidth * .4, reach), Point(0, height, reach), Point(
                halfWidth, height - halfWidth * .4, reach)];
    }

    /// <summary>A cactus with two arms and a blossom, 2.7 high.</summary>
    public static Shape Cactus(Dice dice)
    {
        var skin = dice.Mix(0x3E9C58, 0x6CB44C);
        // Starts on the axis, inside the body, so the joint is hidden. The second arm is scaled
        // before it is raised, which leaves its height on the body unscaled.
        var arm = Tube(skin, 5, (0, 0, 0, .2), (.62, .08, 0, .22), (.78, .4, 0, .23), (.78, .9, 0, .21), (.78, 1.08, 0, .05));
        return Group(
            Lathe(skin, 7, (.3, -.2), (.38, 1.2), (.35, 2.25), (.14, 2.55)),
            arm.Raised(dice.Between(.7, 1)),
            arm.Scaled(.85).Mirrored().Raised(dice.Between(1.1, 1.4)),
            Lump(Paint.Glowing(0xFF6C9C, .3), (.18, .12, .18), dice.Seed()).Raised(2.6)).Softened(.25);
    }

    /// <summary>A shrub, 1.2 high and 3 wide.</summary>
    public static Shape Bush(Dice dice, Paint leaves) => Repeat(3, clump =>
    {
        // One size sets the radii and the height: the middle sits at .4 of it and the top at 1.2,
        // so the lower part is sunk in the ground.
        double size = dice.Between(.6, 1);
        return Lump(leaves.Times(dice.Between(.9, 1.1)), (size, size * .8, size), dice.Seed(), .1)
            .At(Polar(clump * 120 + dice.Between(0, 60), .55, size * .4));
    }).Softened(FoliageSoftness);

    /// <summary>
    /// Eight blossoms in two alternating paints. Each is seeded with its own number, not by the
    /// dice.
    /// </summary>
    public static Shape RoseBush(Dice dice) => Group(
        Bush(dice, dice.Mix(0x4A9440, 0x78AC3C)),
        Repeat(8, rose => Lump(Paint.Glowing(rose % 2 == 0 ? 0xFF7C9C : 0xFFF0D8, .2), (.13, .13, .13), rose, 0)
            .At(dice.Spot(.6, 1)).Raised(dice.Between(.7, 1))));

    /// <summary>Leaves that climb a wall which faces +z, to that height.</summary>
    public static Shape Ivy(Dice dice, double height) => Repeat((int)(height * 4), _ =>
    {
        // Used twice, for the height and for the spread, which narrows from .72 on either side at
        // the foot to .12 at the top.
        double climb = dice.Between(0, 1);
        return Lump(dice.Mix(0x4C9440, 0x80B044), (.36, .34, .2), dice.Seed(), .15)
            .At(dice.Within(.6) * (1.2 - climb), climb * height, 0);
    });

    /// <summary>Four blades of grass, about 0.5 high.</summary>
    public static Shape Tuft(Dice dice, Paint grass)
    {
        var (root, tip) = (grass.Times(.82), grass with { Colour = grass.Colour * new Vector3(1.3f, 1.2f, 1.1f) });
        return Repeat(4, blade =>
        {
            // Blades stand 90 degrees apart and stray by 40 at most, so neighbours keep at least
            // 10 between them.
            double bearing = blade * 90 + dice.Within(40);
            var (foot, half) = (Polar(bearing, .1), Polar(bearing + dice.Between(40, 140), .085));
            return Leaf(
                (foot - half, root), (foot + half, root), (Polar(bearing, dice.Between(.15, .35), dice.Between(.3, .52)), tip));
        });
    }

    /// <summary>A patch of five-petalled flowers, a unit in radius.</summary>
    public static Shape Flowers(Dice dice, Paint petals, int count = 5)
    {
        // A petal spans 60 of its 72 degrees, which leaves a gap of 12 to the next. The flower is
        // modelled about a unit in radius and scaled down below.
        var flower = Group(
            Patch(Vector3.UnitY, (default, petals), (Polar(-30, .78), petals), (Polar(0, 1.08), petals), (Polar(30, .78), petals))
                .Around(5),
            Paving.Disc(0xFFB820, .36, 5).Raised(.1));
        return Repeat(count, _ => flower.Scaled(dice.Between(.12, .18))
            .Turned(dice.Within(20), dice.Bearing()).At(dice.Spot(.1, .9)).Raised(dice.Between(.14, .26)));
    }

    /// <summary>Three toadstools, 0.7 high.</summary>
    public static Shape Mushrooms(Dice dice, Paint cap)
    {
        // The cap begins at .42, just under the end of the stem at .45, so no gap shows.
        var toadstool = Group(
            Lathe(Pigments.Bone, 5, (.13, 0), (.09, .45)),
            Lathe(cap, 7, (.38, .42), (.27, .62), (0, .72)).Softened(.4));
        return Repeat(3, index => toadstool.Scaled(1 - index * .24).Turned(dice.Within(14)).At(Polar(index * 130, .36)));
    }
}
