/*
 * Tests the two duel modes, tournament and box battles: fights, places and rewards, the price of
 * another rival, and how rivals change on stage. Fight plays one battle from an open duel screen
 * and comes back to the menu, so tests reopen the mode afterwards. Where a real run would depend
 * on luck, tests write points or timers straight into the Tournament model and then read the
 * screens. Leaderboard and PlacesOfKnights look into the scene for what the driver's texts do not
 * show.
 */
using Game;
using Game.Dressing;
using Game.Service;
using Game.TournamentView;
using Platform.Rendering;

namespace Tests.Menu;

public sealed class DuelScreenTests
{
    /// <summary>
    /// Built anew at each use, so a test can add items to its copy through WithItems.
    /// </summary>
    private static DynamicData Duellist => Saves.Veteran.InGearOf(5, Rarity.Rare);

    [Fact]
    public void A_tournament_is_played_to_the_reward_of_the_place_reached_and_then_starts_over()
    {
        using var game = GameDriver.Start(Duellist);
        var rules = game.Get<Tournament>().TournamentStatic;

        game.Tap(MenuNames.Tournament.OpenButton);
        var valour = game.Count(ItemType.TournamentEnergy);
        var won = Fight(game);
        Assert.True(game.Count(ItemType.TournamentEnergy) < valour);
        // The outcome of the battle is not fixed, so the expected points follow from whether it
        // was won.
        var points = (won ? rules.WinBattleReward : rules.LoseBattleReward).Points;
        Array.ForEach([MenuNames.Tournament.OpenButton, MenuNames.Tournament.LeaderboardButton], game.Tap);
        game.Seconds(0.5);
        Assert.Contains($"{points}", game.Texts(MenuNames.Tournament.PlayerRow));

        // Being away for the whole duration ends the tournament whatever had already run off.
        game.Restart(away: TimeSpan.FromSeconds(rules.Duration));
        var tournament = game.Get<Tournament>();
        var place = tournament.GetPlayerTournamentPlace();
        Assert.True(game.IsShown(MenuNames.Tournament.Badge));
        // The place counts from 0 and only users with strictly more points stand ahead, so ties go
        // to the player. With two users above, the place is 2 and the window says "Place 3".
        Assert.Equal(place + 1, 1 + Leaderboard.GetTournamentUsers(tournament).Count(user => user.Points > points));
        game.Tap(MenuNames.Tournament.OpenButton);
        game.Seconds(0.5);
        Assert.Contains($"Place {place + 1}", game.Texts(MenuNames.Tournament.RewardsWindow));
        game.Tap($"{MenuNames.Tournament.RewardsWindow}/{MenuNames.ClaimButton}");
        game.TakeRewards();

        // The first item of the reward for the place is the box, and its id must turn up in the
        // report of an opened chest.
        var box = tournament.GetTournamentReward(place)[0];
        Assert.Contains(game.Reports, report => report.StartsWith($"open_chest id={box.Id} "));
        MenuAssert.SettlesAndLasts(game);
        Assert.False(game.IsShown(MenuNames.Tournament.Badge));
        // Fetched from the game again rather than from the local used above. Zero points show that
        // a new tournament has begun.
        Assert.Equal(0, game.Get<Tournament>().TournamentPoints.Value);
    }

    /// <summary>
    /// Nine bots ahead make the player tenth, the last place listed. With ten ahead the player is
    /// eleventh, missing from the standings but still shown in the separate row.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_player_wins_ties_and_is_listed_only_among_the_best_ten(int botsAhead, bool isListed)
    {
        using var game = GameDriver.Start(Duellist);
        game.Tap(MenuNames.Tournament.OpenButton);
        var tournament = game.Get<Tournament>();
        tournament.TournamentPoints.Value = 0;
        // Bots gain points as time runs, so half the duration is left to give those with a total
        // of 1000 some points by now. The others stay at 0 and tie with the player.
        tournament.FeatureTimer.SetSecondsLeft(tournament.TournamentStatic.Duration / 2);
        foreach (var (index, bot) in tournament.TournamentUsers.Index())
        {
            bot.TotalPoints = index < botsAhead ? 1000 : 0;
        }

        game.Tap(MenuNames.Tournament.LeaderboardButton);
        game.Seconds(0.5);

        var name = game.Get<SharedSettings>().UserName.Value;
        Assert.Equal([$"{botsAhead + 1}", name, "0"], game.Texts(MenuNames.Tournament.PlayerRow).Take(3));
        Assert.Equal(isListed, game.Texts(MenuNames.Tournament.Standings).Contains(name));
        // Index 9 is the tenth place counted from 0, and -1 means that the player is not in the
        // list.
        Assert.Equal(isListed ? 9 : -1, Leaderboard.GetTournamentUsers(tournament).FindIndex(user => user.IsPlayer));
        // Half of 998 is 499, and 490 is expected, so a bot's points are rounded down to a full
        // ten and not to the nearest.
        Assert.Equal(490, Leaderboard.GetBotPoints(new TournamentUser { TotalPoints = 998 }, Curve.Constant(0.5f)));
    }

