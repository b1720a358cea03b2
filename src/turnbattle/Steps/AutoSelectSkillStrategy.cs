/*
 * Makes a weighted draw over the unit's own skills and those of its equipment, and stores the
 * winner in the model. Subclasses replace GetSkillPosition to choose the position differently, as
 * the replay does.
 */
namespace Core.Battle;

/// <summary>Draws one of the acting unit's skills by weight; only a hurt unit may draw a heal.</summary>
public class AutoSelectSkillStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        var unit = battleModel.Actor;
        var isHurt = unit.Health.Value < unit.Health.StartValue;
        var all = unit.Skills.Select(skill => new SkillWithEquipment(skill, null)).Concat(unit.EquipmentBag.GetSkills()).ToList();
        var candidates =
            all.Where(entry => isHurt && entry.Skill is BuffSkill).Concat(all.Where(entry => entry.Skill is AttackSkill));
        var position = GetSkillPosition(battleModel, candidates.Sum(entry => entry.Skill.Static.Weight));
        // Subtracts weights until the position falls below zero. With weights 3, 5 and 2, position
        // 4 becomes 1, then -4, so the second entry wins.
        battleModel.Skill.Value = candidates.FirstOrDefault(entry => (position -= entry.Skill.Static.Weight) < 0);
        return StrategyResult.Completed;
    }

    protected virtual int GetSkillPosition(BattleModel battleModel, int maxPosition) => battleModel.Random.GetInt(0, maxPosition);
}
