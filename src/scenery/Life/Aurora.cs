/*
 * Hangs a ribbon of 24 folds, each with a short lower strip that fades in and a tall upper one
 * that fades out, while Stir varies the glow and swings the whole by up to 8 degrees either way.
 */
namespace Game.Scenery;

/// <summary>A curtain of northern light, 120 wide along x, that slowly waves and glows.</summary>
internal static class Aurora
{
    private const int Folds = 24;

    private static readonly Mesh Curtain = Finish.Scenery.Mesh(nameof(Aurora), () => Repeat(Folds, fold => Group(
        Strip(fold, (-2, 0x30FF60, 0), (1.5, 0x30FF60, .5)),
        Strip(fold, (1.5, 0x30FF60, .5), (20, 0xB060FF, 0)))));

    public static SceneObject Create()
    {
        var light = new Material(Shading.Additive);
        return new SceneObject(nameof(Aurora), Stir.Prop(Curtain, light, (curtain, seconds) =>
        {
            light.Intensity = .8f + .2f * MathF.Sin(seconds * .7f);
            curtain.LocalRotation = Rotations.Yaw(8 * MathF.Sin(seconds * .25f));
        }));
    }

    private static Shape Strip(
        int fold, (double Height, int Rgb, double Opacity) foot, (double Height, int Rgb, double Opacity) top) =>
        Patch(Vector3.UnitZ, Corner(fold, foot), Corner(fold + 1, foot), Corner(fold + 1, top), Corner(fold, top));

    /// <summary>
    /// Neighbouring folds and strips compute their shared corners from the same numbers, so no gap
    /// opens between them. The sine is 0 at folds 0 and 24 and 1 at fold 12, which fades the
    /// curtain out at both ends.
    /// </summary>
    private static (Vector3, Paint) Corner(int fold, (double Height, int Rgb, double Opacity) level)
    {
        double along = (double)fold / Folds;
        double strength = Math.Sin(along * Math.PI) * (.6 + .4 * ValueNoise.Cell(fold, 0));
        return (
            Point((along - .5) * 120, level.Height + 5 * Math.Sin(along * 9) + along * 8, 10 * Math.Cos(along * 12)),
            Paint.Glowing(level.Rgb).WithOpacity(level.Opacity * strength));
    }
}
