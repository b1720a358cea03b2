/*
 * Runs the game through GameDriver with nine countdowns under way and checks that changes to the
 * host's clock, slow frames and pauses neither hand out progress nor bend the time that is left.
 * StartWithEverythingRunning writes a save, launches the game and opens the shop. A test then
 * takes a snapshot with Countdowns and usually Progress, disturbs the clock or the frame rate, and
 * compares a second snapshot through AssertTookOff or the periods from PeriodOf. The shop has to
 * be open when Countdowns runs, because one value is read from its label, so OpenShop follows a
 * restart.
 */
using System.Globalization;
using Game;
using Platform.Widgets;

namespace Tests.Menu;

/// <summary>Every countdown of the menu against the host's clock: its zone, its date set back, and slow or no frames.</summary>
public sealed class CountdownTests
{
    /// <summary>
    /// Payment ids. Both go into the saved payment history, which starts their waits, and FreeChest
    /// also names the shop product and the static whose cooldown is read.
    /// </summary>
    private const int FreeChest = 1, FirstPurchaseBonus = 20;
    /// <summary>
    /// Seconds by which the saved start times lie before the saved "now". The two energy timers are
    /// the exception and start ten seconds before it.
    /// </summary>
    private const int StartedAgo = 3600;

    /// <summary>
    /// The order must match the array built in Countdowns, since names and values are paired by
    /// position. Zip stops at the shorter list without an error, so a new countdown needs an entry
    /// in both places.
    /// </summary>
    private static readonly string[] Names =
        ["energy", "valour", "daily", "offer", "tournament", "box battle", "chest of day", "first purchase", "free chest"];

    [Fact]
    public void A_change_of_zone_moves_no_deadline_and_resets_nothing()
    {
        using var game = StartWithEverythingRunning(zone: -10);
        var before = Countdowns(game);
        var progress = Progress(game);

        // From -10 to +14 is 24 hours, so the local date moves by a whole day while the instant
        // stays the same. A deadline kept in local time would be off by 86400 seconds.
        game.Clock.MoveTo(TimeSpan.FromHours(14));
        game.Restart(away: TimeSpan.FromSeconds(20));
        OpenShop(game);

        // Only the 20 seconds away may be gone, and the move of zone adds nothing.
        AssertTookOff(20, before, Countdowns(game));
        Assert.Equal(progress, Progress(game));
    }

    [Fact]
    public void A_clock_moved_forward_or_back_during_play_hands_out_nothing()
    {
        using var game = StartWithEverythingRunning(zone: 0);
        var before = Countdowns(game);
        var progress = Progress(game);

        game.Clock.Shift(TimeSpan.FromDays(2));
        game.Seconds(5);
        // Two days forward and three back leave the clock a day behind its start, so both
        // directions are crossed in one session. Only the two runs of 5 seconds count, which makes
        // 10.
        game.Clock.Shift(TimeSpan.FromDays(-3));
        game.Seconds(5);

        AssertTookOff(10, before, Countdowns(game));
        Assert.Equal(progress, Progress(game));
    }

    [Fact]
    public void A_clock_set_back_restarts_each_countdown_at_most_at_its_length_and_gives_nothing()
    {
        // The saved start times lie two days less an hour ahead of the clock, as if the date had
        // been set back after saving. Counted plainly, the time left would exceed the whole
        // period.
        using var game = StartWithEverythingRunning(zone: 0, savedAhead: TimeSpan.FromDays(2));
        var progress = Progress(game);

        var countdowns = Countdowns(game);
        // The lower bound of 1 shows that no countdown has ended, and the upper bound that none is
        // longer than its own period.
        Assert.All(Names, name => Assert.InRange(countdowns[name], 1, PeriodOf(game, name)));
        Assert.Equal(progress, Progress(game));
        Assert.True(game.Get<Offer>().IsEnabled.Value);

        // The periods run from now, also across a restart, instead of standing still until the clock is back.
        game.Suspend(TimeSpan.FromHours(1));
        game.Restart(away: TimeSpan.FromSeconds(10));
        OpenShop(game);
        game.Seconds(2);
        var later = Countdowns(game);
        // Energy and valour are left out because they refill and start again within the hour, so
        // their time left says nothing about how long they ran.
        foreach (var name in Names.Except(["energy", "valour"]))
        {
            // At least 3600 seconds have passed since the countdowns restarted, so at most the
            // period less an hour is left. The further 12 seconds only lower the value.
            Assert.InRange(later[name], 0, PeriodOf(game, name) - StartedAgo);
        }

        // One energy per 180 seconds gives 3600 / 180 = 20 in the hour of suspension, capped at
        // the most that free refills reach. The remaining 12 seconds are too short for a further
        // one.
        var refilled = Math.Min(progress.Energy + 3600 / 180, game.Get<Items>().CampaignTimer.MaxFreeItems.Value);
        Assert.Equal(refilled, game.Count(ItemType.CampaignEnergy));
    }

