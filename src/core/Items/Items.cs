/*
 * Holds a count for each item type, with the boxes, tallies and energy refills around them. Prices
 * and rewards both reach a count through GetItem, and listeners react at once: HeroProgress
 * empties the experience count as soon as a reward fills it. Delayed rewards are only a tally, and
 * adding or clearing them leaves the counts alone.
 */
namespace Core.Model;

/// <summary>The player's wallet, shelf of unopened boxes and energy refills.</summary>
public sealed class Items
{
    /// <summary>
    /// The highest item id, which serves as the size because ids run from 1 to 10 without gaps; id
    /// 10 sits at index 9.
    /// </summary>
    public const int ItemsCount = (int)ItemType.TalentPoint;

    /// <summary>
    /// Holds only until HeroProgress sets the limit of the hero's level.
    /// </summary>
    private const uint InitialEnergyLimit = 10;

    private readonly Item[] _items = new Item[ItemsCount];

    public Items(Timer timer)
    {
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i] = new Item(Statics.Get<ItemStatic>(i + 1), 0);
        }

        var settings = Statics.GetSingle<ItemsSettings>();
        // The refills look up their energy item, so the array must be filled by now.
        CampaignTimer = CreateRefill(ItemType.CampaignEnergy, settings.CampaignTimerSettings, timer);
        DungeonTimer = CreateRefill(ItemType.TournamentEnergy, settings.DungeonTimerSettings, timer);
    }

    public CustomField<List<BoxStatic>> Boxes { get; } = new([]);

    /// <summary>The rewards, by item id, that the main menu has yet to present.</summary>
    public Dictionary<int, ItemPair> ItemPairs { get; } = [];

    public FreeTimer CampaignTimer { get; }

    public FreeTimer DungeonTimer { get; }

    public uint Coins => GetItem(ItemType.Coin).Count.Value;

    public uint Keys => GetItem(ItemType.Key).Count.Value;

    public Item GetItem(ItemType itemType) => GetItem((int)itemType);

    public Item GetItem(int itemId) => _items[itemId - 1];

    public bool HasPrice(ItemPair price) => GetItem(price.Id).Count.Value >= price.Count;

    public void PayPrice(ItemPair price)
    {
        var item = GetItem(price.Id);
        if (!HasPrice(price))
        {
            throw new InvalidOperationException($"Cannot pay price {item.Static.Name} {price.Count} > {item.Count}");
        }

        // The count is unsigned, so without the check above 3 - 5 would wrap to a huge balance.
        item.Count.Value -= price.Count;
        item.CountView.RefreshValue();
    }

    /// <summary>The counter on screen does not move: the reward's presentation refreshes it. A full count stays full.</summary>
    public void AddReward(ItemPair reward)
    {
        var count = GetItem(reward.Id).Count;
        count.Value = (uint)Math.Min((ulong)count.Value + reward.Count, uint.MaxValue);
    }

    public void AddBox(BoxStatic boxStatic)
    {
        AnalyticsFront.Event(InAppEvents.ChestClaim).Arg(InAppEvents.Id, boxStatic.Id).Send();
        Boxes.Value.Add(boxStatic);
        // The list was changed in place, not assigned, so listeners have to be told.
        Boxes.UpdateEvent();
    }

    public void AddDelayedReward(ItemPair reward) => reward.AddTo(ItemPairs);

    public ItemPair[] GetDelayedItems() => [.. ItemPairs.Values];

    public void ResetDelayedRewards() => ItemPairs.Clear();

    private FreeTimer CreateRefill(ItemType energy, TimerSettings settings, Timer timer) =>
        new((int)settings.RecoverTime, InitialEnergyLimit, settings.RecoverItemsCount, GetItem(energy), timer);
}
