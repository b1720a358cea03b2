namespace Game.Scenery;

/// <summary>What every location has in common: a level floor around the origin inside a low rim.</summary>
/// <remarks>
/// A camera outside the rim looks down at about 36 degrees on a fighter who stands just inside it, so scenery may rise only
/// 0.7 for each unit that it stands back from the rim.
/// </remarks>
internal static class Ringside
{
    /// <summary>
    /// Locations are laid out round a floor of radius 15, and shown this much larger to hold the body of one who stands there.
    /// </summary>
    public const double Scale = 1.05;

    private const double RimRadius = 15.7;

    /// <summary>What flies this far out never comes between a camera and a fighter.</summary>
    public const double BeyondCameras = 44;

    public const float ShadowRadius = 36;
    public const float OutlineWidth = 2.2f;

    /// <summary>The air that the fight's cameras look through.</summary>
    public static Vector3 Air(float height) => new(44, height, 44);

    /// <summary>Pieces laid end to end round the rim, each facing the centre. The first lies at bearing 0.</summary>
    public static Shape Rim(int count, Func<int, Shape> piece) =>
        Repeat(count, index => new Landmark(index * 360.0 / count, RimRadius).Holding(piece(index)));

    /// <summary>Fixtures spread evenly round a circle, each facing the centre.</summary>
    public static IEnumerable<SceneObject> Circle(int count, double firstBearing, double radius, Func<SceneObject> fixture) =>
        Enumerable.Range(0, count).Select(index => new Landmark(firstBearing + index * 360.0 / count, radius).Holding(fixture()));
}
