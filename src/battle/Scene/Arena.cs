/*
 * Sets up the round wall, one start point for the hero, five for enemies and the standard object
 * points, all as parts of one object.
 */
using Game.Battle.ArenaObjects;
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle;

/// <summary>The ground that every location shares: its wall, its centre and the points where things are put.</summary>
public sealed class Arena : Component
{
    public const float Radius = 15;

    public Arena()
    {
        // The wall stands one body radius further out, so a hero's centre can get as far as Radius
        // before his edge touches it.
        Object.Add(new RingWall(Radius + PlayerCharacterExperimental.BodyRadius));
        PlayerCharactersPositions = [StartPoint(0, -6)];
        EnemyPositions = [StartPoint(0, 5), StartPoint(-4.5f, 7), StartPoint(4.5f, 7), StartPoint(-8, 4), StartPoint(8, 4)];
        Object.AddChild(ArenaObjectPoints.Object);
    }

    public SceneObject[] PlayerCharactersPositions { get; }

    public SceneObject[] EnemyPositions { get; }

    public ArenaObjectPoints ArenaObjectPoints { get; } = ArenaObjectPoints.Standard();

    private SceneObject StartPoint(float x, float z)
    {
        var point = Object.AddChild(new SceneObject("Start point") { LocalPosition = new Vector3(x, 0, z) });
        // Turns the point toward the opposite side: the one at (-8, 4) looks at (0, -4), the
        // hero's at (0, -6) looks at (0, 6).
        point.LookAt(new Vector3(0, 0, -z));
        return point;
    }
}