    [Theory]
    [InlineData(MenuNames.Tournament.OpenButton)]
    [InlineData(MenuNames.Tournament.OpenButton, MenuNames.Tournament.LeaderboardButton)]
    public void The_end_of_the_tournament_closes_its_screens_and_the_best_player_is_crowned(params string[] way)
    {
        using var game = GameDriver.Start(Duellist);
        Array.ForEach(way, game.Tap);
        var tournament = game.Get<Tournament>();
        // Equal to the best bot's final total, which is enough for first place because the player
        // wins ties.
        tournament.TournamentPoints.Value = tournament.TournamentUsers.Max(bot => bot.TotalPoints);

        // Skips to four seconds before the end and then plays eight, so the tournament runs out
        // while its screens are open.
        game.Suspend(TimeSpan.FromSeconds(tournament.FeatureTimer.SecondsLeft.Value - 4));
        game.Seconds(8);

        // The first tap needs the main menu's button, so it also shows that the old screens have
        // closed. Claiming from the window for top rewards confirms the first place.
        Array.ForEach([MenuNames.Tournament.OpenButton, $"{MenuNames.Tournament.TopRewardsWindow}/{MenuNames.ClaimButton}"], game.Tap);
        MenuAssert.SettlesAndLasts(game);
    }

    [Fact]
    public void The_duel_screens_write_their_counts_as_the_top_bar_does()
    {
        using var game = GameDriver.Start(Duellist.WithItems(ItemType.Coin, 12_845));
        game.Tap(MenuNames.Tournament.OpenButton);
        game.Seconds(0.5);

        Assert.Equal(["12,845"], game.Texts(MenuNames.Versus.SkipItemCount));
    }

    [Theory]
    [InlineData(MenuNames.Tournament.OpenButton, ItemType.Coin, 100)]
    [InlineData(MenuNames.Versus.OpenButton, ItemType.Key, 2)]
    public void Another_rival_costs_the_price_shown_until_the_player_runs_short(string mode, ItemType item, uint price)
    {
        // Enough for exactly three skips, so the loop ends on a count of 0 and the next tap runs
        // short.
        using var game = GameDriver.Start(Duellist.WithItems(item, 3 * price));
        game.Tap(mode);
        game.Seconds(0.5);
        Assert.Contains($"{price}", game.Texts(MenuNames.Versus.SkipEnemyButton));
        // The item paid tells the mode: keys belong to box battles and coins to the tournament.
        var rival = item == ItemType.Key ? game.Get<BattleForBox>().EnemyUnitTeam : game.Get<Tournament>().EnemyUnitTeam;
        var places = PlacesOfKnights();

        // Counts the skips still affordable after the tap. At a price of 100 the texts are 200,
        // 100 and 0.
        for (var skipsLeft = 2; skipsLeft >= 0; skipsLeft--)
        {
            game.Tap(MenuNames.Versus.SkipEnemyButton);
            game.Seconds(0.5);
            Assert.Equal(rival.Value?.TeamName, Assert.Single(game.Texts(MenuNames.Versus.EnemyName)));
            Assert.Equal([$"{skipsLeft * price}"], game.Texts(MenuNames.Versus.SkipItemCount));
            // The new rival must stand where the old one stood, half a second after the change.
            Assert.Equal(places, PlacesOfKnights());
        }

        // The fourth skip cannot be paid, so the popup for the missing item appears. Its purchase
        // button leads to the shop, and closing that must bring back a duel screen ready to fight.
        Array.ForEach([MenuNames.Versus.SkipEnemyButton, $"{MenuNames.Popups.RequiredItem}/{MenuNames.PurchaseButton}", $"{MenuNames.Shop.Window}/{UINames.CloseButton}"], game.Tap);
        game.WaitUntil(() => game.CanTap(MenuNames.FightButton));
    }

