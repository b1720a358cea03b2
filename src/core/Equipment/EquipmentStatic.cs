namespace Core.Model;

/// <summary>The largest of an item's health, damage and defence bonuses.</summary>
public readonly record struct MainCharacteristic(CharacteristicType Type, int Value);

/// <summary>The design of a piece of armour, a weapon or a shield.</summary>
public sealed class EquipmentStatic : StaticObject
{
    public string Name = "";
    public EquipmentSlotType SlotType;
    public EquipmentType Type;
    public TwoHandedWeaponExtension TwoHandedExtension;
    public Rarity Rarity;
    public Stars Stars;
    public Sex Sex;
    public string PathToPrefab = "";
    public string PathToIcon = "";
    public float ScaleCoefficient;
    [RefersTo(typeof(HeroLevelStatic))]
    public int RequiredLevel;
    public int HealthBonus;
    public int DamageBonus;

    /// <summary>The experience that selling it gives.</summary>
    public uint Cost;

    public int DefenceBonus;
    public float DodgeBonus;
    public float CritBonus;
    public float CritDamageBonus;
    public int InitiativeBonus;
    [RefersTo(typeof(BaseSkillStatic))]
    public int SkillId;
    public float SkillPower;
    [RefersTo(typeof(MaterialStatic))]
    public int MaterialId;
    public float AttackSpeed;

    /// <summary>Appends every record of exactly that sex, rarity and required level.</summary>
    public static void FillEquipments(Sex sex, Rarity rarity, int level, List<EquipmentStatic> result) => result.AddRange(
        Statics.GetAll<EquipmentStatic>().Where(item => item.Sex == sex && item.Rarity == rarity && item.RequiredLevel == level));

    /// <summary>Ties go to damage, then to defence.</summary>
    public MainCharacteristic GetMainCharacteristic()
    {
        if (HealthBonus > DamageBonus && HealthBonus > DefenceBonus)
        {
            return new MainCharacteristic(CharacteristicType.Health, HealthBonus);
        }

        return DefenceBonus > DamageBonus
            ? new MainCharacteristic(CharacteristicType.Defence, DefenceBonus)
            : new MainCharacteristic(CharacteristicType.Damage, DamageBonus);
    }

    public override string ToString() => $"EquipmentStatic Id = '{Id}' {Name}";
}
