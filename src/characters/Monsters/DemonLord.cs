/*
 * Dresses the fiend's body as a heavy, armoured boss. Most parts call the base part and lay armour
 * or fire over it, so a change in FiendBody shows here too; the right pauldron and the sword are
 * modelled from scratch. Proportions start from Lanky, and the paints shared by several parts are
 * static fields.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>The last enemy: armoured, crowned with fire between great horns, with a burning sword.</summary>
internal sealed class DemonLord() : FiendBody(skin: 0xC42436, belly: 0xE8503C, horn: 0x32203E)
{
    private static readonly Paint Obsidian = Paint.Metal(0x463C62);
    private static readonly Paint Fire = 0xFF7A20;
    private static readonly Paint WhiteHeat = 0xFFF0A0;

    /// <summary>
    /// HeadScale goes back to 1 from Lanky's 1.15, while Scale enlarges the figure by half.
    /// </summary>
    public override Proportions Proportions { get; } = Lanky with { Shoulder = .8f, HeadScale = 1, Scale = 1.5f };

    public override MotionStyle Style => MotionStyle.Brute;

    protected override Shape Hips() => Group(
        base.Hips(),
        Plate(Obsidian, .1, .04, Symmetric((0, .1), (.22, .1), (.26, -.45), (0, -.75))).Turned(pitch: -12).At(0, 0, .42),
        Ornaments.Trophy(Gold).Scaled(1.2).At(0, .14, .42));

    /// <summary>
    /// Only the inherited torso is broadened. The breastplate, gem and wings are added after that
    /// scaling, so their positions are final and must be moved by hand if the torso changes.
    /// </summary>
    protected override Shape Chest() => Group(
        base.Chest().Scaled(1.12, 1, 1.1),
        Plate(Gold, .14, .04, Symmetric((0, .1), (.42, .24), (.3, 0), (0, -.26))).At(0, .76, .52),
        Ornaments.Gem(WhiteHeat, .12).At(0, .72, .6),
        Wings(Paint.Glowing(0xE8501E, .3), size: 1.12));

    /// <summary>
    /// The flame starts at .8, just above the foot of the crown at .76, so it rises from inside the
    /// ring.
    /// </summary>
    protected override Shape Head() => Group(
        base.Head(),
        Tube(
            Ivory, 6,
            (.25, .62, .05, .19), (.62, .7, -.02, .19), (.92, .92, .02, .15), (.96, 1.26, .14, .1), (.74, 1.58, .24, 0))
            .BothSides(),
        Ornaments.Crown(Gold, .35, 5, .26).Raised(.76),
        Ornaments.Flame(Fire, WhiteHeat, .85).Raised(.8));

    protected override Shape RightPauldron() => Group(
        Lathe(Obsidian, 8, (.42, -.06), (.4, .12), (.24, .3), (0, .36)),
        Ring(Gold, 8, .46, .1).Raised(-.05),
        Tube(Ivory, 5, (.14, .2, 0, .14), (.36, .42, 0, .1), (.38, .74, 0, 0))).Turned(roll: -12).At(.06, .04, 0);

    protected override Shape Forearm() => Group(
        base.Forearm(),
        Lathe(Obsidian, 6, (.2, -.36), (.28, -.12), (.2, -.08)),
        Spike(Ivory, .08, .3).Turned(roll: -60).At(.2, -.22, 0));

    protected override Shape Hand() => base.Hand().Scaled(1.15);

    protected override Shape Shin() =>
        Group(base.Shin(), Plate(Gold, .16, .05, Symmetric((0, .3), (.18, .04), (0, -.26))).At(0, -.02, .18));

    /// <summary>
    /// The blade is given as half an outline, its width swinging between .16 and .29 to make the
    /// jagged edge, and Symmetric mirrors it. The obsidian core is thicker than the fire, .15
    /// against .1, so it stands out of the blade instead of being buried in it. Both are raised by
    /// .36 and must move together.
    /// </summary>
    protected override Shape Weapon()
    {
        var blade = Symmetric((0, 2), (.24, 1.5), (.16, 1.36), (.28, 1.04), (.17, .9), (.29, .54), (.17, .4), (.2, 0));
        return Group(
            Lathe(Horn, 6, (.07, -.4), (.07, .3)),
            Spike(Gold, .11, .22).Turned(pitch: 180).Raised(-.36),
            Plate(Gold, .2, .05, Symmetric((0, .14), (.3, .1), (.52, .36), (.46, -.04), (0, -.12))).Raised(.3),
            Plate(Fire.WithGlow(.75), .1, .08, blade).Raised(.36),
            Plate(Obsidian, .15, .05, Symmetric((0, 1.6), (.09, 1.3), (.1, 0))).Raised(.36).Unlined());
    }
}
