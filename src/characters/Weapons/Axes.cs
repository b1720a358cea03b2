/*
 * Builds the hafted weapons from simple solids: a shaft and collars from Haft, with a head on top.
 * Each head is modelled around its own origin and then raised to its place, so its parts keep
 * together when that height changes. Bit and Socket are shared with the halberd in Polearms.
 * Coordinates start at the fist, with +y towards the head.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Weapons;

/// <summary>Weapons whose weight is in the head. A single edge faces -x.</summary>
internal static class Axes
{
    /// <summary>
    /// Bit reaches towards +x, so it is mirrored to put the edge at -x; the spike is turned to
    /// stick out on the other side.
    /// </summary>
    public static Shape Hatchet(WeaponStyle style) => Group(
        Haft.Of(style, -.3, 1.42),
        Group(
            Bit(style, [(0, .14), (.24, .15), (.56, .36), (.66, .06), (.6, -.26), (.38, -.5), (.3, -.18), (0, -.14)]).Mirrored(),
            Spike(style.Blade.Times(.88), .1, .3, 4).Turned(roll: -90).At(.08, 0, 0),
            Socket(style, .2, .38)).Raised(1.12),
        Haft.Collar(style, .32, .09));

    /// <summary>
    /// The spike starts at 1.68, just under the haft's top at 1.72, so no gap shows.
    /// </summary>
    public static Shape BattleAxe(WeaponStyle style) => Group(
        Haft.Of(style, -.86, 1.72),
        Group(
            Bit(style, [(0, .16), (.28, .2), (.48, .52), (.7, .28), (.77, 0), (.7, -.3), (.46, -.56), (.28, -.2), (0, -.16)])
                .BothSides(),
            Socket(style, .22, .5)).Raised(1.35),
        Spike(style.Blade.Times(.88), .09, .32).Raised(1.68),
        Haft.Collar(style, .4));

    /// <summary>
    /// One flange is drawn and repeated six times around the haft. Its inner edge, at .08, lies
    /// just outside the shaft's radius of .07.
    /// </summary>
    public static Shape Mace(WeaponStyle style) => Group(
        Haft.Of(style, -.3, 1.1),
        Haft.Collar(style, .3),
        Haft.Collar(style, .85, .14),
        Ball(style.Grade.Shines ? style.Grade.Light : style.Fittings, (.21, .3, .21), 6).Raised(1.22),
        Plate(style.Blade.Times(.88), .09, .04, [(.08, -.34), (.3, -.14), (.42, .1), (.28, .17), (.08, .34)])
            .Around(6).Raised(1.22),
        Spike(style.Fittings, .1, .3).Raised(1.48));

    /// <summary>
    /// Turned on its side, each striking face is .28 deep and reaches from .36 to .64, so it sinks
    /// .04 into the central block, which ends at .4.
    /// </summary>
    public static Shape Warhammer(WeaponStyle style) => Group(
        Haft.Of(style, -.86, 1.6),
        Group(
            Box(style.Blade.Times(.74), .8, .5, .46),
            Box(style.Blade.Times(.88), .66, .28, .6, .08, .9).Turned(roll: 90).At(.5, 0, 0).BothSides(),
            Box(style.Fittings, .26, .6, .54, .05),
            style.Grade.Inlay(.48, [(.19, -.15), (.28, -.15), (.28, .15), (.19, .15)]).BothSides(),
            style.Grade.Jewel(.11).At(0, 0, .27).BothFaces()).Raised(1.42),
        Spike(style.Fittings, .11, .3, 4).Raised(1.7),
        Haft.Collar(style, .4),
        Haft.Collar(style, 1.02));

    /// <summary>A cutting head that reaches from the haft towards +x.</summary>
    public static Shape Bit(WeaponStyle style, (double X, double Y)[] outline) => Group(
        Plate(style.Blade, .13, .09, outline, bevelBrightness: 1.2),
        style.Grade.Inlay(.145, [(.18, 0), (.42, -.08), (.52, 0), (.42, .08)]));

    /// <summary>
    /// Covers the place where the blades meet the haft. The jewel sits at half the width, on the
    /// surface of the box, front and back.
    /// </summary>
    public static Shape Socket(WeaponStyle style, double width, double height) =>
        Group(Box(style.Fittings, width, height, width), style.Grade.Jewel(.075).At(0, 0, width / 2).BothFaces());
}
