namespace Game.Battle.ArenaObjects;

/// <summary>The places that one kind of hazard may take.</summary>
public readonly record struct ArenaObjectPointsPair(ArenaObjectType ArenaObjectType, IReadOnlyList<SceneObject> Points);

/// <summary>The places of an arena where hazards may stand.</summary>
public sealed class ArenaObjectPoints : Component
{
    private readonly Dictionary<ArenaObjectType, IReadOnlyList<SceneObject>> _points = [];

    public ArenaObjectPoints(params ReadOnlySpan<ArenaObjectPointsPair> typesWithPoints)
    {
        foreach (var (type, points) in typesWithPoints)
        {
            _points.Add(type, points);
            Object.AddChildren([.. points]);
        }
    }

    /// <summary>Places to both sides of the lane along z in which the fighters start, which no flame reaches.</summary>
    public static ArenaObjectPoints Standard() => new(
        new(ArenaObjectType.Spikes, [.. Pair(3.8f, -4.2f), .. Pair(6.5f, 0), .. Pair(8.2f, 3.4f)]),
        new(ArenaObjectType.Firethrower, [.. Pair(7.6f, -5.6f), .. Pair(7.6f, 7.6f)]));

    public IReadOnlyList<SceneObject> GetPointsByType(ArenaObjectType type) => _points[type];

    private static SceneObject[] Pair(float x, float z) =>
        [new("Left") { LocalPosition = new Vector3(-x, 0, z) }, new("Right") { LocalPosition = new Vector3(x, 0, z) }];
}
