namespace Core.Model;

/// <summary>How far from the hero's level a box's random equipment may be.</summary>
public sealed class EquipmentRandomStatic
{
    private const int NoLevelDiff = -999;

    public LevelRandom[] LevelRandoms = [];

    /// <summary>The level offsets to try, in a weighted random order; one for each entry.</summary>
    public int[] GetLevelDiffs(Random random)
    {
        var diffs = new int[LevelRandoms.Length];
        diffs.Fill(NoLevelDiff);
        WeightedOrder.Draw(LevelRandoms.Select(entry => (entry.LevelDiff, entry.Weight)), random).CopyTo(diffs);
        return diffs;
    }
}

/// <summary>The weight of one level offset.</summary>
public sealed class LevelRandom
{
    public int LevelDiff;
    public int Weight;
}
