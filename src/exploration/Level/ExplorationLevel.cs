using Game.Battle.Items;
using Game.Exploration.Triggers;
using Game.View;
using Platform.Cameras;
using Platform.Physics;

namespace Game.Exploration;

/// <summary>Puts along the route all that the hero meets: walls, turns, coins, enemies and the exit.</summary>
internal static class ExplorationLevel
{
    private const float WallThickness = 1;
    private const float CoinSpacing = 1.7f;
    private const float LooseCoinScale = 1.5f;

    // Small enough for the swing to end in the middle of the next leg, and too large to be passed along the wall.
    private const float BendZoneDepth = 3;
    private const float WayBackDistance = 9;

    private static readonly CoinBurst Burst = new(MinRadius: 2, MaxRadius: 5.5f, SpawnAngle: 75);

    public static void AddWalls(Scene scene)
    {
        foreach (var face in Route.Walls)
        {
            var wall = new BlockWall(new Box(WallThickness, face.Length));
            scene.Add(Put(wall, face.At(face.Length / 2, -WallThickness / 2), face.Yaw));
        }
    }

    /// <summary>Each bend has a zone that turns the view on, and one before it for the way back.</summary>
    public static void AddTurns(Scene scene, Orbit orbit)
    {
        foreach (var (before, after) in Route.Legs.Zip(Route.Legs.Skip(1)))
        {
            // It lies across the bend from corner to corner, so that no way round can miss it.
            var onward = new TurnTrigger(new Box(3 * Route.HalfWidth, BendZoneDepth), -after.Yaw, orbit);
            var back = new TurnTrigger(new Box(2 * Route.HalfWidth, 1), -before.Yaw, orbit);
            scene.Add(Put(onward, before.To, (before.Yaw + after.Yaw) / 2));
            scene.Add(Put(back, before.At(before.Length - WayBackDistance), before.Yaw));
        }
    }

    public static void AddCoins(Scene scene)
    {
        var coins = new SceneObject("Coins");
        Lay(Route.Legs[0], start: 4, count: 6, sway: 0);
        Lay(Route.Legs[1], start: 2, count: 7, sway: 1.8f);
        Lay(Route.Legs[2], start: 2, count: 7, sway: -1.8f);
        scene.Add(coins);

        void Lay(Stretch leg, float start, int count, float sway)
        {
            for (var index = 0; index < count; index++)
            {
                var coin = Resources.Create<ExplorationItem>(ExplorationEnemy.CoinPath, coins);
                coin.Object.Position = leg.At(start + index * CoinSpacing, sway * MathF.Sin(index * MathF.Tau / (count - 1)));
                coin.Object.LocalScale = new Vector3(LooseCoinScale);
            }
        }
    }

    /// <summary>They stand to one side, so that the hero does not hide them when they come at him.</summary>
    public static ExplorationEnemy[] AddEnemies(Scene scene) =>
    [
        AddEnemy(scene, EnemyKind.Goblin, Route.Legs[0], along: 20, aside: 2.9f, bodyRadius: 0.8f, hits: 2),
        AddEnemy(scene, EnemyKind.Skeleton, Route.Legs[1], along: 20, aside: -2.9f, bodyRadius: 0.8f, hits: 2),
        AddEnemy(scene, EnemyKind.Orc, Route.Legs[2], along: 20, aside: 2.9f, bodyRadius: 1, hits: 3),
    ];

    public static ExplorationTriggerEnemy AddExit(Scene scene)
    {
        const float zoneDepth = 7;
        var leg = Route.Legs[^1];
        var zone = scene.Add(Put(new PlayerCheckTrigger(new Box(2 * Route.HalfWidth, zoneDepth)), leg.To, leg.Yaw));
        var figure = AddFigure(scene, EnemyKind.OgreWarlord, leg.At(leg.Length + 1), leg.Yaw + 180);
        figure.Object.Add(new Body(radius: 2, height: 5.5f) { IsPinned = true });
        return scene.Add(new ExplorationTriggerEnemy(zone, figure));
    }

    private static ExplorationEnemy AddEnemy(
        Scene scene, EnemyKind kind, Stretch leg, float along, float aside, float bodyRadius, int hits)
    {
        var place = leg.At(along, aside);
        var view = AddFigure(scene, kind, place, Rotations.YawOf(leg.At(along / 2) - place));
        return new ExplorationEnemy(view, bodyRadius, Burst) { HitsNeeded = hits };
    }

    private static UnitView AddFigure(Scene scene, EnemyKind kind, Vector3 place, float yaw)
    {
        var stand = new SceneObject(kind.ToString());
        var view = Put(Resources.Create<UnitView>(kind.TemplatePath(), stand), place, yaw);
        scene.Add(stand);
        return view;
    }

    private static T Put<T>(T part, Vector3 place, float yaw) where T : Component
    {
        (part.Object.Position, part.Object.Rotation) = (place, Rotations.Yaw(yaw));
        return part;
    }
}
