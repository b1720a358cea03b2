/*
 * Checks the perk choice that comes before a wave: how it stops time, how it lives with the pause
 * window, how cards are dealt again, and where the chosen perk is announced. The tests reach the
 * choice through StartAtTheChoice or by starting a chapter, then tap as a player would.
 * GameTime.Scale shows who holds time: 0 while the choice is open, 1 once the fight runs. The
 * driver's Seconds pass even at scale 0, so waiting works during a stop.
 */
using Game;
using Game.Battle;
using Game.Battle.Perks;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.Battle;

public sealed class PerkChoiceTests
{
    [Fact]
    public void A_pause_just_before_the_curtain_between_two_waves_can_be_left()
    {
        using var game = Fights.Start();
        game.StartChapter(2);
        game.Tap(BattleNames.Perks.PerkButton);
        game.KillWave();
        // At 60 frames a second this is 2.95 seconds after the kill. The number is tied to the
        // length of the change between waves and must move with it.
        game.Frames(177);

        game.Tap(game.Find(BattleNames.Info.PauseButton).ScreenPosition);
        game.Seconds(1);
        game.Tap(BattleNames.Pause.ResumeButton);

        game.WaitUntil(() => game.CanTap(BattleNames.Perks.PerkButton));
    }

    [Fact]
    public void Time_stays_stopped_for_the_choice_when_the_pause_window_closes_over_it()
    {
        using var game = StartAtTheChoice();

        game.Tap(BattleNames.Info.PauseButton);
        game.Tap(BattleNames.Pause.ResumeButton);
        game.Seconds(1);
        // Closing the pause window must not restart time, because the choice beneath it still
        // needs the stop.
        Assert.Equal(0, GameTime.Scale);

        game.Tap(BattleNames.Perks.PerkButton);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_perk_chosen_before_time_has_stopped_does_not_freeze_the_fight()
    {
        using var game = StartAtTheChoice();

        // The helper returns as soon as the button is shown, without waiting for time to stop, so
        // the tap can come before the stop.
        game.Tap(BattleNames.Perks.PerkButton);
        game.Seconds(1);

        Assert.Equal(1, GameTime.Scale);
        var perk = Assert.Single(game.Hero.Perks.Value).Static;
        Assert.Contains($"{perk.Name}\n{perk.ResultText}", game.Texts());
    }

    [Fact]
    public void The_chosen_perk_is_told_where_it_hides_no_enemy_bar_or_number_while_the_fight_goes_on()
    {
        using var game = Fights.Start();
        game.StartChapter(11);
        game.WaitUntil(() => game.CanTap(BattleNames.Perks.PerkButton));
        game.Tap(BattleNames.Perks.PerkButton);
        var notice = game.Find(BattleNames.Perks.ChosenPerk);
        var (camera, shown) = (Camera.Main!, 0);
        // The check runs on every frame of the fight, since bars and numbers move and an overlap
        // could last only a moment.
        game.FramePassed += () =>
        {
            // A notice that is missing or almost faded out hides nothing, so such frames are
            // neither checked nor counted.
            if (notice is not Label { Color.A: > 0.1f } label)
            {
                return;
            }

            shown++;
            var plate = label.Object.Parent!.Pane!.ScreenRect;
            foreach (var bar in Scenes.FindAll<RendererBarView>().Where(bar => bar.Object.IsLive))
            {
                // Bars live in the world, so their centre is projected to the screen and given a
                // box of 120 by 20. A centre at (500, 300) covers 440 to 560 across and 290 to 310
                // in height.
                var middle = camera.WorldToScreen(bar.Object.Position);
                Assert.False(plate.Intersect(new Rect(middle.X - 60, middle.Y - 10, 120, 20)) is { IsEmpty: false },
                    $"{bar.Object.Parent?.Name}'s bar is under the perk's notice");
            }

            foreach (var number in Scenes.FindAll<PopupTextView>().Where(number => number.Object.IsLive))
            {
                Assert.True(plate.Intersect(number.Object.Pane!.ScreenRect).IsEmpty, "A number is under the perk's notice");
            }
        };

        game.Pilot.FightFor(seconds: 3);

        // Without this count the test would pass if the notice never appeared. Three seconds are
        // about 180 frames.
        Assert.InRange(shown, 150, 200);
    }

    [Fact]
    public void With_no_perk_left_the_wave_starts_without_a_choice()
    {
        using var game = Fights.Start();
        // This has to come before the chapter starts, so that the first deal already finds nothing
        // to offer.
        Array.ForEach(Statics.GetAll<PerkStatic>(), perk => perk.Amount = 0);
        game.StartChapter(1);

        game.WaitForControl();
        game.Seconds(1);

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_deals_new_cards()
    {
        using var game = StartAtTheChoice();
        var dealt = game.Texts(nameof(PerksHolderView));

        game.Tap(BattleNames.Perks.RerollButton);
        game.Tap(UINames.Store.VideoSkipButton);
        game.Seconds(1);
        Assert.Equal(dealt, game.Texts(nameof(PerksHolderView)));

        game.Tap(BattleNames.Perks.RerollButton);
        // Nobody taps here, so the video runs to its end within the seven seconds.
        game.Seconds(7);
        Assert.NotEqual(dealt, game.Texts(nameof(PerksHolderView)));
        // The new cards must replace the old three, not join them.
        Assert.Equal(3, Scenes.FindAll<PerkView>().Count);
        Assert.Equal(0, GameTime.Scale);
    }

    /// <summary>
    /// The first row opens the video and the second opens and closes the pause window. In both, the
    /// second tap of each pair must have no effect of its own.
    /// </summary>
    [Theory]
    [InlineData(BattleNames.Perks.RerollButton)]
    [InlineData(BattleNames.Info.PauseButton, BattleNames.Pause.ResumeButton)]
    public void A_double_tap_on_a_button_that_opens_or_closes_a_window_does_what_one_tap_does(params string[] buttons)
    {
        using var game = StartAtTheChoice();

        foreach (var button in buttons)
        {
            Assert.Null(game.DoubleTap(button));
        }

        game.Seconds(7);
        Assert.Equal(3, Scenes.FindAll<PerkView>().Count);
    }

    /// <summary>
    /// Waits until a perk button is shown, which may be before time has stopped. The caller
    /// disposes the game.
    /// </summary>
    private static GameDriver StartAtTheChoice()
    {
        var game = Fights.Start();
        game.StartChapter(1);
        game.WaitUntil(() => game.IsShown(BattleNames.Perks.PerkButton));
        return game;
    }
}
