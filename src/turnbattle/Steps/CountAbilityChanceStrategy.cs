/*
 * Settles the outcome before the skill is applied: the result goes into the model, where
 * UseSkillStrategy reads it. A replay overrides the roll, but the quick-time decision still runs
 * on its result.
 */
namespace Core.Battle;

/// <summary>Rolls how the skill turns out, and puts a result that favours the player to a quick-time event.</summary>
public class CountAbilityChanceStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        var result = CountSkillAbility(battleModel);
        battleModel.SkillResult.Value = result;
        TryTurnQuickTimeEvent(battleModel, result);
        ZLog.Print($"Skill result is {result} quick time event is turned: {battleModel.NeedToPlayQuickTimeEvent.Value}");
        return StrategyResult.Completed;
    }

    protected virtual SkillResultType CountSkillAbility(BattleModel battleModel)
    {
        // The arms are tried in order, so a dodge rules out a critical hit. The critical roll is
        // drawn even when the actor may not use it.
        return battleModel.ChosenSkill.Skill switch
        {
            AttackSkill when Rolls(battleModel.ChosenTarget.DodgeChance) => SkillResultType.Dodged,
            AttackSkill when Rolls(battleModel.Actor.CriticalChance) && battleModel.Actor.IsAbleToUseCrit =>
                SkillResultType.Critical,
            AttackSkill => SkillResultType.Damaged,
            BuffSkill => SkillResultType.Healed,
            _ => throw new InvalidOperationException("Wrong skill type"),
        };

        // With a chance of 25, a draw of 0.2 gives 20 and succeeds, while 0.3 gives 30 and fails.
        bool Rolls(float percent) => battleModel.Random.GetPercent() * 100 < percent;
    }

    private static void TryTurnQuickTimeEvent(BattleModel battleModel, SkillResultType result)
    {
        var isPlayerTurn = battleModel.IsPlayerStep();
        // Written on each run, so a true from an earlier turn does not linger. A monster's attack
        // that the hero dodges gives true; the hero's own dodged attack gives false.
        battleModel.NeedToPlayQuickTimeEvent.Value = result switch
        {
            SkillResultType.Damaged or SkillResultType.Healed => false,
            SkillResultType.Critical => isPlayerTurn,
            SkillResultType.Dodged or SkillResultType.Blocked => !isPlayerTurn,
            _ => true,
        };
        if (battleModel.NeedToPlayQuickTimeEvent.Value)
        {
            var skill = battleModel.ChosenSkill.Skill;
            battleModel.BattleEvents.OnQuickTimeEventStarted.Dispatch(
                new QuickTimeEvent(
                    result, battleModel.Actor, battleModel.ChosenTarget, skill is AttackSkill, isPlayerTurn, skill.Static));
        }
    }
}
