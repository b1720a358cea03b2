namespace Tests.Driver;

/// <summary>How a player meets what comes at him: how soon he sees it, how much of it he gets out of, and what he saves up.</summary>
public sealed record Habits
{
    /// <summary>A player who has learnt the fight.</summary>
    public static Habits Skilled { get; } = new();

    /// <summary>A newcomer: slow to see a blow coming, out of the way of only half of them, and quick to spend what he has.</summary>
    public static Habits Novice { get; } = new()
    {
        ReactionSeconds = 0.4,
        RollsOutOfEvery = 2,
        BlocksEvery = 4,
        WaitsForQuiet = false,
        PotionBelow = 0.3f,
    };

    public double ReactionSeconds { get; init; } = 0.25;

    /// <summary>Of the blows he sees coming, he rolls out of the first of every that many; 1 for all of them.</summary>
    public int RollsOutOfEvery { get; init; } = 1;

    /// <summary>Of the blows he does not roll out of, he holds his guard up against one in that many; 0 for none.</summary>
    public int BlocksEvery { get; init; }

    /// <summary>Whether he keeps a charged combo for a moment when nobody else can punish him.</summary>
    public bool WaitsForQuiet { get; init; } = true;

    /// <summary>The share of his health under which he drinks the potion.</summary>
    public float PotionBelow { get; init; } = 0.45f;
}
