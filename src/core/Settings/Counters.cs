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
    public Counters() => AllCounters = [BattleForTheBoxPlaysCounter, CampaignPlaysCounter];

    public Counter BattleForTheBoxPlaysCounter { get; } = new("BattleForTheBoxPlays");

    public Counter CampaignPlaysCounter { get; } = new("CampaignPlays");

    public Counter[] AllCounters { get; }

    public Counter? Get(string? key) => Array.Find(AllCounters, counter => counter.Key == key);
}
