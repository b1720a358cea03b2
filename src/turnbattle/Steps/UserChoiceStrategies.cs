namespace Core.Battle.User;

/// <summary>Asks the player for the target on his turn, and waits until one is set.</summary>
public sealed class UserSelectTargetStrategy() : UserChoiceStrategy(new AutoSelectTargetStrategy())
{
    protected override bool IsChosen(BattleModel battleModel) => battleModel.Target.Value is not null;

    protected override Event<VoidEvent> Request(UserEvents events) => events.OnSelectTarget;
}

/// <summary>Asks the player for the skill on his turn, and waits until one is set.</summary>
public sealed class UserSelectSkillStrategy() : UserChoiceStrategy(new AutoSelectSkillStrategy())
{
    protected override bool IsChosen(BattleModel battleModel) => battleModel.Skill.Value is not null;

    protected override Event<VoidEvent> Request(UserEvents events) => events.OnSelectSkill;
}

/// <summary>A choice that is the player's on his turn, and automatic on any other.</summary>
public abstract class UserChoiceStrategy(IStrategy automatic) : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        if (!battleModel.IsPlayerStep())
        {
            return automatic.Execute(battleModel);
        }

        if (IsChosen(battleModel))
        {
            return StrategyResult.Completed;
        }

        // The model's events are muted while a step waits, so only the first request is heard.
        Request(battleModel.UserEvents).Dispatch(default);
        return StrategyResult.WaitForAction;
    }

    protected abstract bool IsChosen(BattleModel battleModel);

    protected abstract Event<VoidEvent> Request(UserEvents events);
}
