/*
 * Models a complete humanoid directly on Monster, which calls these methods and places the results
 * by the Proportions given here. Arm and leg parts start at their joint and run down into negative
 * heights, while chest and head build upward. The left shoulder is not overridden, so it repeats
 * the right one.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A broad raider with a topknot, spiked shoulders and a slab of a cleaver.</summary>
internal sealed class Orc : Monster
{
    private static readonly Paint Skin = 0x4E9A5A;
    private static readonly Paint PaleSkin = 0x74BC6C;
    private static readonly Paint WarPaint = 0xC8302E;
    private static readonly Paint Hair = 0x2C2440;

    /// <summary>
    /// Starts from the knight's proportions and changes only what differs. The arm lengths go with
    /// the arm parts below: the upper arm is .56 and the forearm .58, and the flesh of both reaches
    /// down to -.58. Change one without the other and the joints gape or overlap.
    /// </summary>
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        HipWidth = .32f,
        Shoulder = .84f,
        ShoulderHeight = .82f,
        Neck = .96f,
        NeckForward = .22f,
        UpperArm = .56f,
        Forearm = .58f,
        Scale = 1.04f,
    };

    public override MotionStyle Style => MotionStyle.Brute;

    /// <summary>
    /// The group is raised as one at the end, so rags, belt and trophy keep their places against
    /// each other.
    /// </summary>
    protected override Shape Hips() => Group(
        Ornaments.Rags(WarPaint, .5, .68, 6),
        Ring(Hide, 8, .56, .22).Scaled(1, 1, .86),
        Ornaments.Trophy(Ivory).Scaled(1.2).At(0, 0, .48)).Raised(.16);

    /// <summary>
    /// The straps are flattened to .72 like the torso and rolled only afterwards, because
    /// flattening a rolled hoop would skew it. Their radius .83 times .72, plus .03, brings the
    /// front to about .63, so the iron stud at .62 sits on the crossing.
    /// </summary>
    protected override Shape Chest() => Group(
        Lathe(Skin, 8, (.46, -.02), (.54, .25), (.8, .7), (.7, 1), (.25, 1.14)).Scaled(1, 1, .72),
        Box(PaleSkin, .52, .38, .22, .09).Turned(pitch: -6, yaw: 16).At(.28, .68, .42).BothSides(),
        Hoop(Hide, 8, .83, .14, .15).Scaled(1, 1, .72).Turned(roll: 42).At(0, .55, .03).BothSides(),
        Ball(Iron, (.17, .17, .08), 6).At(0, .55, .62));

    /// <summary>
    /// Eye, brow, tusk and ear are built once for the right and mirrored together by BothSides. The
    /// fourth number of a Tube point is its thickness, so tusks and topknot end in 0 to close to a
    /// point.
    /// </summary>
    protected override Shape Head() => Group(
        Column(PaleSkin, (0, .66, .64, .05), (.4, .8, .74, .03), (.68, .7, .68, 0), (.82, .42, .42, 0)),
        Box(PaleSkin.Times(1.05), .72, .32, .6, .11, 1.15).Turned(pitch: 6).At(0, .07, .19),
        Slab(0x3A1020, .58, .07, .44).At(0, .24, .25).Unlined(),
        Block(Skin, .22, .13, .14).At(0, .35, .42),
        Slab(WarPaint, .74, .2, .5).At(0, .48, .165).Unlined(),
        Group(
            Anatomy.Eye(0xFFE23A, .1, pupil: true).Turned(yaw: 8).At(.18, .47, .42),
            Box(Hair, .34, .1, .14).Turned(yaw: 8, roll: 22).At(.19, .6, .39),
            Tube(Ivory, 5, (.24, .16, .46, .07), (.3, .3, .54, .055), (.3, .46, .52, 0)),
            Plate(PaleSkin, .1, .04, [(0, -.12), (.18, -.06), (.36, .2), (0, .12)]).Turned(yaw: 20).At(.36, .42, 0)).BothSides(),
        Ring(Gold, 6, .14, .14).At(0, .87, -.06),
        Tube(Hair, 5, (0, .8, -.05, .1), (0, 1.1, -.08, .18), (0, 1.26, -.32, .18), (0, 1.08, -.6, .12), (0, .72, -.68, 0)));

    /// <summary>
    /// The spikes go on before the tilt, so they lean with the plate. Moving the group before
    /// turning it would swing it round the joint instead.
    /// </summary>
    protected override Shape RightPauldron() => Group(
        Box(Iron, .66, .3, .7, .1, .75),
        Slab(Bronze, .7, .08, .74).Raised(-.11),
        Spike(Ivory, .11, .46).Turned(pitch: 12).At(.02, .12, .14).BothFaces()).Turned(roll: -24).At(.1, .22, 0);

    protected override Shape UpperArm() => Group(Ball(Skin, .33), Lathe(Skin, 6, (.18, -.58), (.27, -.32), (.22, -.1)));

    protected override Shape Forearm() =>
        Group(Lathe(Skin, 6, (.19, -.58), (.27, -.2), (.16, .08)), Ring(Hide, 6, .28, .26).Raised(-.42));

    protected override Shape Hand() => Anatomy.Fist(Skin, 1.2);

    protected override Shape Thigh() => Lathe(Hair.Times(1.5), 6, (.2, -.54), (.25, -.3), (.12, 0));

    protected override Shape Shin() =>
        Group(Lathe(Hide, 6, (.21, -.48), (.24, 0)), Ornaments.Rags(0xC8BCA8, .26, .28, 5).Scaled(1, 1, 1.18).Raised(.04));

    protected override Shape Foot() => Anatomy.Foot(Hide, .26, .5, .74);

    /// <summary>
    /// The cutting edge faces negative x, with a notch at (-.32, .68), and the spine with its teeth
    /// is on the positive side. Counting from 0, the teeth stand at heights 1.1, 1.4 and 1.7.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(Hide, 6, (.08, -.45), (.08, .5)),
        Hoop(Iron, 6, .15, .06, .08).Turned(pitch: 90).Raised(-.56),
        Plate(Edge, .12, .09, [(.1, 0), (-.36, .04), (-.44, .6), (-.32, .68), (-.48, .78), (-.56, 1.62), (.1, 1.46)]).Raised(.36),
        Box(Iron, .2, 1.5, .17).At(.07, 1.1, 0),
        Repeat(3, tooth => Spike(Iron, .09, .22, 4).Turned(roll: -80).At(.15, 1.1 + tooth * .3, 0)));
}
