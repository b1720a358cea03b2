/*
 * Supplies the robe, sleeves and hand flame that sorcerers share, in the paints passed to the
 * constructor. The legs stay at Monster's empty defaults, and a concrete subclass still has to
 * supply head and hands. The paints are exposed as properties so that those parts can match.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A sorcerer whose robe hides his legs.</summary>
internal abstract class RobedBody(Paint robe, Paint lining, Paint magic, float scale) : Monster
{
    /// <summary>
    /// Hem agrees with Hips: the lining reaches down to -1.12 and the gold edge has a radius of
    /// .92. Change them together.
    /// </summary>
    public override Proportions Proportions { get; } =
        Proportions.Knight with { Shoulder = .5f, Neck = .8f, Hem = (1.12f, .92f), Scale = scale };

    public override MotionStyle Style => MotionStyle.Caster;

    protected Paint Robe => robe;

    protected Paint Lining => lining;

    protected Paint Magic => magic;

    /// <summary>
    /// The robe is kept wider than the lining, .86 against .78 near the bottom, so the lining does
    /// not break through. The half turn brings the bands' opening to the front.
    /// </summary>
    protected override Shape Hips() => Group(
        Lathe(lining, 10, (.78, -1.12), (.58, -.6), (.36, .25)).Scaled(1, 1, .9),
        Group(Band(robe, 10, 156, [(.86, -.98), (.64, -.5), (.41, .22)]), Band(Gold, 10, 157, [(.92, -1.06), (.86, -.92)]))
            .Scaled(1, 1, .92).Turned(yaw: 180),
        Ring(Gold, 8, .45, .13).Scaled(1, 1, .9).Raised(.2),
        Ornaments.Trophy(Ivory).At(0, .18, .4));

    protected override Shape Chest() => Group(
        Lathe(robe, 8, (.38, 0), (.48, .5), (.3, .85)).Scaled(1, 1, .82),
        Ornaments.Rags(lining, .56, .5, 7).Raised(.86),
        Ornaments.Gem(magic, .11).At(0, .55, .54));

    protected override Shape UpperArm() => Lathe(robe, 6, (.19, -.48), (.17, 0), (0, .1));

    protected override Shape Forearm() =>
        Group(Lathe(robe, 8, (.32, -.44), (.18, 0), (0, .1)), Ring(Gold, 8, .35, .09).Raised(-.43));

    protected override Shape OffHand() => Ornaments.Flame(magic, Snow, .62).Raised(.22);
}
