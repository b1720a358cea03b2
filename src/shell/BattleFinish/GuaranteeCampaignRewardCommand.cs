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
            var isFirstWin = chapter.SuccessfulTimesPlayed.Value == 0;
            boxIds.AddRange(isFirstWin ? chapter.Static.Boxes : GetNextWinRewards(chapter.Static.NextWinRewards));
        }

        Get<GuaranteedRewards>().CampaignRewards.Value = [.. boxIds];
    }

    private int[] GetNextWinRewards(CampaignReward reward)
    {
        List<int> candidates = [.. reward.RandomBoxes];
        List<int> picked = [];
        while (picked.Count < reward.RandomBoxesCount && candidates.Count > 0)
        {
            var boxId = candidates[Get<Random>().GetInt(0, candidates.Count)];
            picked.Add(boxId);
            candidates.RemoveAll(candidate => candidate == boxId);
        }

        return [.. picked, .. reward.GuaranteedBoxes];
    }
}