    [Fact]
    public void Sixty_real_seconds_take_sixty_off_every_countdown_however_slow_the_frames_or_long_the_pause()
    {
        using var game = StartWithEverythingRunning(zone: 0);
        var start = Countdowns(game);
        // Saves are counted by their line in the log. The count so far is subtracted later, so the
        // ones made during launch do not matter.
        var saves = game.Lines.Count(line => line == "Executing RewriteDynamicCommand");

        game.Seconds(60, framesPerSecond: 8);
        AssertTookOff(60, start, Countdowns(game));
        // Nine or ten writes in 60 seconds is one about every six seconds, so the pace of saving
        // is also held to real time at 8 frames a second.
        Assert.InRange(game.Lines.Count(line => line == "Executing RewriteDynamicCommand") - saves, 9, 10);

        game.Suspend(TimeSpan.FromSeconds(30));
        game.Seconds(1);
        // Measured from the first snapshot: 60 seconds played, 30 suspended and 1 played make 91.
        // Errors of the two stretches would therefore add up here instead of being hidden.
        AssertTookOff(91, start, Countdowns(game));
    }

    /// <summary>
    /// Returns a running game with the shop open, which the caller must dispose. A positive
    /// savedAhead puts the saved times that far into the clock's future.
    /// </summary>
    private static GameDriver StartWithEverythingRunning(int zone, TimeSpan savedAhead = default)
    {
        var game = new GameDriver();
        try
        {
            game.Clock.MoveTo(TimeSpan.FromHours(zone));
            // The zone is set first, but Unix seconds do not depend on it, so the same instant is
            // saved whatever the zone.
            var began = (int)(game.Clock.Now + savedAhead).ToUnixTimeSeconds() - StartedAgo;
            // Both energies start at zero, below their free maximum, so that their refill timers
            // have something to count down to.
            game.WriteSave(Saves.Veteran.WithItems(ItemType.CampaignEnergy, 0).WithItems(ItemType.TournamentEnergy, 0).With(save =>
            {
                // This comes to ten seconds before the saved "now". A start an hour back would
                // already have paid 20 energies at 180 seconds apiece.
                save.LastCampaignFreeTimer = save.LastDungeonFreeTimer = began + StartedAgo - 10;
                (save.LastDailyRewardTime, save.NextDailyReward) = (began, 3);
                // The offer lasts 86400 seconds from its start, an hour of which is over, so 82800
                // are left at the saved "now".
                save.Offer = new OfferDynamic { OfferStaticId = 1, UtcTime = began, ExpirationTime = began + 86400 };
                save.Tournament = new TournamentDynamic { StaticId = 1, StartTime = began, HaveRegistered = true };
                (save.LastBoxBattleTime, save.BoxTierPair) = (began, new BoxTierPair { Tier = 2, WinnedLevels = 1 });
                save.ChestOfDay = new ChestOfDayDynamic { StaticId = 1, Progress = 1, StartTime = began };
                save.PaymentHistory =
                [
                    new PaymentHistoryEntry { PaymentId = FreeChest, UtcTime = began },
                    new PaymentHistoryEntry { PaymentId = FirstPurchaseBonus, UtcTime = began },
                ];
            }));
            game.Launch();
            OpenShop(game);
            game.ThrowIfAnyError();
            return game;
        }
        catch
        {
            // The caller's using only takes hold once the game is returned, so a failed launch has
            // to dispose of it here.
            game.Dispose();
            throw;
        }
    }

    private static void OpenShop(GameDriver game)
    {
        Array.ForEach([MenuNames.Shop.OpenButton, MenuNames.Shop.ChestsTab], game.Tap);
        // The cooldown label is waited for because Countdowns demands exactly one text there and
        // would fail on a page still opening.
        game.WaitUntil(() => game.IsShown($"{MenuNames.Shop.Product(FreeChest)}/{MenuNames.Shop.Cooldown}"));
    }

