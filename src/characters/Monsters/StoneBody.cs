/*
 * Builds a heavy figure from blocks and boulders in paints that the subclass passes in. Rock makes
 * the rounded pieces for hips, upper arms and thighs, and the other parts are mainly tapered
 * boxes. Hands, shoulders and back carry nothing here, so a subclass adds such things by
 * overriding Monster's empty parts.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Boulders held together by a light in the chest.</summary>
internal abstract class StoneBody(Paint stone, Paint paleStone, Paint joints, Paint core, float scale) : Monster
{
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        HipWidth = .48f,
        Thigh = .5f,
        Shin = .5f,
        Ankle = .3f,
        Waist = .3f,
        Shoulder = 1.22f,
        ShoulderHeight = 1.3f,
        Neck = 1.5f,
        NeckForward = .42f,
        HeadScale = 1.15f,
        UpperArm = .85f,
        Forearm = .9f,
        Scale = scale,
    };

    public override MotionStyle Style => MotionStyle.Pounder;

    /// <summary>
    /// Stone, pale stone and core are open to subclasses so that added pieces can match. The joint
    /// paint is not, and reaches them only through the base parts.
    /// </summary>
    protected Paint Stone => stone;

    protected Paint PaleStone => paleStone;

    protected Paint Core => core;

    /// <summary>
    /// Each caller passes a fixed seed of its own, so a rebuilt model asks for the same boulder
    /// again. The radii grow by 1.12 after shaping: .68 becomes about .76.
    /// </summary>
    protected static Shape Rock(Paint paint, (double X, double Y, double Z) radii, int seed) =>
        Lump(paint, radii, seed, .1).Scaled(1.12).Softened(0).Mottled(.07);

    protected override Shape Hips() => Rock(joints, (.68, .45, .52), seed: 1).Raised(.1);

    /// <summary>
    /// The light is layered forward: a dark diamond at depth .68 scaled to .4, then a glowing one
    /// at .72 scaled to .28, which leaves a dark rim. Unlined closes the inner group only, so it
    /// does not touch the torso.
    /// </summary>
    protected override Shape Chest() => Group(
        Column(stone, (.05, 1, .85, 0), (.7, 1.8, 1.3, .03), (1.35, 2, 1.35, 0), (1.7, 1.35, .95, -.1)),
        Group(
            Plate(Ink.Times(2), .2, .02, Ornaments.Diamond).Scaled(.4).At(0, .85, .68),
            Plate(core.WithGlow(1), .4, .3, Ornaments.Diamond).Scaled(.28).At(0, .85, .72),
            Tube(core.WithGlow(1), 4, (.2, .85, .69, .03), (.4, .95, .69, .035), (.48, .78, .69, .03), (.66, .86, .66, .01))
                .BothSides()).Unlined()).Softened(0);

    protected override Shape Head() => Group(
        Box(paleStone.Times(1.06), .8, .7, .75, .14, .88).At(0, .28, .08),
        Box(stone.Times(.85), .86, .18, .28).At(0, .5, .38),
        Box(stone.Times(.9), .72, .22, .45).At(0, .02, .3),
        Anatomy.Eye(core, .105).At(.18, .29, .46).BothSides()).Softened(0);

    protected override Shape UpperArm() => Rock(joints, (.3, .48, .3), seed: 2).Raised(-.52);

    /// <summary>
    /// The box is turned upside down before it is lowered. Lowering it first would make the half
    /// turn swing it up above the elbow.
    /// </summary>
    protected override Shape Forearm() =>
        Box(paleStone, .68, .85, .68, .16, 1.3).Turned(pitch: 180, yaw: 20).Raised(-.42).Softened(0);

    protected override Shape Hand() => Anatomy.Fist(stone.Times(.92), 2.1).At(0, 0, .12).Softened(0);

    protected override Shape Thigh() => Rock(joints, (.34, .38, .34), seed: 3).Raised(-.25);

    protected override Shape Shin() => Box(stone, .72, .62, .72, .14, .8).Raised(-.22).Softened(0);

    protected override Shape Foot() => Box(stone.Times(.9), .8, .38, 1, .12, .85).At(0, -.11, .12).Softened(0);
}