    [Fact]
    public void The_next_rival_comes_in_along_the_floor_as_the_last_goes_out_and_neither_walks_through_the_other()
    {
        using var game = GameDriver.Start(Duellist.WithItems(ItemType.Coin, 5000));
        game.Tap(MenuNames.Tournament.OpenButton);
        game.Seconds(0.5);
        // The hero is the knight farthest left and the rival the other one. Both are recorded
        // before the change, while only two are on stage.
        var hero = OnStage().MinBy(knight => knight.LocalPosition.X)!;
        var place = Rivals()[0].LocalPosition;
        var nearest = new List<float>();
        var farthest = 0f;

        game.Tap(MenuNames.Versus.SkipEnemyButton);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            var rivals = Rivals();
            Assert.All(rivals, rival => Assert.Equal(place.Y, rival.LocalPosition.Y));
            // The hero stands at a smaller X, so a rival may move away and return but not pass its
            // place toward him, with 0.01 allowed for rounding.
            Assert.All(rivals, rival => Assert.True(rival.LocalPosition.X >= place.X - 0.01f, "A rival walked toward the hero"));
            var away = rivals.Select(rival => Vector3.Distance(rival.LocalPosition, place)).ToArray();
            (nearest, farthest) = ([.. nearest, away.Min()], Math.Max(farthest, away.Max()));
            // Two rivals are active only while one leaves and the other arrives, and then they
            // must keep more than 1.2 apart.
            if (rivals.Length == 2)
            {
                Assert.True(Vector3.Distance(rivals[0].LocalPosition, rivals[1].LocalPosition) > 1.2f, $"They touch at {frame}");
            }
        }

        // One of the two is always at most halfway out: the place is never left empty for the whole way off and back.
        Assert.All(nearest, distance => Assert.InRange(distance, 0, farthest / 2 + 0.05f));
        // After 30 frames the old rival is gone and the new one stands exactly on the recorded
        // place.
        Assert.Equal(place, Assert.Single(Rivals()).LocalPosition);

        // Looks at the scene anew at each call, so a rival that appears during the change is
        // included and one switched off drops out.
        SceneObject[] Rivals() => [.. OnStage().Where(knight => knight != hero && knight.Active)];

        // Filtering by layer keeps out knights shown elsewhere in the menu.
        static IEnumerable<SceneObject> OnStage() => Scenes.FindAll<CustomizationView>().Select(knight => knight.Object)
            .Where(knight => knight.Layer == Layers.Named("Versus"));
    }

    [Theory]
    [InlineData("en", "Not enough Valour")]
    [InlineData("pt", "Precisa de mais Bravura")]
    public void A_tournament_fight_without_valour_is_refused(string language, string title)
    {
        using var game = GameDriver.Start(Duellist, adjust: host => host with { Language = language });
        game.Tap(MenuNames.Tournament.OpenButton);
        // Spends all the valour while the screen is open, so the refusal has to go by the current
        // count and not by the one at opening.
        game.Get<Items>().PayPrice(new ItemPair(ItemType.TournamentEnergy, game.Count(ItemType.TournamentEnergy)));

        game.Tap(MenuNames.FightButton);
        game.Seconds(0.5);
        Assert.Contains(title, game.Texts(MenuNames.Popups.RequiredItem));
        game.Tap($"{MenuNames.Popups.RequiredItem}/{UINames.CloseButton}");

        Assert.False(game.Get<Tournament>().BattleEnabled.Value);
    }

    [Fact]
    public void Box_battles_count_up_a_series_and_the_next_one_is_longer()
    {
        // Fights can be lost, so the loop needs a limit. It normally stops once tier 2 is reached.
        const int mostFights = 12;
        using var game = GameDriver.Start(Duellist);
        var counters = new List<string>();

        for (var fight = 0; fight < mostFights && game.Get<BattleForBox>().Tier.Value < 2; fight++)
        {
            game.Tap(MenuNames.Versus.OpenButton);
            if (Fight(game))
            {
                // Only wins are noted, read from the counter on the menu button, the one text
                // there with a slash.
                counters.Add(game.Texts(MenuNames.Versus.OpenButton).Single(text => text.Contains('/')));
            }
        }

        Assert.Equal("0/2", counters[0]);
        // The win that completes a series shows the next one at zero. The first win gives "0/2",
        // and the last two give "1/2" and "0/3", which is a series one fight longer.
        Assert.Equal(["1/2", "0/3"], counters[^2..]);
    }

    /// <summary>
    /// Includes inactive objects, so it is found while its window is closed too. It is searched for
    /// at each use and so survives a restart of the game.
    /// </summary>
    private static TournamentLeaderboardView Leaderboard => Scenes.FindAll<TournamentLeaderboardView>(includeInactive: true)[0];

    private static Vector3[] PlacesOfKnights() =>
        [.. Scenes.FindAll<CustomizationView>().Select(knight => knight.Object.LocalPosition)];

    /// <summary>
    /// Needs a duel screen open with its fight button ready. It returns whether the player won,
    /// after the menu has loaded again and settled.
    /// </summary>
    private static bool Fight(GameDriver game)
    {
        game.Tap(MenuNames.FightButton);
        game.WaitForScene(SceneNames.Battle);
        var won = game.Pilot.FightToTheEnd();
        game.ReturnToMenu();
        MenuAssert.SettlesAndLasts(game);
        return won;
    }
}
