/*
 * Applies the effect of a perk to a unit, records the perk on it and uses up one of the perk's
 * remaining picks. ApplyPerkToUnit turns the perk type into a higher coefficient, a heal through
 * HealCommand or shorter combo cooldowns. Cooldowns and the run speed and attack range events go
 * to the first unit of the player's team, whichever unit was passed in.
 */
namespace Core.Command;

/// <summary>Gives a unit a perk for the rest of the fight.</summary>
public sealed class ChoosePerkCommand : BaseCommand<Unit, Perk>
{
    protected override void Execute(Unit unit, Perk perk)
    {
        if (perk.AvailableNumberOfTimes <= 0)
        {
            throw new InvalidOperationException($"Perk {perk.Static.Id} cannot be chosen");
        }

        // Comes first because it throws on an unknown perk type or a missing combo, before the
        // perk is recorded or a pick is spent.
        ApplyPerkToUnit(unit, perk);
        unit.Perks.Value.Add(perk);
        perk.AvailableNumberOfTimes--;
    }

    private void ApplyPerkToUnit(Unit unit, Perk perk)
    {
        var coefficients = unit.Coefficients;
        var hero = Get<BattleModel>().PlayerTeam.Units[0];
        var share = perk.Static.AdditionalPercent;

        switch (perk.Static.Type)
        {
            case PerkType.AdditionalHealth:
                // A StartHealth of 200 and a share of 0.25 give a maximum of 250.
                unit.SetMaxHealthPoints((int)(unit.StartHealth * (1 + share)));
                Heal(unit, share);
                coefficients.HealthCoefficient += share;
                break;
            case PerkType.AdditionalAttack:
                // Shares are added, not multiplied: two perks of 0.25 raise the coefficient by
                // 0.5.
                coefficients.DamageCoefficient += share;
                break;
            case PerkType.AdditionalDefence:
                coefficients.DefenceCoefficient += share;
                break;
            case PerkType.AdditionalCritChance:
                coefficients.CritChanceCoefficient += share;
                break;
            case PerkType.AdditionalCritDamage:
                coefficients.CriticalDamageCoefficient += share;
                break;
            case PerkType.Heal:
                Heal(unit, share);
                break;
            case PerkType.AdditionalAttackSpeed:
                coefficients.AttackSpeedCoefficient += share;
                break;
            case PerkType.AdditionalRunSpeed:
                coefficients.RunSpeedCoefficient += share;
                // Listeners should use the value passed here, as unit.Coefficients is assigned
                // only after the switch.
                hero.OnRunSpeedChanged.Dispatch(coefficients.RunSpeedCoefficient);
                break;
            case PerkType.DecreaseComboCooldown:
                ShortenCooldown(hero.FirstCombo);
                ShortenCooldown(hero.SecondCombo);
                break;
            case PerkType.AdditionalAttackRange:
                coefficients.AttackRangeCoefficient += share;
                hero.OnAttackRangeChanged.Dispatch(coefficients.AttackRangeCoefficient);
                break;
            case PerkType.DecreaseEnemySpeed or PerkType.ChanceToReviveHealth:
                // These two are only recorded.
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(perk), perk.Static.Type, "Unknown perk type");
        }

        unit.Coefficients = coefficients;
    }

    /// <summary>
    /// The amount is a share of StartHealth, not of the health left, and is cut to a whole number:
    /// 0.25 of 90 heals 22. HealCommand caps the result.
    /// </summary>
    private void Heal(Unit unit, float share) => ExecuteCommand(nameof(HealCommand), unit, (int)(share * unit.StartHealth));

    private static void ShortenCooldown(ActiveCombo? combo)
    {
        // The perk needs a hero with both combos; each one's maximum cooldown drops by one, say
        // from 4 to 3.
        ArgumentNullException.ThrowIfNull(combo);
        combo.SetNewCooldown(combo.MaxCooldown - 1);
    }
}
