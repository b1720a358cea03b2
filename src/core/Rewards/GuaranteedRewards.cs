namespace Core.Model;

/// <summary>The boxes fixed at the end of a campaign fight, so that what is shown is what is paid.</summary>
public sealed class GuaranteedRewards
{
    public Field<int[]?> CampaignRewards { get; } = new();
}
