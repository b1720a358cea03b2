using Core.Battle;
using Game.Command;
using Game.Service;
using Game.View;

namespace Game.UI.Windows;

/// <summary>Stops the fight and its time limit, explains the controls and offers the way out.</summary>
public sealed partial class PauseWindow : Window
{
    private const float TimeChangeDelay = 0.05f;

    private readonly UIButton _closeButton;
    private readonly Window _confirmationWindow;
    private readonly UIButton _closeConfirmationWindow;
    private readonly UIButton _openConfirmationWindow;
    private readonly UIButton _returnToMainMenuButton;
    private readonly Window _instructionsWindow;
    private readonly UIButton _instructionsOpenButton;
    private readonly UIButton _instructionsCloseButton;
    private BattleTimer? _battleTimer;
    private Func<bool> _isTimeHeldElsewhere = () => false;

    /// <param name="controller">The command bus.</param>
    /// <param name="battle">The fight, which can be left without a warning once it is decided.</param>
    /// <param name="battleTimer">The limit that waits while the window is open.</param>
    /// <param name="isTimeHeldElsewhere">Whether something under this window needs the time to stay stopped.</param>
    public void Init(Controller controller, BattleModel battle, BattleTimer battleTimer, Func<bool> isTimeHeldElsewhere)
    {
        (_battleTimer, _isTimeHeldElsewhere) = (battleTimer, isTimeHeldElsewhere);
        _closeButton.SetOnClick(Close);
        _returnToMainMenuButton.SetOnClick(() => ReturnToMainMenu(controller));
        _openConfirmationWindow.SetOnClick(() => AskToLeave(controller, battle));
        _closeConfirmationWindow.SetOnClick(_confirmationWindow.Close);
        _instructionsOpenButton.SetOnClick(_instructionsWindow.Open);
        _instructionsCloseButton.SetOnClick(_instructionsWindow.Close);
    }

    protected override void OnOpen()
    {
        _battleTimer?.IsPaused = true;
        StopTasks();
        Run(SlowTimeAfterDelay());
    }

    protected override void OnClose()
    {
        _battleTimer?.IsPaused = false;
        StopTasks();
        Run(ReturnTimeToNormal());
    }

    private static Routine SlowTimeAfterDelay()
    {
        yield return Wait.RealSeconds(TimeChangeDelay);

        // Held rather than set, because the end of the help may still be easing the time back up.
        while (true)
        {
            GameTime.Scale = 0;
            yield return Wait.Frame;
        }
    }

    private Routine ReturnTimeToNormal()
    {
        yield return Wait.RealSeconds(TimeChangeDelay);
        if (!_isTimeHeldElsewhere())
        {
            GameTime.Scale = 1;
        }
    }

    private void AskToLeave(Controller controller, BattleModel battle)
    {
        if (battle.BattleStatus.Value == BattleStatus.Finished)
        {
            ReturnToMainMenu(controller);
        }
        else
        {
            _confirmationWindow.Open();
        }
    }

    private void ReturnToMainMenu(Controller controller)
    {
        StopTasks();
        GameTime.Scale = 1;
        controller.Execute(nameof(LoadSceneCommand), SceneNames.MainMenu);
    }
}
