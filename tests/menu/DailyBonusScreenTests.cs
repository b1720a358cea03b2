/*
 * Plays the daily bonus through its window and checks payment, claimed marks, the start of a new
 * week and the counters in the top bar. Claim does one day: it needs a reward waiting, opens the
 * window, which itself pays, and compares the wallet with the reward in the statics. The tests
 * move from day to day with restarts that pass time away from the game, so Claim calls only work
 * in the order of the days.
 */
using Game;
using Game.Utils;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class DailyBonusScreenTests
{
    [Fact]
    public void A_week_pays_each_reward_once_and_then_starts_over()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var days = game.Get<DailyBonus>().Static.Rewards.Length;

        for (var day = 0; day < days; day++)
        {
            Claim(game, day);
            // The remainder turns the count to 0 on the last day, because a finished week clears
            // its marks. With seven rewards, day index 5 leaves 6 marks and index 6 leaves none.
            Assert.Equal((day + 1) % days, ClaimedMarks());
            var wallet = (game.Count(ItemType.Coin), game.Count(ItemType.Key));

            // A restart with no day in between must not pay again when the window is opened, so
            // marks and wallet are compared before time moves on.
            game.Restart();
            game.Tap(MenuNames.DailyBonus.OpenButton);
            Assert.Equal((day + 1) % days, ClaimedMarks());
            Assert.Equal(wallet, (game.Count(ItemType.Coin), game.Count(ItemType.Key)));
            game.Restart(away: TimeSpan.FromDays(1));
        }

        Claim(game, day: 0);
    }

    [Fact]
    public void A_missed_day_starts_the_week_over()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        Claim(game, day: 0);
        game.Restart(away: TimeSpan.FromDays(1));
        Claim(game, day: 1);

        // One day away continues the week, as the step before shows. After 2.1 days a whole day
        // has gone unclaimed, so index 0 is due again.
        game.Restart(away: TimeSpan.FromDays(2.1));

        Claim(game, day: 0);
        Assert.Equal(1, ClaimedMarks());
    }

    [Fact]
    public void The_reward_reaches_its_counter_even_when_the_window_is_closed_at_once()
    {
        using var game = GameDriver.Start(Saves.Veteran);

        game.Tap(MenuNames.DailyBonus.OpenButton);
        // Opening has already paid, so closing at once only cuts the display short. The counters
        // must still catch up within the five seconds.
        game.Tap($"{MenuNames.DailyBonus.Window}/{UINames.CloseButton}");

        game.Seconds(5);
        AssertCountersShowTheModel(game);
    }

    /// <summary>
    /// Expects the main menu with the reward at this index, counted from 0, ready to take.
    /// </summary>
    private static void Claim(GameDriver game, int day)
    {
        game.Seconds(2);
        var reward = game.Get<DailyBonus>().Static.Rewards[day].Item;
        var before = game.Count((ItemType)reward.Id);
        // The exclamation mark on the button is the sign of a waiting reward, and it must be gone
        // after the claim.
        Assert.Contains("!", game.Texts(MenuNames.DailyBonus.OpenButton));

        game.Tap(MenuNames.DailyBonus.OpenButton);
        // Checked straight after the tap, before any wait, so the model has to be paid on opening
        // and not when the display ends.
        Assert.Equal(before + reward.Count, game.Count((ItemType)reward.Id));

        game.Seconds(5);
        Assert.DoesNotContain("!", game.Texts(MenuNames.DailyBonus.OpenButton));
        AssertCountersShowTheModel(game);
    }

    /// <summary>
    /// Compares text with the model in the format of each counter: coins through CoinFormat, keys
    /// as a plain number, and energies only up to the slash, so their maximum is not tested.
    /// </summary>
    private static void AssertCountersShowTheModel(GameDriver game)
    {
        Assert.Contains(StringUtils.CoinFormat(game.Count(ItemType.Coin)), game.Texts(MenuNames.Main.CoinsButton));
        Assert.Contains($"{game.Count(ItemType.Key)}", game.Texts(MenuNames.Main.KeysButton));
        Assert.StartsWith($"{game.Count(ItemType.CampaignEnergy)} /", game.Texts(MenuNames.Main.CampaignEnergyButton)[0]);
        Assert.StartsWith($"{game.Count(ItemType.TournamentEnergy)} /", game.Texts(MenuNames.Main.DungeonEnergyButton)[0]);
    }

    private static int ClaimedMarks() => Scenes.FindAll<Image>().Count(image => image.Object.Name == MenuNames.DailyBonus.Claimed);
}
