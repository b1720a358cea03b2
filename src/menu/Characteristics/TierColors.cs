/*
 * Copies the base colour of each rarity from the palette into a table and serves it by rarity or
 * by number.
 */
using Game.UI;

namespace Game;

/// <summary>The colour of each rarity.</summary>
public static class TierColors
{
    public static readonly IReadOnlyDictionary<Rarity, Color> Colors =
        Enum.GetValues<Rarity>().ToDictionary(rarity => rarity, rarity => Palette.Of(rarity).Base);

    public static Color GetColorByRarity(Rarity rarity) => Colors[rarity];

    /// <summary>
    /// The cast accepts any number, so it is the lookup that turns away one without a rarity.
    /// </summary>
    public static Color GetColorByIndex(int index) => Colors.TryGetValue((Rarity)index, out var color)
        ? color
        : throw new ArgumentException($"There is no color with index {index}");
}
