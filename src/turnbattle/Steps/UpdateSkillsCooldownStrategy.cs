namespace Core.Battle;

/// <summary>Lets the acting unit's own skills cool down by one turn.</summary>
public sealed class UpdateSkillsCooldownStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        foreach (var skill in battleModel.Actor.Skills.Where(skill => skill.CooldownLeft.Value > 0))
        {
            skill.CooldownLeft.Value--;
        }

        return StrategyResult.Completed;
    }
}
