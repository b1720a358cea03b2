using Game.Battle.ArenaObjects;
using Platform.Physics;

namespace Game.Battle;

/// <summary>The ground that every location shares: its wall, its centre and the points where things are put.</summary>
public sealed class Arena : Component
{
    public const float Radius = 15;

    public Arena()
    {
        Object.Add(new RingWall(Radius));
        PlayerCharactersPositions = [StartPoint(0, -6)];
        EnemyPositions = [StartPoint(0, 5), StartPoint(-4.5f, 7), StartPoint(4.5f, 7), StartPoint(-8, 4), StartPoint(8, 4)];

        // The lane between the fighters and the centre, where casters stand, stay free of hazards.
        ArenaObjectPoints = Object.Add(new ArenaObjectPoints(
            new ArenaObjectPointsPair(ArenaObjectType.Spikes, Points((-5, -3), (5, -3), (-6, 2), (6, 2), (0, 11), (0, -11))),
            new ArenaObjectPointsPair(ArenaObjectType.Firethrower, Points((-9, -6), (9, -6), (-8.5f, 8), (8.5f, 8)))));
    }

    public SceneObject[] PlayerCharactersPositions { get; }

    public SceneObject[] EnemyPositions { get; }

    public ArenaObjectPoints ArenaObjectPoints { get; }

    private SceneObject StartPoint(float x, float z)
    {
        var point = Point((x, z));
        point.LookAt(new Vector3(0, 0, -z));
        return point;
    }

    private List<SceneObject> Points(params (float X, float Z)[] places) => [.. places.Select(Point)];

    private SceneObject Point((float X, float Z) place) =>
        Object.AddChild(new SceneObject("Point") { LocalPosition = new Vector3(place.X, 0, place.Z) });
}
