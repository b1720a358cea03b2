using Platform.Physics;

namespace Tests.Driver;

/// <summary>A piece of ground where a player expects to be hurt.</summary>
/// <param name="Source">What gives it away; the same from one look to the next.</param>
/// <param name="Area">Its shape, at a size of 1.</param>
/// <param name="Origin">Where the shape stands.</param>
/// <param name="Yaw">The way the shape faces.</param>
/// <param name="Size">The scale of the shape.</param>
internal readonly record struct Danger(object Source, Shape Area, Vector3 Origin, float Yaw = 0, float Size = 1)
{
    /// <summary>Always there, so it is walked round instead of fled from.</summary>
    public bool IsFixture { get; init; }

    /// <summary>An area that stands and turns with its source.</summary>
    public static Danger Before(SceneObject source, Shape area, float size = 1) =>
        new(source, area, source.Position, Rotations.YawOf(source.Forward), size);

    public static Danger Lane(object source, Vector3 from, Vector3 to, float radius)
    {
        var way = (to - from).Flat();
        return new Danger(source, new Box(2 * radius, way.Length() + 2 * radius), from + way / 2, Rotations.YawOf(way));
    }

    /// <summary>How far outside the point lies; 0 inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Origin, Rotations.Yaw(-Yaw)).FromAbove() / Size;
        return Vector2.Distance(local, Area.Nearest(local)) * Size;
    }
}
