namespace Game;

/// <summary>The numbers of a fighter that the screens show.</summary>
public enum CharacteristicType
{
    Might = 0,
    Health = 1,
    Damage = 2,
    Defence = 3,
    Dodge = 4,
    Crit = 5,
    CritDamagePercent = 6,
}

/// <summary>One bonus of an item, ready to be shown.</summary>
public readonly record struct Characteristic(
    CharacteristicType Type, float CharacteristicValue, string? CharacteristicName, Sprite? CharacteristicImage);
