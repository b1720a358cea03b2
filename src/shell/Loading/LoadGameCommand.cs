/*
 * Runs the loading steps one after another, each waiting for the one before.
 */
using Game.Service;

namespace Game.Command;

/// <summary>Loads the translations and the save, and goes on to the main menu.</summary>
public sealed class LoadGameCommand : LoadingCommand
{
    protected override Routine Load()
    {
        foreach (var step in new[] { nameof(LoadTranslationCommand), nameof(LoadDynamicDataCommand) })
        {
            yield return Platform.Wait.For(ExecuteCommandAsync(step));
            // A step can ask for the game to end, and then the menu must not open.
            if (Runtime.Exit is not null)
            {
                yield break;
            }
        }

        try
        {
            Get<NotifyProvider>().Reschedule();
        }
        catch (Exception exception)
        {
            // Failed rescheduling is only logged, so it can't keep the player from the menu.
            ZLog.Exception(exception);
        }

        ExecuteCommand(nameof(LoadSceneCommand), SceneNames.MainMenu);
    }
}
