namespace Core.Service;

/// <summary>A named count that travels through the save.</summary>
public sealed class Counter(string key)
{
    /// <summary>The value until a save has been applied.</summary>
    public const int NotInitialized = -777;

    public string Key { get; } = key;

    public Field<int> Value { get; } = new(NotInitialized);
}

/// <summary>The play counters that travel through the save.</summary>
public sealed class Counters
{
    public Counters() => AllCounters = [BattleForTheBoxPlaysCounter, CampaignPlaysCounter, PresentedLevelCounter];

    public Counter BattleForTheBoxPlaysCounter { get; } = new("BattleForTheBoxPlays");

    public Counter CampaignPlaysCounter { get; } = new("CampaignPlays");

    /// <summary>
    /// The last hero level that the menu has hailed, so that a level won where there was no menu to show it, as in a
    /// fight closed on its finish window, is hailed at the next start. Zero in a save from before it was kept.
    /// </summary>
    public Counter PresentedLevelCounter { get; } = new("PresentedLevel");

    public Counter[] AllCounters { get; }

    public Counter? Get(string? key) => Array.Find(AllCounters, counter => counter.Key == key);
}
