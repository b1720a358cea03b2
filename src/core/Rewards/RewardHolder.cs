namespace Core.Model;

/// <summary>Collects what one fight earns until the fight is settled.</summary>
public sealed class RewardHolder
{
    private readonly List<int> _chests = [];
    private uint _experience;

    public Dictionary<int, ItemPair> Items { get; } = [];

    public void AddItemReward(ItemPair reward) => reward.AddTo(Items);

    public void AddExpReward(uint amount) => _experience += amount;

    public void AddChest(int boxId) => _chests.Add(boxId);

    public ItemPair[] GetItemRewards() => [.. Items.Values];

    public uint GetExperienceReward() => _experience;

    /// <summary>The box ids in the order dropped: the holder's own list, not a copy.</summary>
    public List<int> GetRewardBoxes() => _chests;

    public uint GetCoins() => Items.GetValueOrDefault((int)ItemType.Coin)?.Count ?? 0;

    public void ResetRewards()
    {
        Items.Clear();
        _chests.Clear();
        _experience = 0;
    }
}
