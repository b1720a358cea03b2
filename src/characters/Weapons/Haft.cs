/*
 * Builds the six-sided shaft, slightly thinner at its top and finished with a knob at its foot,
 * and the collars that weapons set along it at a given height.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Weapons;

/// <summary>The shaft that axes and polearms share.</summary>
internal static class Haft
{
    public static Shape Of(WeaponStyle style, double bottom, double top) => Group(
        Lathe(style.Shaft, 6, (.07, bottom), (.065, top)),
        Ball(style.Fittings, .1, 6).Raised(bottom));

    public static Shape Collar(WeaponStyle style, double height, double radius = .11) =>
        style.Grade.Rim(style.Fittings, 6, radius, .15).Raised(height);
}
