namespace Core.Battle;

/// <summary>Lists whom the acting unit may hit: the first living unit of every other team.</summary>
public sealed class AvailableUnitsStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        var available = battleModel.AvailableUnits.Value;
        var otherTeams = battleModel.Teams.Value.Where(team => !team.Units.Contains(battleModel.Actor));
        available.Clear();
        available.AddRange(otherTeams.Select(Turn.FirstLiving).OfType<Unit>());
        battleModel.AvailableUnits.UpdateEvent();
        ZLog.Print("AvailableUnitsStrategy:: " + string.Concat(available.Select(unit => unit.Static.Name + ", ")));
        return StrategyResult.Completed;
    }
}
