/*
 * Makes a small, big-headed fiend from the shared body, to which it adds wings at their plain
 * size, a pair of horns and a trident. Its Proportions start from Lanky.
 */
using Game.View;
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A lesser devil with a trident.</summary>
internal sealed class Imp() : FiendBody(skin: 0xF0583A, belly: 0xFF9050, horn: 0x4A2A48)
{
    public override Proportions Proportions { get; } = Lanky with { HeadScale = 1.45f, Scale = .8f };

    public override MotionStyle Style => MotionStyle.Spearman;

    protected override Shape Chest() => Group(base.Chest(), Wings(0x9A2448, size: 1));

    protected override Shape Head() => Group(
        base.Head(),
        Tube(Horn.Times(1.3), 6, (.22, .68, .1, .15), (.4, .92, .05, .12), (.42, 1.16, -.06, .07), (.28, 1.36, -.08, 0))
            .BothSides());

    protected override Shape RightPauldron() => Spike(Horn, .1, .32).Turned(roll: -15).At(.08, .18, 0);

    /// <summary>
    /// Half the outline runs from the middle point down into a gap and up the outer prong, and
    /// mirroring makes three prongs. Scaled by 1.3 and raised by 1.55, the head reaches from about
    /// 1.45 to 2.72 and so overlaps the shaft, which ends at 1.6.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(Horn, 5, (.06, -1.35), (.06, 1.6)),
        Plate(
            Paint.Glowing(0xFFB030, .7), .1, .035,
            Symmetric(
                (0, .9), (.11, .55), (.05, .55), (.06, .18), (.22, .22),
                (.22, .45), (.33, .75), (.38, .15), (.2, 0), (0, -.08))).Scaled(1.3).Raised(1.55));
}
