/*
 * Checks two features that restart by the clock: the hourly box battle and the daily chest. Tests
 * load a saved start time, let seconds pass with Tick and read the state that results. The dungeon
 * is shared with the chest, so dispatching its OnFinish with true or false plays a won or lost
 * fight that the chest may count.
 */
using static Tests.Driver.SmallDesign;

namespace Tests.Core;

public sealed class TimedRewardTests : CoreTest
{
    private readonly BattleForBox _boxBattle;
    private readonly Dungeon _dungeon;
    private readonly ChestOfDay _chest;

    public TimedRewardTests()
    {
        _boxBattle = new BattleForBox(new FeatureTimer(), Updates, Dice);
        _dungeon = new Dungeon(0);
        _chest = new ChestOfDay(Updates, [new Campaign(0), _dungeon]);
    }

    /// <summary>
    /// Wins are those before the next one. At tier 2 the second win pays a coin box only, and the
    /// third completes the series and adds the sword and key boxes; at tier 0 the very first win
    /// completes it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { CoinBox })]
    [InlineData(2, 2, new[] { SwordBox, KeyBox, CoinBox })]
    [InlineData(0, 0, new[] { SwordBox, KeyBox, CoinBox })]
    public void The_win_that_completes_a_series_pays_its_boxes_too(int tier, int wins, int[] expected)
    {
        (_boxBattle.Tier.Value, _boxBattle.Wins.Value) = (tier, wins);

        Assert.Equal(expected, Ids(_boxBattle.GetNextWinBoxes()));
    }

    /// <summary>
    /// Begun 100 seconds ago, the hour has 3500 left and the tier stays. With 5 seconds left, five
    /// ticks reach zero and the sixth starts a new hour at tier 0. A start lying in the future
    /// gives a full hour but keeps the tier.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 2, 3500)]
    [InlineData(Hour + 1, 0, 0, Hour)]
    [InlineData(Hour - 5, 6, 0, Hour)]
    [InlineData(-Day, 0, 2, Hour)]
    public void The_box_battle_starts_over_with_each_period(int beganAgo, int played, int tier, int secondsLeft)
    {
        _boxBattle.Tier.Value = 2;

        _boxBattle.LoadTimer(Now - beganAgo);
        Tick(played);

        Assert.Equal((tier, secondsLeft), (_boxBattle.Tier.Value, _boxBattle.FeatureTimer.SecondsLeft.Value));
        // The stored start must agree with the timer: 3500 seconds left means a start 100 seconds
        // ago, and a full hour means now.
        Assert.Equal(Now + secondsLeft - Hour, _boxBattle.LastBoxBattleTime.Value);
    }

    /// <summary>
    /// Challenge 1 counts a loss as well as a win, challenge 2 only wins. Four wins stop at the
    /// target of 3, and an inactive challenge counts nothing.
    /// </summary>
    [Theory]
    [InlineData(1, TimeChallengeRewardState.Active, "LW", 2)]
    [InlineData(2, TimeChallengeRewardState.Active, "LW", 1)]
    [InlineData(2, TimeChallengeRewardState.Active, "WWWW", 3)]
    [InlineData(1, TimeChallengeRewardState.Inactive, "WW", 0)]
    public void The_chest_counts_fights_of_its_type_up_to_the_target(
        int id, TimeChallengeRewardState state, string fights, int progress)
    {
        _chest.LoadDynamic(new ChestOfDayDynamic { StaticId = id, State = state, StartTime = Now - 2 * Hour });

        foreach (var fight in fights)
        {
            _dungeon.OnFinish.Dispatch(fight == 'W');
        }

        Assert.Equal((progress, 22 * Hour), (_chest.Progress.Value, _chest.FeatureTimer.SecondsLeft.Value));
    }

    [Theory]
    [InlineData(Day + 1, 0)]
    [InlineData(Day - 5, 6)]
    public void A_new_day_brings_the_next_challenge(int beganAgo, int played)
    {
        // Watching begins before the load, because a day that is already over is reset while
        // loading.
        var resets = Watch(_chest.OnTimerReset);
        // The old progress of 2 and the inactive state must both go with the reset, or the win
        // below would not leave a progress of exactly 1.
        var claimed = TimeChallengeRewardState.Inactive;

        _chest.LoadDynamic(new ChestOfDayDynamic { StaticId = 2, Progress = 2, State = claimed, StartTime = Now - beganAgo });
        Tick(played);
        _dungeon.OnFinish.Dispatch(true);

        Assert.Single(resets);
        Assert.Equal((1, 1, Now), (_chest.Static.Id, _chest.Progress.Value, _chest.StartTime.Value));
    }
}
