namespace Core.Model.Perks;

/// <summary>What a perk changes.</summary>
public enum PerkType
{
    AdditionalHealth = 1,
    AdditionalAttack = 2,
    AdditionalDefence = 3,
    AdditionalCritChance = 4,
    AdditionalCritDamage = 5,
    Heal = 6,
    AdditionalAttackSpeed = 7,
    AdditionalRunSpeed = 8,
    DecreaseEnemySpeed = 9,
    DecreaseComboCooldown = 10,
    AdditionalAttackRange = 11,
    ChanceToReviveHealth = 12,
}

/// <summary>A bonus that lasts one fight.</summary>
public sealed class PerkStatic : StaticObject
{
    public PerkType Type;
    public string Name = "";
    public string Description = "";
    public string ResultText = "";

    /// <summary>The size of the change as a fraction: 0.2 is a fifth.</summary>
    public float AdditionalPercent;

    public string IconResourcePath = "";

    /// <summary>How many times it may be chosen in one fight.</summary>
    public int Amount;
}
