/*
 * Combines a unit's record, talents, equipment and multipliers into the stats a fight uses. The
 * stat properties store nothing and are worked out anew at each read, and Might is built on top of
 * them. Health and StartHealth are different: the constructor takes them once from HealthPoints,
 * and later changes to equipment or multipliers do not reach them. The events are only declared
 * here; other code raises them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core.Model;

/// <summary>One fighter. Its stats follow its record, talents, equipment and multipliers at every read.</summary>
public sealed class Unit
{
    private readonly Talents _talents;

    public Unit(
        UnitStatic unitStatic,
        Talents talents,
        EquipmentBag equipmentBag,
        CharacteristicCoefficients coefficients,
        string? abilitiesConfigPath = "")
    {
        Static = unitStatic;
        _talents = talents;
        EquipmentBag = equipmentBag;
        Coefficients = coefficients;
        // HealthPoints reads the record, talents, equipment and multipliers, so all four must be
        // assigned before this line.
        StartHealth = HealthPoints;
        Health = new Field<int>(StartHealth);
        // Gives one skill for each id, in the order of the record.
        Skills = Array.ConvertAll(unitStatic.ActiveSkillsId, BaseSkill.Create);
        AbilitiesConfigPath = abilitiesConfigPath ?? "";
    }

    public UnitStatic Static { get; }

    public EquipmentBag EquipmentBag { get; }

    /// <summary>
    /// A new value shows in the computed stats at the next read, but leaves Health and StartHealth
    /// alone.
    /// </summary>
    public CharacteristicCoefficients Coefficients { get; set; }

    /// <summary>The resource path of an enemy's abilities; empty for the hero and generated opponents.</summary>
    public string AbilitiesConfigPath { get; }

    public Field<int> Health { get; }

    /// <summary>The most health the unit can have in this fight.</summary>
    public int StartHealth { get; private set; }

    public Field<List<Perk>> Perks { get; } = new([]);

    public BaseSkill[] Skills { get; }

    /// <summary>
    /// Both combos are null until LoadCombos is called.
    /// </summary>
    public ActiveCombo? FirstCombo { get; private set; }

    public ActiveCombo? SecondCombo { get; private set; }

    /// <summary>The unit acts next in the turn battle, whatever the order says.</summary>
    public bool GuaranteeNextStep { get; set; }

    public bool IsAbleToUseCrit { get; set; } = true;

    /// <summary>Raised before the killing blow is stored, so listeners still read the old <see cref="Health"/>.</summary>
    public Event<Unit> OnDeath { get; } = new();

    public Event<DroppedItem> OnItemsDropped { get; } = new();

    public Event<HitEvent> OnDamageReceived { get; } = new();

    public Event<int> OnHealReceived { get; } = new();

    public Event<float> OnRunSpeedChanged { get; } = new();

    public Event<float> OnAttackRangeChanged { get; } = new();

    /// <summary>
    /// The flat parts are added first and the sum is multiplied: a coefficient of 1.5 with 10 from
    /// talents, 20 from equipment and 100 from the record gives 195.
    /// </summary>
    public int HealthPoints => MathUtil.RoundToInt(
        Coefficients.HealthCoefficient * (_talents.TotalHealth.Bonus + EquipmentBag.GetHealthBonus() + Static.TotalHealth));

    public int Damage => MathUtil.RoundToInt(
        Coefficients.DamageCoefficient * (_talents.Damage.Bonus + EquipmentBag.GetDamageBonus() + Static.Damage));

    public int Defence => MathUtil.RoundToInt(
        Coefficients.DefenceCoefficient * (_talents.Defence.Bonus + EquipmentBag.GetDefenceBonus() + Static.Defence));

    /// <summary>
    /// Talents add nothing to initiative, unlike the other stats.
    /// </summary>
    public int Initiative => MathUtil.RoundToInt(
        Coefficients.InitiativeCoefficient * (EquipmentBag.GetInitiativeBonus() + Static.Initiative));

    public float DodgeChance =>
        (_talents.AttackSpeed.Bonus + EquipmentBag.GetDodgeBonus() + Static.DodgeChance) * Coefficients.AttackSpeedCoefficient;

    public float CriticalChance =>
        (_talents.Critical.Bonus + EquipmentBag.GetCritBonus() + Static.CritChance) * Coefficients.CritChanceCoefficient;

    public float CriticalDamagePercent =>
        (_talents.CriticalDamage.Bonus + EquipmentBag.GetCriticalDamageBonus() + Static.CritDamageBonus)
        * Coefficients.CriticalDamageCoefficient;

    /// <summary>
    /// The percentage is a bonus on top of normal damage, and its fraction is cut off, not rounded:
    /// 25 percent on 10 damage adds 2, which makes 12.
    /// </summary>
    public int CriticalDamage => (int)(CriticalDamagePercent * 0.01f * Damage) + Damage;

    /// <summary>A power rating over all stats.</summary>
    public int Might
    {
        get
        {
            var weights = Statics.GetSingle<BattleConfigStatic>();
            // The weights come from the battle configuration. MightBlock is the one applied to the
            // critical damage percentage.
            return MathUtil.RoundToInt(
                weights.MightDamage * Damage
                + weights.MightHealth * HealthPoints
                + weights.MightDefence * Defence
                + weights.MightDodge * DodgeChance
                + weights.MightBlock * CriticalDamagePercent
                + weights.MightCritical * CriticalChance);
        }
    }

    /// <summary>
    /// Moves only the ceiling; current Health is neither raised nor cut to fit it.
    /// </summary>
    public void SetMaxHealthPoints(int maxValue) => StartHealth = maxValue;

    /// <summary>
    /// The attribute lets callers use both combos without null checks after this call. Each call
    /// replaces them with fresh ones.
    /// </summary>
    [MemberNotNull(nameof(FirstCombo), nameof(SecondCombo))]
    public void LoadCombos(ComboStatic firstCombo, ComboStatic secondCombo)
    {
        FirstCombo = new ActiveCombo(firstCombo);
        SecondCombo = new ActiveCombo(secondCombo);
    }
}
