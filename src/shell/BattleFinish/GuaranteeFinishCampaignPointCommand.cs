namespace Core.Command.GuaranteeCommands;

/// <summary>Announces a finished campaign fight, once the player is past the first chapter.</summary>
public sealed class GuaranteeFinishCampaignPointCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var campaign = Get<Campaign>();
        var hasSavedWin = Get<DynamicData>().LevelsWithStars is [{ SuccessfulTimesPlayed: > 0 }, ..];
        if (campaign.PointIsActive(0) || !hasSavedWin)
        {
            Get<ChestOfDay>().NeedToShowGraphics.Value = false;
        }
        else
        {
            campaign.OnFinish.Dispatch(success);
        }
    }
}
