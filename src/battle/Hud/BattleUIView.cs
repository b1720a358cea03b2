/*
 * Holds a fixed set of windows and finds them by their WindowType. Init must run before the end
 * button can load the main menu.
 */
using Game.Command;
using Game.Service;
using Game.UI.Windows;

namespace Game.Battle;

/// <summary>Opens and closes the fight's windows, and leads back to the menu when it is over.</summary>
public sealed class BattleUIView(UIButton battleEndButton, params BattleWindow[] battleWindows)
{
    public void Init(Controller controller) =>
        battleEndButton.SetOnClick(() => controller.Execute(nameof(LoadSceneCommand), SceneNames.MainMenu));

    public void CloseAllBattleWindows() => Array.ForEach(battleWindows, window => window.Close());

    public void OpenWindow(BattleWindowType type, bool openAlone)
    {
        // The loop does not stop at a match, so windows of the same kind open together. If none
        // matches, openAlone still closes them all.
        foreach (var window in battleWindows)
        {
            if (window.WindowType == type)
            {
                window.Open();
            }
            else if (openAlone)
            {
                window.Close();
            }
        }
    }

    public void CloseWindow(BattleWindowType type)
    {
        // A kind that no window has leaves everything as it was.
        foreach (var window in battleWindows.Where(window => window.WindowType == type))
        {
            window.Close();
        }
    }
}
