/*
 * Builds swords and daggers out of a shared hilt, a blade and an inlaid fuller. Hilt places the
 * guard around .27, blades start at .33 inside it, and the fuller starts at .5, so a change to one
 * of these heights affects the others. Straight serves the sword and greatsword, while the dagger
 * and flamberge draw their own outlines.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Weapons;

/// <summary>Swords of all lengths. The fist is at the origin and the blade points along +y.</summary>
internal static class Blades
{
    public static Shape Dagger(WeaponStyle style) => Group(
        Hilt(style, span: .72, grip: .26),
        Plate(style.Blade, .1, .09, Symmetric((0, 1.08), (.12, .8), (.17, .45), (.1, .16), (.12, 0))).Raised(.33),
        Fuller(style, .7));

    public static Shape Sword(WeaponStyle style) =>
        Group(Hilt(style, span: 1, grip: .3), Straight(style.Blade, 1.58, .16), Fuller(style, 1.15));

    /// <summary>
    /// The blade ends at .33 + 2.27 = 2.6. The dark iron strip is only for grades that do not
    /// shine.
    /// </summary>
    public static Shape Greatsword(WeaponStyle style) => Group(
        Hilt(style, span: 1.45, grip: .56),
        Straight(style.Blade.Times(.9), 2.27, .25),
        style.Grade.Shines
            ? Shape.None
            : Plate(Iron, .108, .02, Symmetric((0, 1.6), (.05, 1.45), (.05, 0)), rim: .09).Raised(.5).Unlined(),
        Fuller(style, 1.7));

    public static Shape Flamberge(WeaponStyle style)
    {
        // The bends are .2 apart from .3 upwards, so the ninth is at 1.9. An eleventh would be at
        // 2.3, past the tip at 2.27.
        const int Waves = 9;
        // Both edges take the same sway, so the blade winds at a constant width of .34: x is .225
        // and -.115 at one bend, .115 and -.225 at the next. The left edge is read in reverse
        // because the outline goes up one side and down the other.
        var edge = Enumerable.Range(0, Waves)
            .Select(wave => (Sway: wave % 2 == 0 ? .055 : -.055, Height: .3 + wave * .2)).ToArray();
        (double, double)[] outline =
        [
            (.13, 0), .. edge.Select(wave => (wave.Sway + .17, wave.Height)),
            (0, 2.27), .. Enumerable.Reverse(edge).Select(wave => (wave.Sway - .17, wave.Height)), (-.13, 0),
        ];
        return Group(
            Hilt(style, span: 1.3, grip: .56),
            Plate(style.Blade, .1, .09, outline, bevelBrightness: 1.12).Raised(.33),
            Plate(style.Fittings, .14, .04, Symmetric((0, .12), (.3, .16), (.14, -.04), (0, -.06))).Raised(.6),
            Fuller(style, 1.7));
    }

    /// <summary>
    /// The blade is broadest near its point: for the sword, .179 at height 1.244 against .144 at
    /// .25.
    /// </summary>
    private static Shape Straight(Paint paint, double length, double width) => Plate(
        paint, .1, width * .62,
        Symmetric((0, length), (width * 1.12, length - width * 2.1), (width * .9, .25), (width, 0)),
        bevelBrightness: 1.16).Raised(.33);

    private static Shape Fuller(WeaponStyle style, double length) =>
        style.Grade.Inlay(.115, Symmetric((0, length), (.04, length - .2), (.025, 0))).Raised(.5);

    /// <summary>
    /// The span stretches the guard sideways only, so 1.45 takes its half-width from .45 to about
    /// .65 at the same height. The pommel follows the grip's lower end.
    /// </summary>
    private static Shape Hilt(WeaponStyle style, double span, double grip)
    {
        var metal = style.Fittings;
        var guard = Symmetric((0, .16), (.13, .07), (.3, .08), (.42, .18), (.45, .02), (.32, -.06), (.1, -.07), (0, -.12));
        return Group(
            Lathe(style.Cloth.Times(.7), 6, (.06, -grip), (.06, .25)),
            Ball(metal, .11, 6).Raised(-grip - .03),
            Plate(metal, .18, .04, guard, rim: .06).Scaled(span, 1, 1).Raised(.27),
            style.Grade.Jewel(.075).At(0, .29, .08).BothFaces());
    }
}
