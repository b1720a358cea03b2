using Game.StateMachine;

namespace Game.Battle.Units;

/// <summary>Tells when a living enemy is clearly nearer to the hero than his target is. Hazards do not count.</summary>
public sealed class EnemyDistanceListener
{
    private IUnit[] _units = [];
    private float _allowableDistanceBetweenUnits;
    private SceneObject? _player;

    public Event<IUnit> OnNearestEnemyChanged { get; } = new();

    /// <summary>To be set when the target is chosen elsewhere, or the others would be measured against a fallen enemy.</summary>
    public SceneObject? CurrentEnemy { get; set; }

    public void Init(SceneObject player, IUnit[] units, float allowableDistanceBetweenUnits)
    {
        (_player, _units, _allowableDistanceBetweenUnits) = (player, units, allowableDistanceBetweenUnits);
        CurrentEnemy = units[0].Object;
    }

    public void OnUpdate()
    {
        if (_player == null || CurrentEnemy == null)
        {
            return;
        }

        var best = Vector3.Distance(_player.Position, CurrentEnemy.Position);
        foreach (var unit in _units)
        {
            var distance = Vector3.Distance(_player.Position, unit.Object.Position);
            if (unit is IEnemyUnit { IsAlive: true } && best - distance > _allowableDistanceBetweenUnits)
            {
                (CurrentEnemy, best) = (unit.Object, distance);
                OnNearestEnemyChanged.Dispatch(unit);
            }
        }
    }
}
