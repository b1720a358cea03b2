/*
 * Supplies the campaign's part of StartLevelCommand, which checks the energy price before Enter
 * and takes it afterwards. Enter registers the battle model and marks the chapter, and that mark
 * later leads PostLoadCommand to FinishCampaignPointCommand.
 */
namespace Core.Command;

/// <summary>Starts the fight of a campaign chapter: one wave for each of its points.</summary>
public sealed class StartCampaignPointCommand : StartLevelCommand<CampaignChapter>
{
    protected override string Mode => "campaign";

    protected override (int Id, uint EnergyCost) Describe(CampaignChapter level) => (level.Static.Id, level.Static.EnergyCost);

    protected override void Enter(CampaignChapter level)
    {
        // Built before the chapter is marked, so a failure while building leaves no chapter marked
        // as being fought.
        SetModel(LoadBattleModel(level));
        Get<Campaign>().ActiveCampaignChapter.Value = level;
    }

    private BattleModel LoadBattleModel(CampaignChapter chapter)
    {
        // The first-try box is guaranteed only while no fight of this chapter has been finished,
        // won or lost.
        var isFirstTry = chapter.TimesPlayed.Value <= 0;
        // Waves are numbered from 1 in the order of the points, and share one RewardHolder that
        // collects across the whole fight.
        var waves = chapter.CampaignPointStatics.Select((point, index) => new Wave(
            Get<Random>(),
            waveNumber: index + 1,
            PointEnemies.Of(point),
            point.ArenaObjects,
            point.LocationId,
            Get<RewardHolder>(),
            point.CoinPerUnit,
            point.ExpPerUnit,
            point.BoxRewardChance,
            point.BoxReward,
            point.BoxRewardCount,
            guaranteedChest: isFirstTry ? point.FirstTryBox : 0));
        return new BattleBuilder(ModelContext).LoadWaves([.. waves]);
    }
}
