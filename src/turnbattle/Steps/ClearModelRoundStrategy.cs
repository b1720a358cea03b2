namespace Core.Battle;

/// <summary>Forgets the choices of the last turn.</summary>
public sealed class ClearModelRoundStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        battleModel.Target.Value = null;
        battleModel.Skill.Value = null;
        return StrategyResult.Completed;
    }
}
