namespace Game.Exploration;

/// <summary>A straight stretch on the ground.</summary>
public readonly record struct Stretch(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Vector3 Forward => (To - From).Normalized();

    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public float Yaw => Rotations.YawOf(To - From);

    /// <summary>The place so far along it and so far to its right.</summary>
    public Vector3 At(double along, double aside = 0) => From + Forward * (float)along + Right * (float)aside;

    public Vector3 Nearest(Vector3 place) => At(Math.Clamp(Vector3.Dot(place - From, Forward), 0, Length));
}

/// <summary>The plan of the level: a walled road of three legs, which turns left and then right.</summary>
public static class Route
{
    public const float HalfWidth = 4;

    private static readonly Vector3[] Waypoints = [new(0, 0, 0), new(0, 0, 30), new(-30, 0, 30), new(-30, 0, 64)];

    public static IReadOnlyList<Stretch> Legs { get; } = [.. Waypoints.Zip(Waypoints[1..], (from, to) => new Stretch(from, to))];

    /// <summary>The inner faces of the walls, clockwise, so that each has the road to its right.</summary>
    public static IReadOnlyList<Stretch> Walls { get; } = TraceWalls();

    /// <summary>The nearest point of the road's middle line.</summary>
    public static Vector3 Nearest(Vector3 place)
    {
        var nearest = Waypoints[0];
        for (var index = 0; index < Legs.Count; index++)
        {
            var candidate = Legs[index].Nearest(place);
            nearest = Vector3.DistanceSquared(candidate, place) < Vector3.DistanceSquared(nearest, place) ? candidate : nearest;
        }

        return nearest;
    }

    public static float DistanceTo(Vector3 place) => Vector3.Distance(Nearest(place), place);

    /// <summary>The place itself if the hero can stand on it, else the nearest one where he can.</summary>
    public static Vector3 WithinWalls(Vector3 place) =>
        Maths.MoveTowards(Nearest(place), place, HalfWidth - PlayerCharacter.BodyRadius);

    private static Stretch[] TraceWalls()
    {
        var (first, last) = (Legs[0], Legs[^1]);

        // Every bend is a right angle, so the two legs' offsets add up to its corner.
        (Vector3 Middle, Vector3 Right)[] sections =
        [
            (first.At(-HalfWidth), first.Right),
            .. Legs.Zip(Legs.Skip(1), (before, after) => (before.To, before.Right + after.Right)),
            (last.At(last.Length + HalfWidth), last.Right),
        ];
        Vector3[] corners =
        [
            .. sections.Select(section => section.Middle - section.Right * HalfWidth),
            .. sections.Select(section => section.Middle + section.Right * HalfWidth).Reverse(),
        ];
        return [.. corners.Select((corner, index) => new Stretch(corner, corners[(index + 1) % corners.Length]))];
    }
}
