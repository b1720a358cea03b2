namespace Game;

/// <summary>Lists an item's bonuses as the screens show them.</summary>
public static class EquipmentCharacteristics
{
    /// <summary>The whole-number bonuses, of which an item usually has one.</summary>
    public static readonly IReadOnlyList<CharacteristicType> Primary =
        [CharacteristicType.Health, CharacteristicType.Damage, CharacteristicType.Defence];

    /// <summary>The bonuses in percent.</summary>
    public static readonly IReadOnlyList<CharacteristicType> Secondary =
        [CharacteristicType.Dodge, CharacteristicType.Crit, CharacteristicType.CritDamagePercent];

    public static string GetCharacteristicNameByType(CharacteristicType type) => type switch
    {
        CharacteristicType.Health => "HEALTH",
        CharacteristicType.Damage => "DAMAGE",
        CharacteristicType.Defence => "DEFENCE",
        CharacteristicType.Dodge => "DODGE",
        CharacteristicType.Crit => "CRIT",
        CharacteristicType.CritDamagePercent => "CRIT %",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static float GetValue(EquipmentStatic item, CharacteristicType type) => type switch
    {
        CharacteristicType.Health => item.HealthBonus,
        CharacteristicType.Damage => item.DamageBonus,
        CharacteristicType.Defence => item.DefenceBonus,
        CharacteristicType.Dodge => item.DodgeBonus,
        CharacteristicType.Crit => item.CritBonus,
        CharacteristicType.CritDamagePercent => item.CritDamageBonus,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>The primary bonuses that the item has, then always all three secondary ones.</summary>
    public static List<Characteristic> GetCharacteristics(EquipmentStatic item) =>
        [.. Primary.Where(type => GetValue(item, type) > 0).Concat(Secondary).Select(type => Describe(item, type))];

    /// <summary>The last primary bonus that the item has; an empty record when it has none.</summary>
    public static Characteristic GetPrimaryCharacteristic(EquipmentStatic item) =>
        Primary.Where(type => GetValue(item, type) > 0).Select(type => Describe(item, type)).LastOrDefault();

    private static Characteristic Describe(EquipmentStatic item, CharacteristicType type) =>
        new(type, GetValue(item, type), GetCharacteristicNameByType(type), CharacteristicImages.GetImagePath(type));
}
