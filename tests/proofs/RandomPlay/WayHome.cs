using Game;
using Game.UI.Windows;
using Platform.Widgets;

namespace Tests.Proofs;

/// <summary>Leaves whatever is on screen by its ordinary ways out, until the main side of the menu is at rest.</summary>
internal static class WayHome
{
    private const int MostGlances = 1000;
    private const double GlanceSeconds = 0.25;

    // Rewards and helps follow one another with pauses, in which the menu only seems free.
    private const int QuietGlances = 12;

    private static readonly string[] WaysOut =
    [
        UINames.Store.CancelButton, UINames.Store.VideoSkipButton, BattleNames.Pause.ReturnToMenuButton, BattleNames.Pause.LeaveButton, BattleNames.Info.PauseButton, BattleNames.Finish.NextButton,
        MenuNames.Popups.LeaveChestButton, MenuNames.Popups.SkipButton, MenuNames.Popups.OpenButton, UINames.CloseButton, UINames.BackButton, MenuNames.ClaimButton, MenuNames.Map.MainButton,
    ];

    public static void Walk(GameDriver game)
    {
        for (int glance = 0, quiet = 0; quiet < QuietGlances; glance++)
        {
            if (glance == MostGlances)
            {
                var inFront = Pointer.Enabled ? Pointer.HitTest(Device.ScreenSize / 2)?.Object.Path : "the input lock";
                throw new TimeoutException($"There is no way back to the main menu past {inFront}");
            }

            game.Seconds(GlanceSeconds);
            quiet = IsHome(game) ? quiet + 1 : 0;
            if (quiet == 0 && Pointer.Enabled)
            {
                game.Tap(FindWayOut());
            }
        }
    }

    private static bool IsHome(GameDriver game) =>
        Scenes.Find<MainMenu>() is { IsOnMainSide: true, IsFlying: false }
        && !WindowHandler.IsAnyOpen
        && GameTime.Scale == 1
        && game.CanTap(MenuNames.Main.CampaignButton);

    private static Vector2 FindWayOut()
    {
        if (Scenes.Find<HoleShade>() is { } help)
        {
            return (help.HoleOffset + Anchor.Center) * Device.ScreenSize;
        }

        var buttons = Buttons.InReach();
        var wayOut = WaysOut.SelectMany(name => buttons.Where(button => button.Object.Name == name)).FirstOrDefault();

        // What has no button goes away at a tap beside it.
        return wayOut?.Pane.ScreenPosition ?? new Vector2(2, Device.ScreenHeight / 2f);
    }
}
