/*
 * Adds a hood, cloak, quiver, bracers and bow to BoneBody, calling the base part wherever the bone
 * should still show. The bow comes from OffHand, which Monster.Model puts in the left grip.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A hooded skeleton with a longbow and a quiver.</summary>
internal sealed class SkeletonArcher() : BoneBody(loincloth: 0x8E2438, eyes: 0xFFB43A)
{
    private static readonly Paint Cloak = 0xB82E44;

    public override MotionStyle Style => MotionStyle.Archer;

    protected override Shape Head() => Group(base.Head(), Hood());

    protected override Shape Chest() => Group(
        base.Chest(),
        Ornaments.Rags(Cloak, .48, .4, 6).Raised(.88),
        Quiver().Turned(roll: -28).At(0, .1, -.48));

    protected override Shape Forearm() => Group(base.Forearm(), Ring(Hide, 6, .14, .24).Raised(-.3));

    /// <summary>
    /// The lower limb is the upper one flipped by a height scale of -1, so a change to BowLimb
    /// alters both halves alike.
    /// </summary>
    protected override Shape OffHand() => Group(
        Group(BowLimb(), BowLimb().Scaled(1, -1, 1)),
        Lathe(Hide, 5, (.09, -.22), (.09, .22)),
        BowString());

    // Outlined, or it is lost against the bone at fighting distance.
    private static Shape BowString() => Rod(Linen, Point(0, -1.14, -.35), Point(0, 1.14, -.35), .03, sides: 4);

    /// <summary>
    /// The half turn leaves the band open at the front, where the face from the base head looks
    /// out.
    /// </summary>
    private static Shape Hood() => Group(
        Band(Cloak, 8, 122, [(.46, .02), (.58, .34), (.57, .74)]).Turned(yaw: 180),
        Tube(Cloak, 8, (0, .72, .02, .58), (0, .96, -.04, .47), (0, 1.14, -.24, .25), (0, 1.16, -.56, .12), (0, .94, -.86, 0)));

    /// <summary>
    /// The arrows start at .92, just inside the .95 rim, and tilt before Around copies them, so all
    /// three lean away from the axis.
    /// </summary>
    private static Shape Quiver() => Group(
        Lathe(Hide, 6, (.14, 0), (.2, .95)),
        Ring(Bronze, 6, .23, .1).Raised(.92),
        Group(
            Lathe(Wood, 3, (.025, 0), (.025, .4)),
            Plate(Snow, .04, .01, Symmetric((0, .5), (.1, .6), (.1, .36), (0, .24)))).Turned(pitch: 9).At(0, .92, .08).Around(3));

    /// <summary>
    /// The string is tied at the point (0, 1.14, -.35), which BowString repeats as its end; move
    /// both together.
    /// </summary>
    private static Shape BowLimb() => Group(
        Tube(Leather, 5, (0, 0, 0, .08), (0, .4, .08, .1), (0, .8, -.08, .085), (0, 1.14, -.35, .06), (0, 1.36, -.24, .01)),
        Spike(Ivory, .06, .24, 4).Turned(pitch: 60).At(0, .42, .1));
}
