/*
 * Sorts the model's own list by health and takes its first unit, so AvailableUnitsStrategy must
 * have filled the list before.
 */
namespace Core.Battle;

/// <summary>Takes the weakest of the available units as the target.</summary>
public sealed class AutoSelectTargetStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        var available = battleModel.AvailableUnits.Value;
        available.Sort((x, y) => x.Health.Value.CompareTo(y.Health.Value));
        battleModel.AvailableUnits.UpdateEvent();
        // Throws on an empty list; units of equal health may come in either order.
        battleModel.Target.Value = available[0];
        ZLog.Print("SelectTargetStrategy:: target " + available[0].Static.Name);
        return StrategyResult.Completed;
    }
}
