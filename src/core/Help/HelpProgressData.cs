namespace Core.Model;

/// <summary>How far the player has come in one placement.</summary>
public sealed class HelpProgressData
{
    public int PlacementId;

    /// <summary>The index of the next step to look at.</summary>
    public int Progress;

    public HelpProgressData Clone() => new() { PlacementId = PlacementId, Progress = Progress };

    public override int GetHashCode() => HashChain.Of(PlacementId, Progress);
}
