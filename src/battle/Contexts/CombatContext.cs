using Game.StateMachine;

namespace Game.Battle;

/// <summary>The objects that act for the hero's opponents, by their unit models.</summary>
public sealed class CombatContext
{
    private readonly OrderedDictionary<Unit, IUnit> _unitViews = [];

    public void AddUnit(Unit unit, IUnit view)
    {
        if (!_unitViews.TryAdd(unit, view))
        {
            throw new InvalidOperationException($"already contains unit view for {unit}");
        }
    }

    public void ClearUnits() => _unitViews.Clear();

    public IUnit GetViewByUnit(Unit unit) => _unitViews[unit];

    public IReadOnlyList<IUnit> GetAllViews() => _unitViews.Values;
}
