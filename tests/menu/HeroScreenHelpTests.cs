/*
 * Follows the tutorial through four hero screens with a new player at level 4. The campaign's help
 * is marked as seen first, because it would otherwise be shown before the others. The queue is
 * started once, and after that closing a screen has to bring on the next help by itself, so the
 * order of the array is the order of the tutorial.
 */
using Core.Command;
using Game;
using Game.Service.Help;

namespace Tests.Menu;

public sealed class HeroScreenHelpTests
{
    [Fact]
    public void The_tutorial_leads_into_each_screen_and_goes_on_when_it_is_closed()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(4).WithChaptersDone(3));
        var pupil = new Pupil(game);
        var progress = game.Get<HelpProgress>();
        (HelpPlacementEnum Placement, string Button, string Window)[] screens =
        [
            (HelpPlacementEnum.KnightWindow, MenuNames.Knight.OpenButton, MenuNames.Knight.Window),
            (HelpPlacementEnum.TalentsWindow, MenuNames.Talents.OpenButton, MenuNames.Talents.Window),
            (HelpPlacementEnum.InventoryWindow, MenuNames.Inventory.OpenButton, MenuNames.Inventory.Window),
            (HelpPlacementEnum.DailyBonusWindow, MenuNames.DailyBonus.OpenButton, MenuNames.DailyBonus.Window),
        ];
        game.Seconds(2);

        // The campaign's help heads the queue; this player is past it.
        while (progress.TryGetHelpData(HelpPlacementEnum.CampaignWindow, out _))
        {
            // Moves the campaign's help on one step at a time until no data is left for it.
            game.Execute<IncrementVisibleHelpPlacement>(HelpPlacementEnum.CampaignWindow);
        }

        Assert.True(game.Get<HelpQueue>().TryShow());
        foreach (var (placement, button, window) in screens)
        {
            game.Seconds(1);
            // Taps the place on screen where the button lies instead of naming it.
            game.Tap(game.Find(button).ScreenPosition);
            game.Seconds(1);
            Assert.True(game.IsShown(window), $"{window} did not open");
            // The number of steps differs by screen, so they are read until the skip button
            // disappears.
            while (game.IsShown(Pupil.SkipButton))
            {
                pupil.ReadStep();
                game.Seconds(0.5);
            }

            // The help must count as complete while the window is still open, before closing it
            // leads on.
            Assert.True(progress.CheckCompleteness(placement));
            game.Tap($"{window}/CloseButton");
        }
    }
}
