/*
 * Checks the time limit of a fight: who wins when it runs out, what stops it, and that it ends
 * with the scene. Tests shorten BattleTime before they start a floor, so that the limit is reached
 * quickly. They then let time pass and read the reports, the timer text or the battle status.
 */
using Game;
using Game.Battle.Enemies;

namespace Tests.Battle;

public sealed class TimeLimitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_time_is_up_the_hero_is_compared_with_the_enemy_he_faces(bool facesTheWoundedOne)
    {
        using var game = Fights.Start();
        Statics.GetSingle<BattleConfigStatic>().BattleTime = 2;
        // Floors are numbered from 1 and the array from 0, so a match at index 4 starts floor 5.
        game.StartFloor(1 + Array.FindIndex(Statics.GetAll<DungeonPointStatic>(), floor => floor.Units.Length > 1));
        game.WaitForControl();
        var enemies = Scenes.FindAll<BossExperimental>();
        // The enemies are put out of action so that only the wounds below decide the shares of
        // health.
        enemies.ForEach(enemy => enemy.Enabled = false);
        enemies.ForEach(enemy => enemy.StopStateMachine());
        // The hero keeps about 90 percent, enemy 1 about half and enemy 0 everything. Facing enemy
        // 1 he wins by 90 to 50; facing enemy 0 he loses by 90 to 100.
        game.Wound(game.Hero, game.Hero.Health.Value / 10);
        game.Wound(enemies[1].UnitModel, enemies[1].UnitModel.Health.Value / 2);
        enemies[facesTheWoundedOne ? 1 : 0].Object.Position = new Vector3(0, 0, -2);

        game.WaitForFinishWindow();

        Assert.Contains($"fight_complete reason=time_off result={(facesTheWoundedOne ? "win" : "lose")}", game.Reports);
    }

    [Fact]
    public void A_floor_won_on_time_stays_won_and_opens_the_next()
    {
        // With no floor done, the second floor can become active only through this win.
        using var game = Fights.Start(Saves.Veteran.WithFloorsDone(0));
        Statics.GetSingle<BattleConfigStatic>().BattleTime = 1;
        game.StartFloor(1);
        game.WaitForControl();
        // Each enemy keeps 1 health, so the win comes from the clock and not from a kill.
        Array.ForEach(game.Wave, enemy => game.Wound(enemy, enemy.Health.Value - 1));
        game.WaitUntil(game.Fight.IsPlayerWin);
        var health = game.Hero.Health.Value;

        // Once won, the fight must neither cost him health nor turn into a loss, even when he is
        // wounded afterwards.
        game.Seconds(15);
        Assert.Equal(health, game.Hero.Health.Value);
        game.Wound(game.Hero);
        game.LeaveBy(Fights.NextButton);

        Assert.True(game.Get<Dungeon>().PointIsActive(1));
    }

    [Fact]
    public void The_limit_waits_while_the_pause_window_is_open_and_goes_on_after_it()
    {
        using var game = Fights.Start();
        game.StartFloor(1);
        game.WaitForControl();
        game.Seconds(2);

        game.Tap(BattleNames.Info.PauseButton);
        var paused = game.Texts(BattleNames.Info.Timer);
        game.Seconds(200);
        Assert.Equal(paused, game.Texts(BattleNames.Info.Timer));
        Assert.Equal(0, GameTime.Scale);

        game.Tap(BattleNames.Pause.ResumeButton);
        game.Seconds(2);
        Assert.NotEqual(paused, game.Texts(BattleNames.Info.Timer));
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Neither_a_pause_before_the_fight_nor_the_help_uses_up_time()
    {
        using var game = Fights.Start(Saves.NewPlayer);
        // The ten seconds spent in the help are far more than this limit, so a clock that kept
        // running would finish the fight.
        Statics.GetSingle<BattleConfigStatic>().BattleTime = 1;
        game.StartFloor(1);
        game.Tap(BattleNames.Info.PauseButton);
        game.Tap(BattleNames.Pause.ResumeButton);
        game.WaitUntil(() => game.CanTap(UINames.Help.Canvas));

        game.Seconds(10);

        Assert.Equal(0, GameTime.Scale);
        Assert.Equal(BattleStatus.InProgress, game.Fight.BattleStatus.Value);
    }

    /// <summary>
    /// A limit that outlived its scene would run out during the five seconds in the menu and change
    /// the status from InProgress.
    /// </summary>
    [Fact]
    public void The_limit_ends_with_the_scene()
    {
        using var game = Fights.Start();
        Statics.GetSingle<BattleConfigStatic>().BattleTime = 2;
        game.StartFloor(1);
        game.WaitForControl();

        game.ReturnToMenu();
        game.Seconds(5);

        Assert.Equal(BattleStatus.InProgress, game.Fight.BattleStatus.Value);
    }
}
