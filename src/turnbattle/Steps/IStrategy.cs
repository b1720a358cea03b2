namespace Core.Battle;

/// <summary>One step of a turn.</summary>
public interface IStrategy
{
    StrategyResult Execute(BattleModel battleModel);
}

/// <summary>Whether a step is done, or wants to be run again in a later frame.</summary>
public enum StrategyResult
{
    Completed = 0,
    WaitForAction = 1,
}
