/*
 * Models the small body shared by the goblins, who differ in skin, scarf and whatever they lay
 * over these parts. Proportions shortens the knight's limbs and brings the neck down and forward.
 * The limb shapes don't read those lengths but repeat them as literals, so both have to be changed
 * together.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Small, big-headed and mostly ears.</summary>
internal abstract class GoblinBody(Paint skin, Paint scarf) : Monster
{
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        HipWidth = .2f,
        Thigh = .3f,
        Shin = .3f,
        Ankle = .16f,
        Waist = .1f,
        Shoulder = .42f,
        ShoulderHeight = .45f,
        Neck = .55f,
        NeckForward = .1f,
        UpperArm = .36f,
        Forearm = .36f,
        Scale = 1.05f,
    };

    public override MotionStyle Style => MotionStyle.Skirmisher;

    protected override Shape Hips() => Group(
        Ornaments.Rags(0xA8602E, .36, .48, 6),
        Ring(Hide, 8, .41, .12).Scaled(1, 1, .9),
        Box(Gold, .15, .15, .06).At(0, 0, .37)).Raised(.12);

    protected override Shape Chest() => Group(
        Ball(skin, (.4, .4, .36)).At(0, .27, .02),
        Ring(scarf, 8, .36, .17, .06).Turned(pitch: 12).At(0, .55, .05));

    /// <summary>
    /// Ears, brows and eyes are modelled on the +x side and mirrored as one group; the nose and the
    /// grin lie on the middle line and stay outside it, or they would be doubled.
    /// </summary>
    protected override Shape Head() => Group(
        Ball(skin, (.56, .45, .47), 10).At(0, .42, .05),
        Group(
            Ear().Turned(yaw: 14).At(.42, .45, 0),
            Box(skin.Times(.72), .32, .08, .12).Turned(yaw: 20, roll: 22).At(.22, .63, .44),
            Anatomy.Eye(0xFFE23A, .125, pupil: true).Turned(yaw: 22).At(.22, .5, .465)).BothSides(),
        Tube(skin.Times(1.06), 5, (0, .46, .45, .08), (0, .38, .64, .11), (0, .27, .82, 0)),
        Grin().Unlined());

    /// <summary>
    /// Each limb runs .02 past its length in Proportions, here .38 for an UpperArm of .36, so that
    /// neighbouring parts overlap at the joint and leave no gap.
    /// </summary>
    protected override Shape UpperArm() => Lathe(skin, 6, (.085, -.38), (.12, 0), (0, .1));

    protected override Shape Forearm() =>
        Group(Lathe(skin, 6, (.12, -.38), (.09, 0), (0, .08)), Ring(Hide, 6, .15, .16).Raised(-.28));

    protected override Shape Hand() => Anatomy.Fist(skin, .75);

    protected override Shape Thigh() => Lathe(skin, 6, (.09, -.32), (.13, 0));

    protected override Shape Shin() => Lathe(skin, 6, (.09, -.32), (.11, 0), (0, .08));

    protected override Shape Foot() => Anatomy.Foot(skin, .16, .32, .58);

    /// <summary>
    /// The fangs come in two mirrored pairs: the outer ones point up, and the inner ones, pitched
    /// by 190 degrees, hang down.
    /// </summary>
    private static Shape Grin() => Group(
        Band(0x3A1420, 6, 42, [(.42, .15), (.5, .28)]).At(0, 0, .03),
        Spike(Snow, .05, .17, 4).Turned(pitch: 22).At(.21, .16, .45).BothSides(),
        Spike(Snow, .045, .09, 4).Turned(pitch: 190).At(.08, .28, .53).BothSides());

    /// <summary>
    /// Grows from the head along +x, and the caller turns, places and mirrors it. The inner plate
    /// lies .06 further forward, so it shows on the front of the ear.
    /// </summary>
    private Shape Ear() => Group(
        Plate(skin, .14, .06, [(0, -.16), (.32, -.14), (.56, .06), (.82, .42), (.36, .3), (0, .17)]),
        Plate(0xF09A7C, .07, .02, [(.1, -.06), (.3, -.05), (.6, .27), (.32, .18), (.1, .08)]).At(.02, 0, .06).Unlined());
}
