/*
 * Adds the reward's box, then leaves the chest Inactive with no progress, so that a second claim
 * throws until the state changes again.
 */
namespace Core.Command;

/// <summary>Claims the chest of the day, once in each period.</summary>
public sealed class GiveChestOfDayRewardCommand : VoidCommand
{
    protected override void Execute()
    {
        var chest = Get<ChestOfDay>();
        if (chest.ChallengeState.Value == TimeChallengeRewardState.Inactive)
        {
            throw new InvalidOperationException("Chest of day state is inactive");
        }

        Get<Items>().AddBox(Statics.Get<BoxStatic>(chest.GetReward().RewardBoxId));
        // Set after the box is added, so an exception before this leaves the chest claimable.
        chest.ChallengeState.Value = TimeChallengeRewardState.Inactive;
        chest.NeedToShowGraphics.Value = true;
        chest.Progress.Value = 0;
    }
}
