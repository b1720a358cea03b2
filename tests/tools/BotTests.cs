/*
 * Drives the bot's button search and click routines, and the movement test scene, one simulated
 * frame at a time. Two of the tests add a BotPlayer to the active scene, start a scenario routine
 * on it and count frames until the press or the giving up. Buttons come from Claim, so they share
 * one name and only their canvas tells them apart.
 */
using Bot;
using Game;
using Game.View;
using Platform.Widgets;
using TestSceneScripts;

namespace Tests.Tools;

public sealed class BotTests
{
    /// <summary>
    /// Popup is added before Menu yet listed after it, so the result follows the paths and not the
    /// order of adding. The group that doesn't block the pointer and the disabled canvas are left
    /// out.
    /// </summary>
    [Fact]
    public void The_search_takes_the_first_path_among_the_buttons_that_can_be_pressed()
    {
        using var run = new TestRun();
        Scenes.Active.Add(
            new Canvas(Claim()).Named("Popup"),
            new Canvas(Claim()).Named("Menu"),
            new Canvas(new Group(Claim()) { BlocksPointer = false }).Named("Faded"),
            new Canvas(Claim()) { Enabled = false }.Named("Covered"));
        var searcher = new ButtonSearcher();

        searcher.Refresh();

        Assert.Equal(["Menu/ClaimButton", "Popup/ClaimButton"], searcher.Interactables.Select(found => found.Path));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_click_waits_five_searches_for_its_button(int appearsAfter, bool isPressed)
    {
        using var run = new TestRun();
        var (bot, button, pressed) = (Scenes.Active.Add(new BotPlayer()), Claim(), false);
        button.SetOnClick(() => pressed = true);

        bot.Run(bot.Scenario.ClickOnce(MenuNames.ClaimButton));
        // With 4, three frames pass without the button and it is still found; with 5, four pass
        // and the bot reports an error.
        run.Frames(appearsAfter - 1);
        Scenes.Active.Add(new Canvas(button));
        run.Frames(5);

        Assert.Equal(isPressed, pressed);
        if (!isPressed)
        {
            run.ExpectError("Bot did not found button ClaimButton");
        }
    }

    [Fact]
    public void A_button_is_pressed_while_it_keeps_coming_back_and_given_up_quietly_after_five_misses()
    {
        using var run = new TestRun();
        var (bot, button, start) = (Scenes.Active.Add(new BotPlayer()), Claim(), GameTime.Frame);
        var (presses, end) = (new List<long>(), 0L);
        Scenes.Active.Add(new Canvas(button));
        button.SetOnClick(() =>
        {
            presses.Add(GameTime.Frame - start);
            // The third press disables the button, so the misses begin after frame 5 and the
            // routine ends at 21.
            button.Enabled = presses.Count < 3;
        });

        bot.Run(ClickAndNoteTheEnd());
        run.Frames(30);

        Assert.Equal([3, 4, 5], presses);
        Assert.Equal(21, end);

        Routine ClickAndNoteTheEnd()
        {
            yield return Wait.For(bot.Scenario.ClickWhile(MenuNames.ClaimButton));
            end = GameTime.Frame - start;
        }
    }

    [Fact]
    public void The_movement_scene_moves_one_knight_by_the_keys_while_the_other_turns_after_him()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped, MovementTestScene.SceneName);
        var (character, enemy) = (Scenes.FindAll<UnitView>()[0].Object, Scenes.FindAll<UnitView>()[1].Object);

        Input.QueueKey(Key.Up, down: true);
        game.Seconds(1);
        // The key stays down until this release, so the knight walks for one second, which takes
        // him to Z = 5.
        Input.QueueKey(Key.Up, down: false);
        game.Tap(MovementTestScene.SpellButton);

        Assert.Equal(5, character.Position.Z, 0.01);
        Assert.Equal(-45, Rotations.YawOf(enemy.Forward), 0.1);
        Assert.Contains(Scenes.Find<BotWriter>()!.Interactables, found => found.Path.EndsWith(MovementTestScene.SpellButton));
    }

    private static UIButton Claim() => new UIButton().Named(MenuNames.ClaimButton);
}
