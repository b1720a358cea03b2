namespace Game.StateMachine;

/// <summary>What a fighter's machine and states know of the fight around it.</summary>
public sealed class UnitEnvironment(IUnit unit)
{
    private const float OutOfReach = 100000;

    public IUnit Unit => unit;

    public IUnit? Enemy { get; set; }

    public SceneObject? CenterOfBattleArea { get; set; }

    public bool Win { get; set; }

    public float DistanceToEnemy => DistanceTo(Enemy?.Object);

    public float DistanceToCenter => DistanceTo(CenterOfBattleArea);

    /// <summary>Level with the ground; without an enemy, the way the unit faces.</summary>
    public Vector3 DirectionToEnemy =>
        Enemy == null ? unit.Object.Forward : (Enemy.Object.Position - unit.Object.Position).Flat().Normalized();

    private float DistanceTo(SceneObject? other) =>
        other == null ? OutOfReach : Vector3.Distance(unit.Object.Position, other.Position);
}
