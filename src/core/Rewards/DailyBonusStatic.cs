namespace Core.Model;

/// <summary>The cycle of daily rewards.</summary>
public sealed class DailyBonusStatic
{
    /// <summary>Seconds from one claim to the next.</summary>
    public int MinWaitPeriod;

    /// <summary>Seconds away after which the cycle starts over.</summary>
    public int MaxWaitPeriod;

    public BonusReward[] Rewards = [];
}

/// <summary>One reward of a hero level or of the daily bonus.</summary>
public sealed class BonusReward
{
    [RefersTo(typeof(ItemStatic))]
    public ItemPair Item = new();
}
