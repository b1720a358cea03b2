/*
 * Equips BoneBody with a tilted hat, one shoulder plate, a blade and a buckler, the last two of
 * which Monster.Model sets on the right grip and the shield grip.
 */
using Game.Figures.Weapons;
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A dead footman with a rusty kettle hat, a falchion and a buckler.</summary>
internal sealed class SkeletonSoldier() : BoneBody(loincloth: 0x3F6E9C, eyes: 0x6CF5FF)
{
    private static readonly Paint Rust = Paint.Metal(0xA5714A, .5);

    public override MotionStyle Style => MotionStyle.Soldier;

    protected override Shape Head() => Group(base.Head(), KettleHat().Turned(pitch: -12, roll: 10).At(-.02, .73, -.03));

    protected override Shape RightPauldron() => Lathe(Rust, 6, (.29, -.06), (.23, .12), (0, .21)).Turned(roll: -8).At(.03, 0, 0);

    /// <summary>
    /// Monster's default would repeat the right shoulder here, so the empty shape is what keeps the
    /// armour on one side.
    /// </summary>
    protected override Shape LeftPauldron() => Shape.None;

    /// <summary>
    /// The edge steps in from -.16 to -.08 and out to -.2 between heights .55 and .7, which cuts a
    /// notch in it.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(Hide, 5, (.05, -.22), (.05, .2)),
        Box(Iron, .42, .09, .13).Raised(.2),
        Plate(
            Paint.Metal(0xB8C0C4, .6), .08, .06,
            [(.07, 0), (-.09, 0), (-.16, .55), (-.08, .62), (-.2, .7), (-.18, 1.1), (.18, 1.5), (.08, .95)]).Raised(.22));

    protected override Shape Shield() => Shields.Buckler(Wood, Iron).Scaled(.88);

    /// <summary>
    /// The spike starts at .36, below the crown's top at .4, so no gap shows.
    /// </summary>
    private static Shape KettleHat() =>
        Group(Lathe(Rust, 8, (.64, -.04), (.48, .06), (.42, .24), (.22, .37), (0, .4)), Spike(Iron, .07, .24).Raised(.36));
}
