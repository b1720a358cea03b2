/*
 * Decorates StoneBody: hips, chest, head and forearms call the base part and add gold and lapis,
 * while the shoulders are built anew. Headdress and Sun serve the head and chest by repeating one
 * piece whose index sets its place, size and paint.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A temple statue come to life: striped headdress, stepped shoulders and a sun behind its head.</summary>
internal sealed class SandColossus()
    : StoneBody(stone: 0xC98C4E, paleStone: 0xE4B474, joints: 0x6E4438, core: 0x40F0E0, scale: 1.14f)
{
    /// <summary>
    /// Keep this odd. The fan is centred on SunRays / 2, which is 4 for 9 rays, so ray 4 points
    /// straight up and the rest spread from -88 to 88 degrees.
    /// </summary>
    private const int SunRays = 9;

    private static readonly Paint Lapis = 0x2448B8;

    protected override Shape Hips() => Group(
        base.Hips(),
        Ring(Gold, 8, .78, .2).Scaled(1, 1, .8).Raised(.28),
        Plate(Gold, .14, .04, Symmetric((0, .2), (.26, .2), (.38, -.7), (0, -.86))).Turned(pitch: -10).At(0, 0, .62),
        Plate(Lapis, .14, .02, Symmetric((0, .1), (.16, .1), (.25, -.62), (0, -.72))).Turned(pitch: -10).At(0, 0, .65).Unlined());

    protected override Shape Chest() => Group(
        base.Chest(),
        Group(Ring(Gold, 10, .98, .16), Ring(Lapis, 10, .84, .22), Ring(Gold, 10, .66, .28))
            .Scaled(1, 1, .8).Turned(pitch: 20).At(0, 1.56, .08),
        Sun().At(0, 2.1, -.5));

    protected override Shape Head() => Group(
        base.Head(),
        Headdress().At(0, 0, -.04),
        Column(Lapis, (-.45, .2, .18, .54), (-.05, .14, .14, .48)),
        Tube(Gold, 5, (0, .6, .44, .07), (0, .8, .54, .1), (0, .96, .5, .08), (0, .96, .66, 0)));

    /// <summary>
    /// The steps are 1.25, .91 and .57 wide at heights 0, .3 and .6. Each is .36 high, so
    /// neighbours overlap by .06 and leave no gap.
    /// </summary>
    protected override Shape RightPauldron() => Group(
        Repeat(3, step => Box(PaleStone, 1.25 - step * .34, .36, 1.2 - step * .34, .06).Raised(step * .3)),
        Slab(Lapis, 1.27, .1, 1.1),
        Spike(Gold, .34, .38, 4).Turned(yaw: 45).Raised(.77)).Turned(roll: -20).At(.14, .05, 0).Softened(0);

    protected override Shape Forearm() =>
        Group(base.Forearm(), Ring(Gold, 8, .58, .3).Raised(-.62), Ring(Lapis, 8, .6, .1, .01).Raised(-.62).Unlined());

    /// <summary>
    /// Each stripe ends at the height and width where the next begins: stripe 0 runs from -.12 to
    /// .05 and widens from 1.4 to 1.71, and stripe 1 starts from there.
    /// </summary>
    private static Shape Headdress() => Repeat(6, stripe => Column(
        stripe % 2 == 0 ? Gold : Lapis,
        (stripe * .17 - .12, HeaddressWidth(stripe), .6, 0),
        (stripe * .17 + .05, HeaddressWidth(stripe + 1), .6, 0)));

    /// <summary>
    /// Level 0 is a special case, narrower than the 1.9 the formula would give. From level 1 the
    /// width shrinks by .19 a level, down to .76 at level 6.
    /// </summary>
    private static double HeaddressWidth(int level) => level == 0 ? 1.4 : 1.9 - level * .19;

    /// <summary>
    /// Rays are raised before they are turned, which sets them on a circle round the hub; the other
    /// order would stack them at one point.
    /// </summary>
    private Shape Sun() => Group(
        Hoop(Gold, 12, 1.12, .2, .16).Turned(pitch: 90),
        Repeat(SunRays, ray => Spike(ray % 2 == 0 ? Gold : Core.WithGlow(.6), .15, ray % 2 == 0 ? .55 : .36, 4)
            .Raised(1.08).Turned(roll: (ray - SunRays / 2) * 22)));
}
