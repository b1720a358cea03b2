using System.Text.Json.Serialization;

namespace Core.Model.Box;

/// <summary>A kind of treasure box and what it may hold.</summary>
public sealed class BoxStatic : StaticObject
{
    /// <summary>Weighted entries, of which one is drawn.</summary>
    public BoxItemStatic[] Items = [];

    public string ImagePath = "";
    [RefersTo(typeof(ChestVisualStatic))]
    public int ChestVisualsId;
    public string Name = "";

    /// <summary>How many random pieces of equipment come on top of the drawn entry.</summary>
    public int EquipmentRandomCount;

    public BoxRandomItem[] EquipmentRandomChances = [];
    [RefersTo(typeof(ItemStatic), ZeroIsNone = true)]
    public ItemPair Price = new();
    public bool SkipFallAnimation;

    [JsonIgnore]
    public bool HasPrice => Price.Count != 0;

    /// <summary>The rarities to try for a random piece, in a weighted random order.</summary>
    public Rarity[] GetRarityDiffs(Random random) =>
        [.. WeightedOrder.Draw(EquipmentRandomChances.Select(chance => (chance.Rarity, chance.Weight)), random)];
}

/// <summary>Equipment and items that a box gives together.</summary>
public sealed class BoxItemStatic
{
    public int Weight;
    [RefersTo(typeof(EquipmentStatic))]
    public int[] Equipments = [];
    [RefersTo(typeof(ItemStatic))]
    public ItemPair[] Items = [];
}

/// <summary>The weight of one rarity among a box's random equipment.</summary>
public sealed class BoxRandomItem
{
    public Rarity Rarity;
    public int Weight;
}
