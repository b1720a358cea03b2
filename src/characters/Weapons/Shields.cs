/*
 * Builds the round, kite and tower shields from a weapon style's paints and grade. Kite and Tower
 * describe half an outline, mirror it with Symmetric and pass it to Faced, which stacks the
 * layers; Round puts its ornaments on a Buckler instead. Each adds its jewel in front, at a larger
 * z.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Weapons;

/// <summary>Shields, centred on the origin with their face towards +z.</summary>
internal static class Shields
{
    public static Shape Round(WeaponStyle style) => Group(
        Buckler(Wood, style.Fittings),
        Hoop(style.Cloth, 10, .43, .15, .1).Turned(pitch: 90).At(0, 0, .03).Unlined(),
        Ornaments.Stud(style.Grade.Shines ? style.Grade.Light : Steel, .05).At(0, .355, .075).Spokes(6),
        style.Grade.Jewel(.09).At(0, 0, .2)).Scaled(1.15);

    public static Shape Kite(WeaponStyle style) => Group(
        Faced(style, Symmetric((0, .72), (.25, .62), (.54, .62), (.56, .1), (.4, -.38), (0, -.76))),
        Plate(Paint.Metal(0xFFE9A8, .4), .25, .09, Ornaments.Cross).Scaled(.31).At(0, .08, .165).Unlined(),
        style.Grade.Jewel(.08).At(0, .08, .21),
        Group(Ornaments.Stud(Steel, .05).At(.48, .56, .07), Ornaments.Stud(Steel, .05).At(.49, .08, .07)).BothSides());

    /// <summary>
    /// The three rows of studs sit at heights .62, 0 and -.62. The middle one moves in from .5 to
    /// .47 because the outline narrows there to .52.
    /// </summary>
    public static Shape Tower(WeaponStyle style) => Group(
        Faced(style, Symmetric((0, .9), (.36, .86), (.56, .68), (.52, 0), (.56, -.66), (.38, -.84), (0, -.88))),
        Plate(Ivory, .06, .02, Keep()).At(0, 0, .16).Unlined(),
        style.Grade.Jewel(.1).At(0, -.02, .195),
        Repeat(3, row => Ornaments.Stud(Steel, .05).At(row == 1 ? .47 : .5, .62 - row * .62, .07)).BothSides());

    /// <summary>Planks inside a metal rim, with a boss.</summary>
    public static Shape Buckler(Paint planks, Paint rim) => Group(
        Lathe(planks, 10, (.5, -.04), (.5, .04), (0, .09)),
        Hoop(rim, 10, .56, .1, .15),
        Ball(rim, (.16, .13, .16)).Raised(.08),
        Slab(planks.Times(.55), .025, .03, .85).At(.2, .06, 0).BothSides().Unlined()).Turned(pitch: 90);

    /// <summary>
    /// Turns each copy about the origin by an equal step, 60 degrees for six. The shape must
    /// already stand off centre, as Round's stud does at y .355, or the copies would fall on one
    /// spot.
    /// </summary>
    private static Shape Spokes(this Shape shape, int count) => Repeat(count, spoke => shape.Turned(roll: spoke * 360.0 / count));

    /// <summary>
    /// The first point lies at x .06, so mirroring gives a middle merlon .12 wide.
    /// </summary>
    private static (double X, double Y)[] Keep() => Symmetric(
        (.06, .48), (.06, .36), (.15, .36), (.15, .48), (.27, .48), (.27, .24), (.18, .16), (.2, -.36), (.28, -.48),
        (.07, -.48), (.07, -.3), (0, -.24));

    /// <summary>
    /// Reuses one outline at several scales, so all layers follow a change to it. The cloth, at .8
    /// by .82, is smaller than the inlay behind it, at .87 by .88, which leaves a border in view.
    /// </summary>
    private static Shape Faced(WeaponStyle style, (double X, double Y)[] outline) => Group(
        Plate(style.Fittings, .16, .04, outline, rim: .08),
        style.Grade.Inlay(.04, outline).Scaled(.87, .88, 1).At(0, 0, .07),
        Plate(style.Cloth, .14, .1, outline, bevelBrightness: 1).Scaled(.8, .82, 1).At(0, 0, .09).Unlined(),
        Plate(Wood, .08, .02, outline).Scaled(.84, .84, 1).At(0, 0, -.06).Unlined());
}
