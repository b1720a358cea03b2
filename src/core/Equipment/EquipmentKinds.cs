namespace Core.Model;

/// <summary>Where an item is worn; also the slot's position in a bag.</summary>
public enum EquipmentSlotType
{
    Foot = 0,
    Body = 1,
    Hands = 2,
    Head = 3,
    Shoulders = 4,
    WeaponRightHanded = 5,
    WeaponLeftHanded = 6,
}

/// <summary>What an item is, which decides the hands it takes.</summary>
public enum EquipmentType
{
    Armor = 0,
    OneHandedWeapon = 1,
    TwoHandedWeapon = 2,
    Shield = 3,
}

/// <summary>The kind of a two-handed weapon, which selects the hero's stance.</summary>
public enum TwoHandedWeaponExtension
{
    None = 0,
    Sword = 1,
    Pike = 2,
    Staff = 3,
}

/// <summary>How rare an item is.</summary>
public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>An item's star grade.</summary>
public enum Stars
{
    Zero = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
}

/// <summary>The stats that can be an item's main one.</summary>
public enum CharacteristicType
{
    Health = 0,
    Damage = 1,
    Defence = 2,
}
