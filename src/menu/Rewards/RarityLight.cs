namespace Game.View;

/// <summary>
/// How much is made of a find: the colour of its light, how long its orb trembles, and its grandeur from 0 to 1.
/// </summary>
internal readonly record struct RarityLight(Color Color, float SuspenseSeconds, float Grandeur)
{
    public static RarityLight Of(Rarity rarity) => rarity switch
    {
        Rarity.Common => new(Color.Hex(0xB9C6E8), 0.3f, 0),
        Rarity.Uncommon => new(Color.Hex(0x5CE636), 0.55f, 0.2f),
        Rarity.Rare => new(Color.Hex(0x2C9BFF), 1, 0.45f),
        Rarity.Epic => new(Color.Hex(0xC83CFF), 1.7f, 0.75f),
        Rarity.Legendary => new(Color.Hex(0xFF9E14), 2.5f, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>From the plainest find's amount to the grandest's.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, Grandeur);
}
