/*
 * Keeps the list of targets and points the hero at one of them. AddUnit takes the first as the
 * target and listens to the health of each; a deliberate choice comes through SetEnemy, and a
 * death leads through OnHealthChanged to SetNextEnemy. These paths meet in Select, which stores
 * the target and announces it.
 */
namespace Game.Battle;

/// <summary>All that could be targeted since the scene began, and the current target.</summary>
public sealed class UnitsContext : ModelListener
{
    private readonly List<IDamageableUnit> _sceneUnits = [];

    public IDamageableUnit? CurrentUnit { get; private set; }

    public Event<IDamageableUnit> SelectedUnit { get; } = new();

    public void AddUnit(IDamageableUnit unit)
    {
        _sceneUnits.Add(unit);
        Subscribe(unit.UnitModel.Health, OnHealthChanged);
        if (CurrentUnit == null)
        {
            Select(unit);
        }
    }

    public void SetEnemy(IDamageableUnit unit)
    {
        if (!_sceneUnits.Contains(unit))
        {
            throw new InvalidOperationException($"Try select unit that not in context '{unit.UnitModel.Static.Id}'");
        }

        if (unit != CurrentUnit)
        {
            Select(unit);
        }
    }

    /// <summary>Takes the first living unit of the highest priority, unless that is a hazard.</summary>
    public void SetNextEnemy()
    {
        // The fallen stay in the list, hence the test of health. Among equal priorities MaxBy
        // keeps the unit added first; with nobody left it gives null, and the old target stays.
        if (_sceneUnits.Where(unit => unit.UnitModel.Health.Value != 0).MaxBy(unit => unit.Priority) is { Priority: > 0 } next)
        {
            Select(next);
        }
    }

    /// <summary>
    /// Sends no event. The next unit added then becomes the target.
    /// </summary>
    public void ClearCurrentUnit() => CurrentUnit = null;

    public IEnumerator<IDamageableUnit> GetEnumerator() => _sceneUnits.GetEnumerator();

    private void Select(IDamageableUnit unit)
    {
        // Stored before the event, so that a listener reading CurrentUnit finds the new target.
        CurrentUnit = unit;
        SelectedUnit.Dispatch(unit);
    }

    private void OnHealthChanged(int healthPoints)
    {
        if (healthPoints <= 0)
        {
            SetNextEnemy();
        }
    }
}
