/*
 * Models the unarmoured body, one shape per part, each around the origin of its own joint;
 * KnightRig then lays the parts on the bones. The armour sets reuse several of these shapes in
 * their own paint: the chest under a cuirass, the hips under a belt, the upper arm as a sleeve and
 * the thigh. A change of outline here therefore alters worn armour as well as the bare knight.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>The knight under his armour, in shirt and trousers.</summary>
internal static class BareKnight
{
    private static readonly Paint Chestnut = 0x8A4820;
    private static readonly Paint Trousers = 0x4A5578;

    /// <summary>
    /// The face is fixed to the front of the skull at z of about .4, so a change to the skull's
    /// depth has to move the features too.
    /// </summary>
    public static Shape Head() => Group(
        Column(Flesh, (.04, .5, .5, .06), (.16, .78, .74, .03), (.45, .86, .8, .01), (.75, .78, .74, 0)),
        Ball(Flesh, (.07, .11, .08), 6).At(.45, .38, 0).BothSides(),
        Face().Unlined());

    /// <summary>Cut close on top, so that a cap covers it.</summary>
    public static Shape Hair() => Group(
        Band(Chestnut, 6, 100, [(.4, .16), (.49, .36), (.48, .7)]).Turned(yaw: 180),
        Lathe(Chestnut, 10, (.47, .66), (.43, .79), (.27, .9), (0, .94)),
        Repeat(3, tuft => Spike(Chestnut, .1, .17, 4).Turned(pitch: 155, roll: tuft * 22 - 7).At(tuft * .17 - .17, .72, .42)));

    /// <summary>A full moustache that curls up at its ends, under the nose.</summary>
    public static Shape Moustache() => Tube(
            Chestnut.Times(1.15), 4, (0, .25, .47, .05), (.13, .22, .455, .055), (.24, .25, .42, .03), (.27, .33, .39, 0))
        .BothSides();

    /// <summary>
    /// Flattened front to back: the widest radius, .61, is only .61 × .8 = .488 deep. Cuirasses set
    /// their emblems and jewels at about that depth, so a deeper chest would swallow them.
    /// </summary>
    public static Shape Chest(Paint paint) =>
        Lathe(paint, 8, (.4, -.02), (.46, .12), (.61, .42), (.61, .64), (.45, .83), (.25, .88)).Scaled(1, 1, .8);

    /// <summary>
    /// The belt reaches .51 × .84 = .43 forward, which is where ArmourSet.Belted puts its buckle.
    /// </summary>
    public static Shape Hips(Paint paint) => Group(
        Lathe(paint, 8, (.58, -.22), (.56, -.14), (.44, .2)).Scaled(1, 1, .82),
        Ring(Hide, 8, .51, .17).Scaled(1, 1, .84).Raised(.15));

    /// <summary>
    /// Hangs down from the shoulder joint at zero, with a short cap above it to fill the joint.
    /// </summary>
    public static Shape UpperArm(Paint paint) => Lathe(paint, 6, (.16, -.46), (.21, 0), (.12, .15));

    public static Shape Forearm() => Lathe(Flesh, 6, (.13, -.48), (.17, -.08), (.1, .1));

    public static Shape Hand() => Anatomy.Fist(Flesh, .88);

    /// <summary>
    /// Without a paint the thigh wears the knight's own trousers; ScoutArmour relies on this.
    /// </summary>
    public static Shape Thigh(Paint? paint = null) => Lathe(paint ?? Trousers, 6, (.1, -.58), (.18, -.48), (.21, -.24), (.12, 0));

    public static Shape Shin() => Lathe(Trousers, 6, (.14, -.48), (.18, 0));

    public static Shape Foot() => Anatomy.Foot(Hide, .26, .4, .66);

    /// <summary>
    /// Eye, glint, brow and cheek are modelled at positive x and mirrored; nose and mouth sit on
    /// the centre line and stay outside that group.
    /// </summary>
    private static Shape Face() => Group(
        Group(
            Ball(Ink, (.058, .092, .03)).At(.17, .41, .405),
            Ball(Snow.WithGlow(1), (.02, .024, .012), 4).At(.155, .45, .43),
            Slab(0x6B3518, .19, .05, .04).Turned(roll: 10).At(.18, .555, .42),
            Ball(0xFF9C84, (.07, .04, .02), 6).Turned(yaw: 25).At(.275, .28, .385)).BothSides(),
        Ball(0xFFAE88, (.06, .055, .07), 6).At(0, .31, .42),
        Plate(0x8A3428, .02, 0, Symmetric((0, 0), (.1, .02), (.05, -.04), (0, -.05))).At(0, .2, .405));
}
