/*
 * Holds the factors that Unit multiplies its summed stats by. A factor of 1 leaves a stat as it
 * is, so Default changes nothing, whereas default(CharacteristicCoefficients) is all zeros and
 * would wipe the stats out. Multiply derives a scaled copy from an existing value.
 */
namespace Core.Model;

/// <summary>The nine multipliers of a unit's stats.</summary>
public struct CharacteristicCoefficients(
    float health,
    float defence,
    float damage,
    float criticalDamage,
    float attackSpeed,
    float critChance,
    float initiative,
    float attackRange,
    float runSpeed)
{
    public static readonly CharacteristicCoefficients Default = new(1, 1, 1, 1, 1, 1, 1, 1, 1);

    public float HealthCoefficient = health;
    public float DefenceCoefficient = defence;
    public float DamageCoefficient = damage;
    public float CriticalDamageCoefficient = criticalDamage;

    /// <summary>Multiplies <see cref="Unit.DodgeChance"/>: dodge and attack speed are one stat under two names.</summary>
    public float AttackSpeedCoefficient = attackSpeed;

    public float CritChanceCoefficient = critChance;
    public float InitiativeCoefficient = initiative;
    public float AttackRangeCoefficient = attackRange;
    public float RunSpeedCoefficient = runSpeed;

    /// <summary>
    /// Scales health, defence and damage by the first factor, and critical damage, attack speed and
    /// critical chance by the second; initiative, attack range and run speed keep their values.
    /// Default.Multiply(2, 1.5f) thus gives 2, 2, 2, 1.5, 1.5, 1.5, 1, 1, 1. The with expression
    /// copies the struct, so the value it is called on stays unchanged.
    /// </summary>
    public readonly CharacteristicCoefficients Multiply(float primary, float secondary) => this with
    {
        HealthCoefficient = HealthCoefficient * primary,
        DefenceCoefficient = DefenceCoefficient * primary,
        DamageCoefficient = DamageCoefficient * primary,
        CriticalDamageCoefficient = CriticalDamageCoefficient * secondary,
        AttackSpeedCoefficient = AttackSpeedCoefficient * secondary,
        CritChanceCoefficient = CritChanceCoefficient * secondary,
    };

    /// <summary>
    /// A field added to the struct has to be listed here too, or it will not count in the hash.
    /// </summary>
    public override readonly int GetHashCode() => HashChain.Of(
        HealthCoefficient.GetHashCode(),
        DefenceCoefficient.GetHashCode(),
        DamageCoefficient.GetHashCode(),
        CriticalDamageCoefficient.GetHashCode(),
        AttackSpeedCoefficient.GetHashCode(),
        CritChanceCoefficient.GetHashCode(),
        InitiativeCoefficient.GetHashCode(),
        AttackRangeCoefficient.GetHashCode(),
        RunSpeedCoefficient.GetHashCode());
}
