/*
 * Checks how a fight ends: the result window, the chest of the day, what is saved when the player
 * leaves early, and the experience bar. Most tests start a game through Fights, end a wave by
 * wounding units directly, and then read the window or the saved models. The last test needs no
 * fight and calls the level calculation on a small table.
 */
using Game;
using Game.UI;
using Game.UI.Windows;

namespace Tests.Battle;

public sealed class FinishTests
{
    /// <summary>
    /// The delays count from the death of the first wave, so the hero falls at different moments of
    /// the change to the next one. Each must end in the same defeat.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3.4)]
    [InlineData(3.9)]
    [InlineData(4.6)]
    public void A_hero_who_dies_between_two_waves_loses_cleanly(double secondsAfterTheWave)
    {
        using var game = Fights.Start();
        game.StartChapter(2);
        game.Tap(BattleNames.Perks.PerkButton);
        game.KillWave();
        game.Seconds(secondsAfterTheWave);

        game.Wound(game.Hero);

        game.WaitForFinishWindow();
        // The defeat has to hold for five more seconds, in case the next wave's start is still
        // under way.
        game.Seconds(5);
        Assert.Contains("DEFEAT", game.Texts(BattleNames.Finish.Window));
        game.LeaveBy(Fights.NextButton);
    }

    [Fact]
    public void The_win_that_completes_the_day_claims_its_chest_into_the_rewards()
    {
        using var game = Fights.Start();
        var chest = game.Get<ChestOfDay>();
        // One win short of the goal, so this single floor completes the day.
        chest.Progress.Value = chest.GetProgressNeeded() - 1;
        game.StartFloor(1);
        game.WaitForControl();
        game.KillWave();

        game.WaitForFinishWindow();
        game.Seconds(3);

        Assert.Equal(TimeChallengeRewardState.Inactive, chest.ChallengeState.Value);
        var picture = Resources.Load<Sprite>(Statics.Get<BoxStatic>(chest.Static.RewardBoxId).ImagePath);
        Assert.Same(picture, game.Find(BattleNames.Finish.Rewards).Object.FindAllBelow<RewardView>().Last().ResourceImage.Sprite);
    }

    [Fact]
    public void A_win_after_the_claim_shows_the_chest_of_the_day_as_taken()
    {
        using var game = Fights.Start();
        game.Get<ChestOfDay>().ChallengeState.Value = TimeChallengeRewardState.Inactive;
        game.StartFloor(1);
        game.WaitForControl();
        game.KillWave();

        game.WaitForFinishWindow();
        game.Seconds(3);

        Assert.DoesNotContain(game.Texts(BattleNames.Finish.ChestOfDay), text => text.StartsWith("WINS"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_victory_left_before_its_window_is_paid_and_counted_without_a_warning(bool closesTheGame)
    {
        using var game = Fights.Start();
        game.StartFloor(3);
        game.WaitForControl();
        game.KillWave();
        // One second after the kill the finish window is not yet open, which is the moment under
        // test.
        game.Seconds(1);

        if (closesTheGame)
        {
            game.Restart();
        }
        else
        {
            game.Tap(BattleNames.Info.PauseButton);
            // After a victory this button leads straight to the menu, with no second question as
            // in a running fight.
            game.LeaveBy(BattleNames.Pause.LeaveButton);
        }

        Assert.Equal(LevelState.Done, game.Get<Dungeon>().GetLevels()[2].PointState.Value);
        Assert.Equal(1, game.Get<ChestOfDay>().Progress.Value);
    }

    /// <summary>
    /// Levels 1 to 4 need 100, 200, 300 and 400. For 570, levels 1 and 2 use 300, and the remaining
    /// 270 of 300 gives level 3 at 0.9. For 630, 30 of 400 gives 0.075. Beyond 1000 the last level
    /// stays full.
    /// </summary>
    [Theory]
    [InlineData(570, 3, 0.9f)]
    [InlineData(630, 4, 0.075f)]
    [InlineData(1000, 4, 1)]
    [InlineData(99999, 4, 1)]
    public void Experience_is_shown_as_a_level_and_a_share_of_it(ulong experience, int level, float fraction)
    {
        using var run = new TestRun();
        SmallDesign.Install(data => data.HeroLevels =
            [.. Enumerable.Range(1, 4).Select(id => new HeroLevelStatic { Id = id, RequiredExp = 100 * (uint)id })]);

        Assert.Equal((level, fraction), ExperienceGainView.GetNewLevel(experience));
    }
}
