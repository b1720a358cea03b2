/*
 * Plays fights from start to finish in each mode and checks the result, the pay and the progress
 * that is saved. The pilot fights for the player where a real fight matters; KillWave replaces it
 * where only the setup of waves is of interest. A fight is settled only after the return to the
 * menu, so tests leave through LeaveBy before they read chapters, points or tiers.
 */
using Game;
using Game.Battle;
using Game.Battle.Enemies;

namespace Tests.Battle;

public sealed class WholeFightTests
{
    [Fact]
    public void A_new_player_reads_the_help_wins_every_wave_of_the_first_chapter_and_is_paid_what_was_shown()
    {
        using var game = Fights.Start(Saves.NewPlayer);
        // Read before the fight, as the base for the check that coins were paid.
        var coins = game.Count(ItemType.Coin);
        game.StartChapter(1);

        Assert.True(game.Pilot.FightToTheEnd());

        // The fight's last lesson waits for its end.
        Assert.False(game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.FightWindow));
        new Pupil(game).ReadStep();
        Assert.True(game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.FightWindow));
        // One perk is chosen before each wave, so the two counts must match.
        Assert.Equal(game.Fight.EnemyWaves?.Length, game.Hero.Perks.Value.Count);
        Assert.Contains("fight_complete reason=hp_off result=win", game.Reports);
        // The window's texts are taken before leaving, because the window goes with the scene, and
        // are compared with the saved values after it.
        var shown = game.Texts(BattleNames.Finish.Window);
        game.LeaveBy(Fights.NextButton);
        Assert.Equal([LevelState.Done, LevelState.Active, LevelState.Locked], game.ChapterStates[..3]);
        Assert.Contains("VICTORY", shown);
        // The total equals the gain only because this save starts without experience.
        Assert.Contains($"+{game.Get<HeroProgress>().Xp.Value}", shown);
        Assert.True(game.Count(ItemType.Coin) > coins);
    }

    [Fact]
    public void A_hero_who_does_nothing_loses_the_first_chapter()
    {
        using var game = Fights.Start(Saves.TutorialSkipped);
        game.StartChapter(1);
        // The wave waits for this choice; after it the hero gets no more orders.
        game.Tap(BattleNames.Perks.PerkButton);

        game.WaitForFinishWindow(seconds: 240);

        Assert.Contains("DEFEAT", game.Texts(BattleNames.Finish.Window));
        Assert.False(game.IsShown(BattleNames.Info.PauseButton));
        Assert.Contains("fight_complete reason=hp_off result=lose", game.Reports);
        game.LeaveBy(Fights.NextButton);
        Assert.Equal([LevelState.Active, LevelState.Locked], game.ChapterStates[..2]);
    }

    [Fact]
    public void A_chapter_left_through_the_pause_window_is_lost_and_time_runs_again()
    {
        using var game = Fights.Start(Saves.TutorialSkipped);
        game.StartChapter(1);
        game.Pilot.FightFor(seconds: 8);

        // The route visits the instructions, comes back, asks to leave, stays, and asks again.
        // Staying must close only the question, so that the second request works.
        game.Tap(BattleNames.Info.PauseButton);
        game.Tap(BattleNames.Pause.InstructionsButton);
        game.Tap($"{BattleNames.Pause.InstructionsWindow}/{UINames.CloseButton}");
        game.Tap(BattleNames.Pause.LeaveButton);
        game.Tap(BattleNames.Pause.StayButton);
        game.Tap(BattleNames.Pause.LeaveButton);
        game.LeaveBy(BattleNames.Pause.ReturnToMenuButton);

        Assert.Equal(1, GameTime.Scale);
        Assert.Equal([LevelState.Active, LevelState.Locked], game.ChapterStates[..2]);
        // A chapter that was left counts as played, yet it sends no fight_complete report and does
        // not open the next one.
        Assert.Equal(1, game.Get<Campaign>().GetLevels()[0].TimesPlayed.Value);
        Assert.DoesNotContain(game.Reports, report => report.StartsWith("fight_complete"));
    }

    [Fact]
    public void A_tournament_fight_is_timed_and_pays_the_points_of_its_result()
    {
        using var game = Fights.Start();
        game.StartTournamentFight();
        var tournament = game.Get<Tournament>();
        game.Pilot.FightFor(seconds: 6);
        Assert.Contains(tournament.LastEnemy.Value?.Name, game.Texts(BattleNames.Info.Enemy));
        // This accepts 02:20 to 02:29, so the clock must be running down after about six seconds
        // of fighting.
        Assert.StartsWith("02:2", game.Texts(BattleNames.Info.Timer).Single());

        // The pilot may win or lose. The expected reward follows the result, so the test holds
        // either way.
        var isWon = game.Pilot.FightToTheEnd();
        game.LeaveBy(Fights.NextButton);

        var reward = isWon ? tournament.TournamentStatic.WinBattleReward : tournament.TournamentStatic.LoseBattleReward;
        Assert.Equal(reward.Points, tournament.TournamentPoints.Value);
    }

    [Fact]
    public void A_won_box_fight_completes_the_first_series()
    {
        using var game = Fights.Start();
        game.StartBoxFight();
        game.Pilot.FightFor(seconds: 4);
        game.Wound(game.Wave[0], game.Wave[0].Health.Value / 2);

        Assert.True(game.Pilot.FightToTheEnd());
        game.Seconds(1);
        Assert.Contains("1 / 1", game.Texts(BattleNames.Finish.Window));
        game.LeaveBy(Fights.NextButton);

        Assert.Equal(1, game.Get<BattleForBox>().Tier.Value);
    }

    [Fact]
    public void Every_chapter_and_floor_can_be_set_up_wave_by_wave_in_its_location()
    {
        // Enough energy to enter every chapter in one game.
        using var game = Fights.Start(Saves.Veteran.WithItems(ItemType.CampaignEnergy, 1000));
        for (var floor = 1; floor <= game.Get<Dungeon>().GetLevels().Length; floor++)
        {
            game.StartFloor(floor);
            game.WaitForControl();
            ClearWave();
            game.ReturnToMenu();
        }

        for (var chapter = 1; chapter <= game.ChapterStates.Length; chapter++)
        {
            game.StartChapter(chapter);
            // Chapters differ in their number of waves, so the loop asks the fight itself when to
            // stop. Each wave first needs its perk.
            while (game.Fight.BattleStatus.Value != BattleStatus.Finished)
            {
                game.Tap(BattleNames.Perks.PerkButton);
                ClearWave();
            }

            game.WaitForFinishWindow();
        }

        // Must run while the wave is alive. It expects exactly one loaded location, so one left
        // over from an earlier wave fails, and it compares the enemies in the scene with the
        // wave's units, order included.
        void ClearWave()
        {
            var location = Statics.Get<LocationStatic>(game.Get<CombatListener>().CurrentWave.LocationIndex);
            Assert.Equal([location], Statics.GetAll<LocationStatic>().Where(candidate => Scenes.IsLoaded(candidate.Name)));
            Assert.Equal(game.Wave, Scenes.FindAll<BossExperimental>().Select(enemy => enemy.UnitModel));
            game.KillWave();
        }
    }

    [Fact]
    public void The_wall_holds_enemies_in_the_arena()
    {
        using var game = Fights.Start();
        game.StartFloor(1);
        game.WaitForControl();
        var enemy = Scenes.FindAll<BossExperimental>()[0].Object;

        // He is put down far outside, and the wall has two frames to bring him back within the
        // radius.
        enemy.Position = new Vector3(40, 0, 0);
        game.Frames(2);

        Assert.InRange(enemy.Position.Flat().Length(), 0, Arena.Radius);
    }
}
