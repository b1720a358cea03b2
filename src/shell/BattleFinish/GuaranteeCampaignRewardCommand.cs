namespace Core.Command.GuaranteeCommands;

/// <summary>Fixes the boxes of a campaign fight, so that the ones shown are the ones paid.</summary>
public sealed class GuaranteeCampaignRewardCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var chapter = Get<Campaign>().ActiveCampaignChapter.Value
            ?? throw new InvalidOperationException("No campaign chapter is being fought");
        List<int> boxIds = [.. Get<RewardHolder>().GetRewardBoxes()];
        if (success)
        {
            boxIds.AddRange(chapter.DrawNextWinBoxes(Get<Random>()));
        }

        Get<GuaranteedRewards>().CampaignRewards.Value = [.. boxIds];
    }
}
