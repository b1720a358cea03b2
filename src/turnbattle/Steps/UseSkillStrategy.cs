/*
 * Works out the targets, then changes health and sends one event per target. It needs a chosen
 * skill, and for attacks the result stored by CountAbilityChanceStrategy. The flags set on the
 * attacker here steer later turns: StepOrderStrategy reads the extra turn, and the chance roll
 * reads whether a critical hit is allowed.
 */
namespace Core.Battle;

/// <summary>Applies the chosen skill to its target, or to every living unit of the target team, and announces each use.</summary>
public sealed class UseSkillStrategy : IStrategy
{
    public StrategyResult Execute(BattleModel battleModel)
    {
        var chosen = battleModel.ChosenSkill;
        IEnumerable<Unit> targets = chosen.Skill.Static.Influence switch
        {
            InfluenceType.Single =>
                [chosen.Skill is BuffSkill ? battleModel.Target.Value ?? battleModel.Actor : battleModel.ChosenTarget],
            InfluenceType.All => battleModel.GetTargetTeam().Units.Where(unit => unit.Health.Value > 0),
            _ => [],
        };
        foreach (var target in targets)
        {
            UseSkill(battleModel.Actor, chosen, target, battleModel);
        }

        return StrategyResult.Completed;
    }

    private static void UseSkill(Unit skillUser, SkillWithEquipment chosen, Unit target, BattleModel battleModel)
    {
        // A skill that comes without equipment has a power of 1.
        var power = chosen.Equipment?.Static.SkillPower ?? 1;
        if (chosen.Skill is AttackSkill attack)
        {
            var result = AttackUnit(skillUser, attack, power, target, battleModel.SkillResult.Value);
            battleModel.BattleEvents.OnAttack.Dispatch(new AttackEvent(skillUser, attack, [result]));
        }
        else if (chosen.Skill is BuffSkill buff)
        {
            var result = BuffUnit(skillUser, buff, power, target);
            battleModel.BattleEvents.OnBuff.Dispatch(new BuffEvent(skillUser, buff, [result]));
        }
    }

    private static AttackEvent.AttackResult AttackUnit(
        Unit attacker, AttackSkill skill, float power, Unit target, SkillResultType result)
    {
        var strength = skill.Static.DamageType == DamageType.Physical ? attacker.Damage : 0;
        switch (result)
        {
            // A critical hit does no more damage; it earns another turn, which cannot be critical itself.
            case SkillResultType.Critical:
                (attacker.IsAbleToUseCrit, attacker.GuaranteeNextStep) = (false, true);
                break;
            case SkillResultType.Blocked:
                // Defence comes off before power is applied: damage 30, defence 12 and power 1.5
                // give 18 * 1.5 = 27. The floor of 0 keeps a strong defence from healing the
                // target.
                strength = Math.Max(0, strength - target.Defence);
                break;
            case SkillResultType.Dodged:
                strength = 0;
                break;
            default:
                // An ordinary hit allows critical hits again; a blocked or dodged one leaves the
                // flag as it was.
                attacker.IsAbleToUseCrit = true;
                break;
        }

        var damage = MathUtil.RoundToInt(power * strength);
        var health = Math.Max(0, target.Health.Value - damage);
        // A killing blow forfeits the extra turn just earned.
        attacker.GuaranteeNextStep &= health > 0;
        target.Health.Value = health;
        ZLog.Print($"{result} {attacker.Static.Name} attack {target.Static.Name} {skill.Static.Name} "
            + $"{damage + health} - {damage} = {health}");
        return new AttackEvent.AttackResult(target, damage, result);
    }

    private static BuffEvent.BuffResult BuffUnit(Unit buffer, BuffSkill skill, float power, Unit target)
    {
        var (name, before) = (buffer.Static.Name, buffer.Health.Value);
        // The amount grows with the user's damage, as an attack's does.
        var heal = MathUtil.RoundToInt(power * buffer.Damage);
        // Capped at the starting health: 80 of 100 plus 30 stops at 100.
        buffer.Health.Value = Math.Min(buffer.Health.StartValue, before + heal);
        ZLog.Print($"Healed {name} healed {name} {skill.Static.Name} {before} + {heal} = {buffer.Health.Value}");
        return new BuffEvent.BuffResult(target, heal, SkillResultType.Healed);
    }
}
