/*
 * Throws while seconds are left; otherwise GiveReward supplies the item, which is added to Items
 * before the event is sent.
 */
namespace Core.Command;

/// <summary>Claims the daily bonus once its wait is over.</summary>
public sealed class GiveDailyRewardCommand : VoidCommand
{
    protected override void Execute()
    {
        var dailyBonus = Get<DailyBonus>();
        if (dailyBonus.SecondsLeftToOpen.Value > 0)
        {
            throw new InvalidOperationException($"Daily reward is not ready. Left {dailyBonus.SecondsLeftToOpen.Value}");
        }

        var items = Get<Items>();
        items.AddReward(dailyBonus.GiveReward().Item);
        // Built after the payment, so the coins and keys include the reward, and NextReward is
        // read as GiveReward left it.
        AnalyticsFront.Event(InAppEvents.GotDailyBonusReward)
            .Arg(InAppEvents.Id, dailyBonus.NextReward.Value)
            .Arg(InAppEvents.CoinRemain, items.Coins)
            .Arg(InAppEvents.KeyRemain, items.Keys)
            .Send(false);
    }
}