    /// <summary>
    /// Takes seven values from the game's model and two from text on screen, so the shop's and the
    /// main menu's labels are tested as well. Call it with the shop open.
    /// </summary>
    private static Dictionary<string, int> Countdowns(GameDriver game)
    {
        var items = game.Get<Items>();
        // Same order as Names. The first purchase counts as 0 when its timer is inactive, which
        // would make a later difference fail rather than throw.
        int[] seconds =
        [
            items.CampaignTimer.SecondsLeft.Value,
            items.DungeonTimer.SecondsLeft.Value,
            game.Get<DailyBonus>().SecondsLeftToOpen.Value,
            game.Get<Offer>().FeatureTimer.SecondsLeft.Value,
            game.Get<Tournament>().FeatureTimer.SecondsLeft.Value,
            game.Get<BattleForBox>().FeatureTimer.SecondsLeft.Value,
            game.Get<ChestOfDay>().FeatureTimer.SecondsLeft.Value,
            FirstPurchaseTimer().Active ? Seconds(FirstPurchaseTimer().FindBelow<Label>()!.Text) : 0,
            Seconds(Assert.Single(game.Texts($"{MenuNames.Shop.Product(FreeChest)}/{MenuNames.Shop.Cooldown}"))),
        ];
        return Names.Zip(seconds).ToDictionary();
    }

    /// <summary>The main menu's countdown to the bonus for paying, which the open shop covers.</summary>
    private static SceneObject FirstPurchaseTimer() =>
        Scenes.FindAll<Pane>(includeInactive: true).Single(pane => pane.Object.Name == MenuNames.Offers.FirstPurchaseTimer).Object;

    /// <summary>
    /// Reads the parts from left to right, multiplying by 60 at each step, so it takes m:ss as well
    /// as h:mm:ss. For 1:02:03 it goes 1, 62, 3723.
    /// </summary>
    private static int Seconds(string countdown) =>
        countdown.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>
    /// The full length of a countdown in seconds, read from the game's own statics. The last arm
    /// serves "free chest", but a misspelt name would land there too, so new names need their own
    /// arm.
    /// </summary>
    private static int PeriodOf(GameDriver game, string name) => name switch
    {
        "energy" => (int)Statics.GetSingle<ItemsSettings>().CampaignTimerSettings.RecoverTime,
        "valour" => (int)Statics.GetSingle<ItemsSettings>().DungeonTimerSettings.RecoverTime,
        "daily" => game.Get<DailyBonus>().Static.MinWaitPeriod,
        "offer" => game.Get<Offer>().OfferStatic.Duration,
        "tournament" => game.Get<Tournament>().TournamentStatic.Duration - game.Get<Tournament>().TimeOffset.Value,
        "box battle" => Statics.GetSingle<BattleForBoxStatic>().FeatureTimer,
        "chest of day" => game.Get<ChestOfDay>().Static.ChallengeDuration,
        "first purchase" => Statics.GetSingle<FirstPurchaseStatic>().WaitPeriod,
        _ => Statics.Get<PaymentStatic>(FreeChest).Cooldown,
    };

    /// <summary>What a countdown's end or a reset would change.</summary>
    private static (uint Energy, uint Valour, int NextDaily, int Tier, int Wins, int ChestProgress) Progress(GameDriver game) => (
        game.Count(ItemType.CampaignEnergy),
        game.Count(ItemType.TournamentEnergy),
        game.Get<DailyBonus>().NextReward.Value,
        game.Get<BattleForBox>().Tier.Value,
        game.Get<BattleForBox>().Wins.Value,
        game.Get<ChestOfDay>().Progress.Value);

    /// <summary>Requires that so many seconds came off every countdown, give or take the one a pass may be due.</summary>
    private static void AssertTookOff(int seconds, Dictionary<string, int> before, Dictionary<string, int> after)
    {
        var tookOff = Names.Select(name => $"{name} {before[name] - after[name]}").ToArray();
        // A difference of one second is allowed: for 60 expected, 500 down to 441 passes with 59,
        // and 500 down to 438 fails with 62. The message lists what came off all nine, not just
        // the wrong one.
        Assert.True(Names.All(name => Math.Abs(before[name] - after[name] - seconds) <= 1), string.Join(", ", tookOff));
    }
}
