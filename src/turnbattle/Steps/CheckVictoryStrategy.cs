namespace Core.Battle;

/// <summary>Ends the battle when a team has been wiped out.</summary>
public sealed class CheckVictoryStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        battleModel.CheckVictory();
        return StrategyResult.Completed;
    }
}
