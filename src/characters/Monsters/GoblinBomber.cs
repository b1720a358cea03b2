/*
 * Adds headgear, a keg and a bomb to the goblin body. The keg belongs to Chest, so it goes
 * wherever the chest goes, and Fuse serves both the keg and the bomb.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A goblin in goggles, bent under a keg of powder, with a lit bomb in his hand.</summary>
internal sealed class GoblinBomber() : GoblinBody(skin: 0x5CC08A, scarf: 0xFFC22E)
{
    protected override Shape Head() => Group(
        base.Head(),
        Lathe(Hide, 10, (.54, .64), (.46, .8), (.26, .93), (0, .97)).Scaled(1, 1, .88).At(0, 0, .04),
        Group(Ring(Bronze, 8, .17, .14), Ring(Paint.Glowing(0xFF9A3A, .6), 8, .115, .17).Unlined())
            .Turned(pitch: 58, yaw: 14).At(.19, .82, .36).BothSides());

    protected override Shape Chest() => Group(base.Chest(), Keg().Turned(pitch: -10).At(0, .2, -.74));

    /// <summary>
    /// The fuse is shrunk before it is raised; the other way round it would start at .25, inside
    /// the ball of radius .33. The last raise lifts the ball's underside to .09 above the hand's
    /// origin.
    /// </summary>
    protected override Shape Weapon() => Group(
        Ball(Paint.Metal(0x3C3A58, .8), .33, 10),
        Ring(Bronze, 6, .11, .12).Raised(.34),
        Fuse().Scaled(.7).Raised(.36)).Raised(.42);

    private static Shape Keg() => Group(
        Lathe(0xD2402F, 10, (.42, 0), (.54, .35), (.56, .65), (.54, .95), (.42, 1.3)),
        Ring(Iron, 10, .54, .13).Raised(.22),
        Ring(Iron, 10, .54, .13).Raised(1.08),
        Ring(Wood, 10, .38, .08).Raised(1.3),
        Ornaments.Trophy(Ivory).Scaled(1.6).Turned(yaw: 180).At(0, .68, -.46),
        Fuse().Raised(1.3));

    /// <summary>
    /// The flame sits by the cord's upper end at (.14, .3), so a longer cord has to take it along.
    /// </summary>
    private static Shape Fuse() => Group(
        Tube(Linen, 4, (0, 0, 0, .04), (.03, .18, 0, .04), (.14, .3, 0, .035)),
        Ornaments.Flame(0xFF8A20, 0xFFF0A0, .42).At(.15, .27, 0));
}
