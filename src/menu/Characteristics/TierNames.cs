/*
 * Looks up a rarity's caption in a fixed table and throws KeyNotFoundException for one that it
 * lacks.
 */
namespace Game;

/// <summary>The English caption of each rarity.</summary>
public static class TierNames
{
    private static readonly Dictionary<Rarity, string> Names = new()
    {
        [Rarity.Common] = "Common",
        [Rarity.Uncommon] = "Uncommon",
        [Rarity.Rare] = "Rare",
        [Rarity.Epic] = "Epic",
        [Rarity.Legendary] = "Legendary",
    };

    public static string GetNameByRarity(Rarity rarity) => Names[rarity];
}
