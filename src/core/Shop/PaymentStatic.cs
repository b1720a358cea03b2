using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Core.Model;

/// <summary>The size of a product's tile in the shop.</summary>
public enum PaymentItemType
{
    DefaultItem = 0,
    SmallItem = 1,
}

/// <summary>A shop product, paid through the store, with a video, with items or not at all.</summary>
public sealed partial class PaymentStatic : StaticObject
{
    /// <summary>The product's id in the store's catalogue.</summary>
    public string AndroidGoodsId = "";

    public PaymentItemType PaymentItemType;
    public string Name = "";
    public string PrefabPath = "";
    public int Tab;

    /// <summary>The name of one of the <see cref="Conditions"/>; empty means always shown.</summary>
    public string ShowCondition = "";

    /// <summary>The shop lists the highest first.</summary>
    public int Priority;

    public bool IsVideoReward;

    /// <summary>Seconds to wait after each purchase.</summary>
    public int Cooldown;

    /// <summary>The price in items; an id of 0 means none.</summary>
    [RefersTo(typeof(ItemStatic), ZeroIsNone = true)]
    public ItemPair Price = new();

    [RefersTo(typeof(BoxStatic))]
    public int[] BoxesIdsReward = [];

    /// <summary>Sold without the store, though perhaps for items or a video.</summary>
    [JsonIgnore]
    public bool IsFree => AndroidGoodsId == FreeGoodId;

    public static bool TryGetPurchaseInfo(string androidId, out PurchaseInfo purchaseInfo)
    {
        var index = Array.FindIndex(AndroidIds, row => row.AndroidId == androidId);
        purchaseInfo = index >= 0 ? AndroidIds[index] : default;
        return index >= 0;
    }

    public PurchaseInfo GetPurchaseInfo() => TryGetPurchaseInfo(AndroidGoodsId, out var purchaseInfo)
        ? purchaseInfo
        : throw new InvalidOperationException($"missing price to android id '{AndroidGoodsId}'");

    /// <summary>Finds the item that the product's tile shows.</summary>
    public bool TryGetFirstItem([NotNullWhen(true)] out ItemPair? item)
    {
        item = BoxesIdsReward
            .SelectMany(boxId => Statics.Get<BoxStatic>(boxId).Items)
            .SelectMany(entry => entry.Items)
            .FirstOrDefault();
        return item is not null;
    }
}
