/*
 * Draws three slanting shafts as one mesh and gives each object a material of its own, whose
 * intensity Stir moves between .6 and 1 about every ten seconds.
 */
namespace Game.Scenery;

/// <summary>Shafts of evening light that slant down to the right, and slowly swell and fade.</summary>
internal static class Sunbeams
{
    private static readonly Mesh Shafts = Finish.Scenery.Mesh(nameof(Sunbeams), () =>
        Group(Shaft(9.6, .5), Shaft(7.9, .8), Shaft(11.4, .35)));

    public static SceneObject Create()
    {
        var light = new Material(Shading.Additive);
        return Stir.Prop(Shafts, light, (_, seconds) => light.Intensity = .8f + .2f * MathF.Sin(seconds * .6f));
    }

    private static Shape Shaft(double height, double width)
    {
        var (bright, clear) = (Paint.Glowing(0xFFB040).WithOpacity(.22), Paint.Glowing(0xFFB040).WithOpacity(0));
        var (top, foot) = (Point(0, height, 0), Point(11, height - 8.5, 0));
        var source = top + (top - foot) * .3f;
        return Group(Half(Point(.6 * width, .8 * width, 0)), Half(Point(-.6 * width, -.8 * width, 0)));

        // Only the top corner is bright, so each half fades down its length and towards its outer
        // edge, which lies twice as far aside at the foot.
        Shape Half(Vector3 aside) =>
            Patch(-Vector3.UnitZ, (top, bright), (source, clear), (top + aside, clear), (foot + aside * 2, clear), (foot, clear));
    }
}
