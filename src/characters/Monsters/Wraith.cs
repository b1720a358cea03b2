/*
 * Builds a legless figure directly on Monster: thighs, shins and feet keep their empty defaults,
 * and a glowing tail hangs from the hips instead. The three static paints are shared between the
 * parts, so changing one recolours several parts at once. Weapon and cape are separate shapes that
 * Monster attaches to their sockets.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>An empty shroud that trails off above the ground, with a scythe.</summary>
internal sealed class Wraith : Monster
{
    private static readonly Paint Shroud = Paint.Glowing(0xBCECEC, .25);
    private static readonly Paint Mantle = Paint.Glowing(0x4A9AB0, .2);
    private static readonly Paint Spirit = 0x7CFFF0;

    /// <summary>
    /// Hem's 1.05 equals the depth of the tail's lowest point in Hips, so adjust the two together.
    /// The arm lengths likewise follow the sleeves and bones below, which end .02 further down.
    /// </summary>
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        Thigh = .66f,
        Shin = .62f,
        Shoulder = .52f,
        Neck = .74f,
        NeckForward = .16f,
        UpperArm = .52f,
        Forearm = .54f,
        Hem = (1.05f, 1),
    };

    public override MotionStyle Style => MotionStyle.Spearman;

    /// <summary>
    /// The tail sinks to -1.05 and then rises to -.92 while it runs back to -1. It sways from side
    /// to side in x on the way and thins to 0 at the tip.
    /// </summary>
    protected override Shape Hips() => Group(
        Tube(
            Spirit.WithGlow(.7), 6,
            (0, .1, 0, .34), (0, -.45, -.04, .34), (.06, -.85, -.24, .22), (-.08, -1.05, -.6, .12), (.08, -.92, -1, 0)),
        Ornaments.Rags(Shroud, .44, .95, 6).Turned(pitch: 10).Raised(.26),
        Hoop(Iron, 8, .47, .08, .09).Scaled(1, 1, .86).Turned(roll: 12).Raised(.12));

    protected override Shape Chest() => Group(
        Lathe(Shroud, 8, (.36, 0), (.48, .5), (.3, .85)).Scaled(1, 1, .82),
        Ornaments.Rags(Mantle, .6, .6, 7).Raised(.88),
        Ornaments.Gem(Spirit, .1).At(0, .58, .58));

    /// <summary>
    /// A dark ball fills the hood, and the face has to stay just in front of it. At x = .17 the
    /// ball's surface is at a depth of about .40, so the eyes at .42 show; a larger ball would
    /// swallow them.
    /// </summary>
    protected override Shape Head() => Group(
        Ball(Paint.Glowing(0x100C22), (.42, .44, .42)).At(0, .42, .02),
        Band(Mantle, 8, 132, [(.42, -.02), (.57, .3), (.54, .7)]).Turned(yaw: 180),
        Tube(Mantle, 8, (0, .66, .04, .56), (0, .9, -.04, .42), (0, 1.02, -.34, .22), (0, .92, -.7, .1), (0, 1.04, -1.02, 0)),
        Spike(Mantle, .3, .42, 4).Turned(pitch: 112).At(0, .8, .32),
        Anatomy.Eye(Spirit, .11).Turned(yaw: 18).At(.17, .42, .42).BothSides(),
        Plate(Spirit.WithGlow(1), .04, 0, Symmetric((0, .02), (.06, .06), (.1, -.02), (.05, -.14), (0, -.08))).At(0, .22, .41));

    protected override Shape UpperArm() => Lathe(Shroud, 6, (.18, -.54), (.16, 0), (0, .1));

    /// <summary>
    /// The bone starts at -.2, inside the ragged sleeve, so its open upper end is hidden.
    /// </summary>
    protected override Shape Forearm() => Group(
        Ornaments.Rags(Shroud, .21, .6, 4).Scaled(1, 1, 1.18).Raised(.08),
        Lathe(Ivory, 5, (.06, -.56), (.06, -.2)));

    protected override Shape Hand() => Anatomy.Fist(Ivory, .7);

    protected override Shape Cape() => Ornaments.TornCape(Mantle, 1.3).Turned(pitch: 12);

    /// <summary>
    /// The blade's outline runs from .12 on one side of the haft to -1.5 on the other, so it passes
    /// through the wood. The trophy at 2.08 covers that joint.
    /// </summary>
    protected override Shape Weapon() => Group(
        Tube(0x4A3A58, 5, (0, -1.3, 0, .05), (0, .2, 0, .06), (.1, 1.3, 0, .06), (0, 2.2, 0, .08)),
        Plate(
            Paint.Glowing(0xC8FFF8, .5), .1, .08,
            [(.12, .2), (-.5, .28), (-1.05, .06), (-1.5, -.56), (-.95, -.2), (-.45, -.1), (.12, -.16)]).Raised(2.05),
        Ornaments.Trophy(Ivory).Scaled(1.25).Raised(2.08));
}
