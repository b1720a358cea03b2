/*
 * Builds the effects' models in code from simple shapes. Each is given a name and a builder
 * function and goes through one of two finishes: Scenery for the flat sweeps and stains, Figure
 * for the solid bodies. Crescent, Shard and Crack make the parts that are repeated or varied.
 * Sizes are mostly near a radius of 1 or less, which leaves the real size to whoever draws them.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Game.Battle.Abilities.FlatShapes;
using static Platform.Modelling.Shapes;

namespace Game.Battle.Abilities;

/// <summary>The models in the enemies' effects. The white ones are tinted by their particles; missiles point along z.</summary>
internal static class AbilityMeshes
{
    private const int White = 0xFFFFFF;
    private const int Soot = 0x241626;
    private const int Cracks = 9;

    /// <summary>
    /// Spans 120 + 20 = 140 degrees, a little wider than the sector that the blade hits.
    /// </summary>
    public static Mesh Slash { get; } = Finish.Scenery.Mesh("Slash", () => Crescent(AbilityAreas.Blade.Degrees + 20));

    public static Mesh Swirl { get; } = Finish.Scenery.Mesh("Swirl", () => Crescent(250));

    /// <summary>
    /// The cracks start 40 degrees apart, and the noise turns each a little further so that they
    /// don't look like spokes.
    /// </summary>
    public static Mesh Crater { get; } = Finish.Scenery.Mesh("Crater", () => Group(
        Fan(360, (0, Wash(Soot, 0.55)), (0.45, Wash(Soot, 0.3)), (1, Wash(Soot, 0))),
        Repeat(Cracks, index => Crack(index).Turned(0, index * 360.0 / Cracks + ValueNoise.Cell(index, 1) * 22, 0))));

    public static Mesh Shards { get; } = Finish.Figure.Mesh("Shards", () => Group(
        Shard(0.24, 1.2).Turned(10, 0, 4),
        Shard(0.17, 0.7).Turned(8, 0, 32).At(-0.16, 0, 0.04),
        Shard(0.15, 0.55).Turned(-14, 0, -34).At(0.16, 0, -0.06)));

    /// <summary>
    /// Profile points are radius and height, so the lance is built upright, with a long tail down
    /// to -2.2 and its tip at 0.6, then turned to lie along z.
    /// </summary>
    public static Mesh Lance { get; } = Finish.Figure.Mesh("Lance", () =>
        Lathe(Paint.Glowing(White, 0.6), 5, (0, -2.2), (0.2, 0), (0, 0.6)).Turned(90, 0, 0));

    /// <summary>
    /// Around(3) repeats the feather alone; the last turn lays the whole arrow along z.
    /// </summary>
    public static Mesh Arrow { get; } = Finish.Figure.Mesh("Arrow", () => Group(
        Lathe(0xC58A4E, 5, (0.055, -1.1), (0.055, 0.5)),
        Lathe(Paint.Metal(0xC6D3E8), 4, (0.05, 0.36), (0.2, 0.46), (0, 1)),
        Plate(0xE5352F, 0.03, 0.01, [(0.04, -1), (0.28, -1.2), (0.28, -0.8), (0.04, -0.55)]).Around(3)).Turned(90, 0, 0));

    public static Mesh Bomb { get; } = Finish.Figure.Mesh("Bomb", () => Group(
        Ball(Paint.Metal(0x34384E, 0.6), 0.5, sides: 10),
        Ring(Paint.Metal(0xE0A632), 8, 0.18, 0.16).Raised(0.5),
        Tube(0xE2CC9A, 4, (0, 0.5, 0, 0.05), (0.04, 0.76, 0, 0.05), (0.2, 0.9, 0, 0.04)),
        Ball(Paint.Glowing(0xFFD65A), 0.13, sides: 6).At(0.24, 0.93, 0)));

    /// <summary>
    /// The dark crust is just 0.02 larger than the glowing core but much rougher, so the core shows
    /// where the crust dips.
    /// </summary>
    public static Mesh Meteor { get; } = Finish.Figure.Mesh("Meteor", () => Group(
        Blob(Paint.Glowing(0xFF9A24), (0.47, 0.47, 0.47), seed: 2, jitter: 0.04),
        Blob(0x4A3038, (0.49, 0.49, 0.49), seed: 7, jitter: 0.22)));

    public static Mesh Skull { get; } = Finish.Figure.Mesh("Spectral skull", () => Group(
        Ball(Paint.Glowing(0xF0DCFF, 0.7), (0.46, 0.42, 0.46)),
        Box(Paint.Glowing(0xDDBCFA, 0.7), 0.46, 0.3, 0.4).At(0, -0.38, 0.14),
        Ball(Paint.Glowing(0x4A1290), (0.14, 0.15, 0.1), sides: 6).At(0.19, 0, 0.37).BothSides(),
        Slab(Paint.Glowing(0x4A1290), 0.04, 0.18, 0.04).At(0.08, -0.42, 0.34).BothSides()));

    /// <summary>The stain that a cone leaves on the ground, of radius 1.</summary>
    public static Mesh Wedge(float degrees) => Finish.Scenery.Mesh("Wedge", () =>
        Fan(degrees, (0.05, Wash(White, 0.2)), (0.6, Wash(White, 0.55)), (0.97, Wash(White, 0.8)), (1, Wash(White, 0))));

    /// <summary>A blade's sweep of radius 1: thick where it ends on the left, and trailing off to the right.</summary>
    private static Shape Crescent(double degrees) => Arc(degrees, stopCount: 4, (stop, across) =>
    {
        // Zero at both ends, with a peak of 0.875 at across = 1/8. There the stops lie at radii
        // 0.4575, 0.79, 0.8425 and 1; at the ends they all meet at 1, which closes the crescent to
        // points.
        var body = Math.Min(across * 7, 1 - across);
        return stop switch
        {
            0 => (1 - 0.62 * body, Wash(White, 0)),
            1 => (1 - 0.24 * body, Wash(White, 0.7)),
            2 => (1 - 0.18 * body, White),
            _ => (1, White),
        };
    });

    /// <summary>
    /// The foot starts at -0.1, below the ground, and the shard is widest at 45% of its height.
    /// </summary>
    private static Shape Shard(double radius, double height) =>
        Lathe(White, 5, (radius * 0.75, -0.1), (radius, height * 0.45), (0, height));

    /// <summary>
    /// The second argument of Cell differs for turn, bend and length, so that one seed gives each
    /// its own value.
    /// </summary>
    private static Shape Crack(int seed)
    {
        var ink = Wash(Soot, 0.85);
        var bend = (ValueNoise.Cell(seed, 2) - 0.5) * 0.3;
        var length = 0.75 + ValueNoise.Cell(seed, 3) * 0.25;
        // Both patches share these two corners, so the crack has no gap at its bend. It narrows
        // from 0.1 at the centre to 0.07 here, and then to a point on the other side.
        var (left, right) = ((Point(bend - 0.035, 0, 0.45), ink), (Point(bend + 0.035, 0, 0.45), ink));
        return Group(
            Patch(Vector3.UnitY, (Point(-0.05, 0, 0), ink), left, right, (Point(0.05, 0, 0), ink)),
            Patch(Vector3.UnitY, left, (Point(-bend / 2, 0, length), ink), right));
    }
}
