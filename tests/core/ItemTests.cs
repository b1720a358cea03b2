/*
 * Checks payments, rewards, energy refills and the daily bonus, all timed by the hand-turned
 * Clock. Items holds the counts and the refill timers, while DailyBonus keeps its own countdown
 * and place in the cycle. Elapsed time is set up by giving a last-claim time before Now or by
 * passing time after loading.
 */
namespace Tests.Core;

public sealed class ItemTests : CoreTest
{
    [Fact]
    public void A_price_is_paid_whole_or_not_at_all()
    {
        var items = new Items(Clock);
        items.AddReward(new ItemPair(ItemType.Coin, 10));

        AssertFails("Cannot pay price Coin 11 > 10", () => items.PayPrice(new ItemPair(ItemType.Coin, 11)));
        // Paying all 10 works only if the refused payment of 11 took nothing.
        items.PayPrice(new ItemPair(ItemType.Coin, 10));

        Assert.Equal(0u, items.Coins);
    }

    [Fact]
    public void The_counter_on_screen_waits_after_a_reward_but_not_after_a_payment()
    {
        var items = new Items(Clock);
        var shown = Watch(items.GetItem(ItemType.Key).CountView);

        items.AddReward(new ItemPair(ItemType.Key, 10));
        items.PayPrice(new ItemPair(ItemType.Key, 3));

        // The reward alone leaves the shown count unchanged. The payment then brings it up to date
        // in one step, 10 - 3 = 7.
        Assert.Equal([7u], shown);
    }

    [Fact]
    public void Collected_rewards_add_up_without_changing_the_pairs_given()
    {
        var fromDesignData = new ItemPair(ItemType.Coin, 5);
        var (items, holder) = (new Items(Clock), new RewardHolder());
        Assert.Equal(0u, holder.GetCoins());

        for (var i = 0; i < 3; i++)
        {
            // The same pair is handed in three times, so the sum of 15 must be built in a separate
            // pair; adding into this one would alter the design data.
            items.AddDelayedReward(fromDesignData);
            holder.AddItemReward(fromDesignData);
        }

        Assert.Equal((15u, 15u), (Assert.Single(items.GetDelayedItems()).Count, holder.GetCoins()));
        Assert.Equal(5u, fromDesignData.Count);
    }

    [Theory]
    [InlineData(2, 1, 99, 2, 1)]
    [InlineData(2, 1, 450, 4, 250)]
    [InlineData(2, 1, 1000, 5, 300)]
    [InlineData(4, 1, 700, 5, 300)]
    [InlineData(4, 3, 100, 5, 300)]
    [InlineData(9, 1, 1000, 9, 300)]
    public void Energy_refills_for_every_period_missed_up_to_the_limit(uint count, uint amount, int away, uint after, int left)
    {
        var energy = new Item(Design.Items[0], count);
        // The last refill was 200 seconds ago. After 450 more, 650 seconds hold two periods and 50
        // seconds over: 2 + 2 = 4 with 250 left. After 1000, four periods would give 6, so the
        // count stops at 5 and a full 300 is shown. A count of 9, already above the limit, is
        // kept.
        var refill = new FreeTimer(cooldown: 300, maxFreeItems: 5, amount, energy, Clock) { LastGiveTime = Now - 200 };

        PassAfter(away);

        Assert.Equal((after, left), (energy.Count.Value, refill.SecondsLeft.Value));
    }

    [Fact]
    public void A_new_player_gets_the_first_refill_at_once()
    {
        var items = new Items(Clock);
        items.CampaignTimer.LastGiveTime = 0;

        // A last time of zero gives one refill and moves the time to Now, instead of paying for
        // every period since zero.
        Assert.Equal(1u, items.GetItem(ItemType.CampaignEnergy).Count.Value);
        Assert.Equal(Now, items.CampaignTimer.LastGiveTime);
    }

    [Theory]
    [InlineData(400, 1, 86_000, 20, 2)]
    [InlineData(90_000, 2, -3600, 30, 0)]
    [InlineData(200_000, 2, 0, 10, 1)]
    [InlineData(90_000, 7, -3600, 10, 1)]
    [InlineData(-90_000, 2, 86_400, 30, 0)]
    public void The_daily_cycle_goes_on_unless_the_player_stayed_away(int claimedAgo, int saved, int wait, uint coins, int next)
    {
        var bonus = new DailyBonus(Clock);

        // A claim 400 seconds ago leaves 86,400 - 400 = 86,000. After 200,000 seconds the wait is
        // 0 and the cycle restarts at 10 coins, as it does for a saved index of 7. A claim time in
        // the future gives a wait of one day at most.
        bonus.Load(Now - claimedAgo, saved);
        Assert.Equal(wait, bonus.SecondsLeftToOpen.Value);

        Assert.Equal(coins, bonus.GiveReward().Item.Count);
        Assert.Equal((next, Now), (bonus.NextReward.Value, bonus.LastDailyRewardTime.Value));
    }

    [Fact]
    public void The_daily_countdown_keeps_its_pace_when_loaded_twice_and_stops_at_zero()
    {
        var bonus = new DailyBonus(Clock);
        bonus.Load(0, 0);
        bonus.Load(Now - SmallDesign.Day + 5, 0);

        Tick(2);
        // The second load leaves 5 seconds, and two ticks make 3; counting down once per load
        // would give 1.
        Assert.Equal(3, bonus.SecondsLeftToOpen.Value);

        Tick(10);
        Assert.Equal(0, bonus.SecondsLeftToOpen.Value);
    }
}
