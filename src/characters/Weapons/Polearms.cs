/*
 * Builds the long weapons, with the fist at the origin and the head far up +y. Spear, halberd and
 * crystal staff stand on the shared haft and the same butt, and raise their heads to fit its top.
 * The quarterstaff has a shaft of its own and ends in metal at both ends.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Weapons;

/// <summary>Pikes and staves, held a third of the way up.</summary>
internal static class Polearms
{
    /// <summary>
    /// With the spear's point at 1.95 + .9 = 2.85, the whole is 4.17 long and the fist is 1.32 up,
    /// about a third.
    /// </summary>
    private const double Butt = -1.32;

    public static Shape Spear(WeaponStyle style) => Group(
        Haft.Of(style, Butt, 1.8),
        Haft.Collar(style, 1.72, .12),
        Plate(style.Fittings, .12, .04, Symmetric((0, .15), (.2, .1), (.36, .3), (.3, -.02), (0, -.1))).Raised(1.85),
        Plate(
            style.Grade.Shines ? style.Grade.Accent.WithGlow(.55) : style.Blade, .12, .11,
            Symmetric((0, .9), (.2, .25), (.08, 0))).Raised(1.95),
        style.Grade.Jewel(.07).At(0, 1.87, .06).BothFaces(),
        Plate(style.Cloth, .04, .01, [(0, .25), (.75, .12), (.5, 0), (.72, -.2), (0, -.2)]).Raised(1.36));

    /// <summary>
    /// The axe blade is mirrored to -x, while the hooked plate stays on +x as its counterpart.
    /// </summary>
    public static Shape Halberd(WeaponStyle style) => Group(
        Haft.Of(style, Butt, 2.1),
        Group(
            Axes.Bit(style, [(0, .14), (.26, .16), (.5, .5), (.68, .2), (.68, -.2), (.5, -.52), (.26, -.16), (0, -.14)])
                .Mirrored(),
            Plate(style.Blade.Times(.88), .11, .05, [(0, .12), (.3, .1), (.56, -.2), (.26, -.07), (0, -.1)]),
            Axes.Socket(style, .19, .5)).Raised(1.85),
        Plate(style.Blade, .11, .08, Symmetric((0, .76), (.13, .2), (.05, 0))).Raised(2.08),
        Haft.Collar(style, 1.2));

    /// <summary>
    /// The prongs bow out to .36 around the crystal, whose radius is .21, so it seems to float
    /// between them. Only shining grades get the side gems.
    /// </summary>
    public static Shape CrystalStaff(WeaponStyle style) => Group(
        Haft.Of(style, Butt, 1.4),
        Haft.Collar(style, 1.3, .14),
        Haft.Collar(style, .45, .1),
        Tube(style.Fittings, 5, (0, 1.35, 0, .08), (.28, 1.52, 0, .08), (.36, 1.82, 0, .06), (.2, 2.1, 0, 0)).BothSides(),
        Lathe(Paint.Mix(style.Grade.Accent, 0xA8F0FF, .25).WithGlow(.7), 5, (0, -.3), (.21, 0), (0, .38)).Raised(1.79),
        style.Grade.Shines ? Ornaments.Gem(style.Grade.Accent, .09).At(.52, 1.5, 0).BothSides() : Shape.None);

    public static Shape Quarterstaff(WeaponStyle style)
    {
        // Modelled once from y = 0 upwards, so that the same piece can cap either end.
        var ferrule = Group(
            Lathe(style.Blade.Times(.88), 6, (.1, 0), (.17, .1), (.17, .52), (.1, .62)),
            Haft.Collar(style, .08, .2),
            Haft.Collar(style, .52, .2),
            style.Grade.Jewel(.08).At(0, .3, .165).BothFaces());
        // The upper cap starts .1 below the shaft's top at 1.6. The lower one is smaller, turned
        // upside down, and covers the last .1 above -1 in the same way.
        return Group(
            Lathe(style.Shaft, 6, (.075, -1), (.075, 1.6)),
            Lathe(style.Cloth, 6, (.09, -.3), (.09, .5)),
            ferrule.Raised(1.5),
            ferrule.Scaled(.8).Turned(roll: 180).Raised(-.9));
    }
}
