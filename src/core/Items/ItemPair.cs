using System.Text.Json.Serialization;

namespace Core.Model.Dynamic;

/// <summary>An amount of one item: a price, a reward or a line of the save.</summary>
public sealed class ItemPair(int id, uint count)
{
    public int Id = id;
    public uint Count = count;

    public ItemPair() : this(0, 0)
    {
    }

    public ItemPair(ItemType id, uint count) : this((int)id, count)
    {
    }

    [JsonIgnore]
    public ItemStatic ItemStatic => Statics.Get<ItemStatic>(Id);

    public override int GetHashCode() => HashChain.Of(Id, Count.GetHashCode());

    /// <summary>Adds this amount to running totals. They get pairs of their own, as this one may be design data.</summary>
    internal void AddTo(Dictionary<int, ItemPair> totals) =>
        totals[Id] = new ItemPair(Id, Count + (totals.GetValueOrDefault(Id)?.Count ?? 0));
}
