/*
 * Checks the two duel modes, the fight for a box and the tournament: how an opponent is made and
 * kept, what a start costs and what a series of fights pays. An opponent has to be prepared before
 * a fight can start, and each mode keeps its own. The tests issue the commands directly where one
 * step matters and use the game's helpers for whole fights, then read the series, the boxes and
 * the reports.
 */
using Core.Command;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class DuelCommandTests
{
    [Fact]
    public void An_opponent_matches_the_hero_within_the_cap()
    {
        using var game = Start();

        game.Execute<PrepareBattleForBoxCommand>(false);

        var battle = game.Get<BattleModel>();
        var (hero, opponent) = (battle.PlayerTeam.Units[0], battle.EnemyTeam.Units[0]);
        Assert.InRange(opponent.StartHealth, hero.StartHealth - 10, hero.StartHealth + 10);
        Assert.InRange(opponent.Damage, hero.Damage - 1, hero.Damage + 1);
        Assert.Equal(60, opponent.DodgeChance, tolerance: 0.01);
        Assert.Equal((1, 0), (opponent.Coefficients.CritChanceCoefficient, opponent.Initiative));
    }

    [Fact]
    public void The_opponent_stays_across_previews_and_restarts_until_a_skip_is_paid()
    {
        // Three keys pay for one skip of 2 and leave 1, too few for another. The second paid
        // preview is therefore refused and shows the same opponent.
        using var game = Start(Save.WithItems(ItemType.Key, 3));
        var first = Preview(pay: false);

        // The same opponent after a restart shows that it is kept in the save and not drawn anew.
        game.Restart();
        Assert.Equal(first, Preview(pay: false));

        var second = Preview(pay: true);
        Assert.NotEqual(first, second);
        Assert.Equal(second, Preview(pay: true));
        Assert.Equal(1u, game.Count(ItemType.Key));

        string Preview(bool pay)
        {
            game.Execute<PrepareBattleForBoxCommand>(pay);
            var team = game.Get<BattleModel>().EnemyTeam;
            var worn = team.Units[0].EquipmentBag.Slots.Select(slot => slot.Equipment.Value);
            // Name, health coefficient and worn equipment together tell two opponents apart.
            return $"{team.TeamName} {team.Units[0].Coefficients.HealthCoefficient} {string.Join(' ', worn)}";
        }
    }

    [Fact]
    public void A_saved_opponent_without_equipment_counts_as_none()
    {
        // The save claims that an opponent is already chosen although it has none with equipment;
        // preparing must then make a new one.
        using var game = Start(Save.With(save => save.CanShowNextEnemy = false));

        game.Execute<PrepareBattleForBoxCommand>(false);

        Assert.True(game.Get<BattleModel>().EnemyTeam.Units[0].StartHealth > 0);
    }

    [Fact]
    public void A_duel_is_one_wave_without_perks_against_the_opponent_of_its_own_mode()
    {
        using var game = Start();
        game.Execute<PrepareTournamentBattleCommand>(false);
        // Prepared last, so that a tournament start which took the latest opponent instead of its
        // own would be caught.
        game.Execute<PrepareBattleForBoxCommand>(false);

        game.Execute<StartTournamentBattleCommand>();

        var wave = Assert.Single(game.Get<BattleModel>().EnemyWaves!);
        Assert.Same(wave, game.Get<CombatListener>().CurrentWave);
        Assert.Equal(game.Get<Tournament>().EnemyUnitTeam.Value!.Units, wave.Units);
        Assert.Empty(game.Get<PerksHolder>().GetPerks());
        Assert.Equal(5u, game.Count(ItemType.TournamentEnergy));
    }

    [Fact]
    public void A_tournament_fight_needs_its_price_and_a_fresh_opponent()
    {
        using var game = Start();
        game.StartTournamentBattle();
        game.FinishAndSettle(win: true);

        // The first fight used up its opponent, and no new one is prepared here. The refusal must
        // also leave the 5 energy untouched.
        game.Execute<StartTournamentBattleCommand>();
        game.ExpectError("No opponent has been prepared");
        Assert.Equal(5u, game.Count(ItemType.TournamentEnergy));

        // Leaves 4 energy, one less than a fight costs, so this start fails on the price.
        game.Get<Items>().PayPrice(new ItemPair(ItemType.TournamentEnergy, 1));
        game.StartTournamentBattle();
        Assert.False(game.Get<Tournament>().BattleEnabled.Value);
    }

    [Fact]
    public void A_box_series_grows_with_its_tier_and_starts_over_after_a_loss()
    {
        using var game = Start();
        var series = game.Get<BattleForBox>();

        // Each entry gives the result and the tier and wins expected after it. One win lifts the
        // series out of tier 0, but tier 1 takes two in a row, and the loss between them resets
        // the wins without lowering the tier.
        foreach (var (win, tier, wins) in new[] { (true, 1, 0), (true, 1, 1), (false, 1, 0), (true, 1, 1), (true, 2, 0) })
        {
            game.StartBoxBattle();
            game.FinishAndSettle(win);
            Assert.Equal((tier, wins), (series.Tier.Value, series.Wins.Value));
        }

        Assert.Equal([7, 6, 6, 6, 7, 6], game.Boxes);
    }

    [Fact]
    public void A_tournament_pays_each_fight_its_quests_and_the_final_place()
    {
        // Enough for exactly three fights at 5 energy each.
        using var game = Start(Save.WithItems(ItemType.TournamentEnergy, 15));
        foreach (var win in new[] { true, false, true })
        {
            game.StartTournamentBattle();
            game.FinishAndSettle(win);
        }

        var tournament = game.Get<Tournament>();
        Assert.Equal(70, tournament.TournamentPoints.Value);
        // The first quest was completed on the way, so the second one stands at zero progress.
        Assert.Equal((1, 0), (tournament.QuestNumber.Value, tournament.QuestProgress.Value));
        Assert.Equal([6, 6, 7], game.Boxes);

        // Two hours away outlast the tournament, so the reward for the final place falls due.
        game.Restart(away: TimeSpan.FromHours(2));
        game.Execute<GiveTournamentRewardCommand>();

        Assert.Equal(8, game.Boxes[^1]);
        // Giving the reward closes the old tournament and starts the next at once, so these are
        // the last two reports, in this order.
        Assert.Equal(["tournament_complete points=70 place=3", "tournament_start"], game.Reports[^2..]);
    }
}
