namespace Platform.Cameras;

/// <summary>Carries a camera along a path.</summary>
public sealed class Dolly(DollyPath path) : ICameraBody
{
    public DollyPath Path { get; set; } = path;

    /// <summary>From 0 at the path's start to 1 at its end, where it stays beyond.</summary>
    public float PathPosition { get; set; }

    public Vector3 Position => Path.At(PathPosition);
}

/// <summary>A smooth line through evenly timed points.</summary>
public sealed class DollyPath(params Vector3[] points)
{
    /// <summary>The object in whose space the points lie; without one they are world points.</summary>
    public SceneObject? Space { get; init; }

    public Vector3 At(float position)
    {
        var along = Maths.Clamp01(position) * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (before, from, to, after) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        var point = from + 0.5f * t * (
            to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        return Space?.ToWorld(point) ?? point;
    }

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
