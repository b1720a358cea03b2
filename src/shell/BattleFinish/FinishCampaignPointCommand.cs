/*
 * Settles the campaign fight held in ActiveCampaignChapter and throws if there is none. Boxes come
 * from GuaranteedRewards, filled here if no earlier step did so, while experience and items come
 * from RewardHolder. Progress is updated first and the rewards are paid last, after which both
 * stores are emptied.
 */
using Core.Command.GuaranteeCommands;

namespace Core.Command;

/// <summary>Counts a campaign fight, unlocks the next chapter after a win and pays what was collected either way.</summary>
public sealed class FinishCampaignPointCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var campaign = Get<Campaign>();
        var chapter = campaign.ActiveCampaignChapter.Value
            ?? throw new InvalidOperationException("No campaign chapter is being fought");

        // A fight left through the pause window never reached the finish that fixes its boxes.
        if (Get<GuaranteedRewards>().CampaignRewards.Value is null)
        {
            ExecuteCommand(nameof(GuaranteeCampaignRewardCommand), success);
        }

        // Cleared only after the boxes are fixed, because GuaranteeCampaignRewardCommand reads the
        // active chapter and throws without it.
        campaign.ActiveCampaignChapter.Value = null;
        // Losses count too, so StartCampaignPointCommand offers the first-try box only until a
        // first fight has been finished.
        chapter.TimesPlayed.Value++;
        if (success)
        {
            SuccessFinish(campaign, chapter);
        }

        GiveRewards();
    }

    private static void SuccessFinish(Campaign campaign, CampaignChapter chapter)
    {
        // Only a chapter's first win raises DoneLevels; replays leave it alone.
        if (chapter.SuccessfulTimesPlayed.Value == 0)
        {
            campaign.DoneLevels.Value++;
        }

        chapter.SuccessfulTimesPlayed.Value++;
        var done = campaign.DoneLevels.Value;
        if (done < 1)
        {
            throw new InvalidOperationException("Not found campaign point");
        }

        chapter.ChapterState.Value = LevelState.Done;
        var chapters = campaign.GetLevels();
        // The count of done chapters doubles as the index of the next one: with 3 done,
        // chapters[3] is the fourth. After the last chapter there is nothing to unlock.
        if (done < chapters.Length)
        {
            chapters[done].ChapterState.Value = LevelState.Active;
        }
    }

    private void GiveRewards()
    {
        var items = Get<Items>();
        var collected = Get<RewardHolder>();
        var boxIds = Get<GuaranteedRewards>().CampaignRewards;

        Get<HeroProgress>().AddXp(collected.GetExperienceReward());
        items.AddBoxes(boxIds.Value ?? []);
        foreach (var reward in collected.GetItemRewards())
        {
            items.AddDelayedReward(reward);
            items.AddReward(reward);
        }

        collected.ResetRewards();
        // Null marks the boxes as not yet fixed, so the next fight draws its own.
        boxIds.Value = null;
    }
}
