/*
 * Maps a characteristic to a resource path in a fixed table and loads the sprite found there.
 */
namespace Game;

/// <summary>The icon of each characteristic but might.</summary>
public static class CharacteristicImages
{
    private static readonly Dictionary<CharacteristicType, string> Paths = new()
    {
        [CharacteristicType.Health] = "UI/CharacteristicImages/Health",
        [CharacteristicType.Damage] = "UI/CharacteristicImages/Attack",
        [CharacteristicType.Defence] = "UI/CharacteristicImages/Defence",
        [CharacteristicType.Dodge] = "UI/CharacteristicImages/Dodge",
        [CharacteristicType.Crit] = "UI/CharacteristicImages/Crit",
        [CharacteristicType.CritDamagePercent] = "UI/CharacteristicImages/Block",
    };

    /// <summary>
    /// Returns the loaded sprite, not its path. Might has no entry, so asking for it throws
    /// KeyNotFoundException.
    /// </summary>
    public static Sprite GetImagePath(CharacteristicType type) => Resources.Load<Sprite>(Paths[type]);
}
