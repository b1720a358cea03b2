namespace Core.Battle;

/// <summary>Takes the skill from the replay instead of drawing it.</summary>
public sealed class RecordedSelectSkillStrategy : AutoSelectSkillStrategy
{
    protected override int GetSkillPosition(BattleModel battleModel, int maxPosition) =>
        maxPosition == 0 ? 0 : (battleModel.BattleReplay?.ActiveStep.SelectedSkill ?? 0) % maxPosition;
}

/// <summary>Takes the outcome from the replay instead of rolling it.</summary>
public sealed class RecordedCountAbilityChanceStrategy : CountAbilityChanceStrategy
{
    protected override SkillResultType CountSkillAbility(BattleModel battleModel) =>
        battleModel.BattleReplay?.ActiveStep.SkillResult ?? SkillResultType.Damaged;
}

/// <summary>Moves the replay on by one turn.</summary>
public sealed class NextRecordedStepStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        battleModel.BattleReplay?.NextStep();
        return StrategyResult.Completed;
    }
}
