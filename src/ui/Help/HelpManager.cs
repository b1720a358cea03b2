using Core.Command;
using Game.Service.Help;
using Game.UI;
using Platform.Widgets;

namespace Game.Service;

/// <summary>Shows the tutorial's steps on the help canvas and moves on when the player clicks.</summary>
public sealed class HelpManager : ModelListener
{
    public const float TimeScaleOnHelpPause = 0;

    // Keeps the click that brought a step up from also dismissing it.
    private const double LeastShowSeconds = 0.2;

    private readonly HelpProgress _helpProgress;
    private readonly Controller _controller;
    private readonly Engine _engine;
    private readonly SceneObject _canvasRoot;
    private readonly List<HelpTriggerType> _registeredEvents = [];
    private readonly HashSet<string> _armedSteps = [];
    private readonly Queue<Action>[] _queueArray = [.. Enum.GetValues<HelpTriggerType>().Select(_ => new Queue<Action>())];
    private double _showTime;
    private IHelp? _currentHelp;
    private SceneObject? _helpInstance;

    public HelpManager(
        UIButton skipTutorialButton, SceneObject canvasRoot, HelpProgress helpProgress, Controller controller, Engine engine)
    {
        (_canvasRoot, _helpProgress, _controller, _engine) = (canvasRoot, helpProgress, controller, engine);
        Scenes.Kept.Add(canvasRoot);
        var clickCatcher = canvasRoot.FindBelow<UIButton>() ?? throw new ArgumentException("The help canvas has no button");
        clickCatcher.SetOnClick(HideCurrentHelp);
        canvasRoot.Active = false;
        Subscribe(HelpTrigger, OnHelpTrigger);
        skipTutorialButton.SetOnClick(OnSkipTutorialButtonClick);
    }

    /// <summary>Raised by the game when something happens that a step may be waiting for.</summary>
    public Event<HelpTriggerType> HelpTrigger { get; } = new();

    /// <summary>Raised with every step that is shown.</summary>
    public Event<HelpPlacementLevel> OnLevelChanged { get; } = new();

    /// <summary>Shows the placement's due step if it may be shown now; true when this call put a step on the screen.</summary>
    public bool ShowIfNeeded(HelpPlacementEnum placementEnum)
    {
        if (placementEnum == HelpPlacementEnum.None)
        {
            throw new ArgumentException("there is no placement with None id");
        }

        if (_helpProgress.TryGetHelpData(placementEnum, out var step))
        {
            var trigger = step.HelpTriggerType;
            if (trigger == HelpTriggerType.None)
            {
                return ShowUnlessWaitingForPlacement(placementEnum, step);
            }

            // Asked again before its trigger, it is armed once; a skip in between still ends the tutorial.
            if (_armedSteps.Add(step.ResourcePath))
            {
                Subscribe(trigger, () =>
                {
                    _armedSteps.Remove(step.ResourcePath);
                    if (!_helpProgress.IsTutorialSkipped)
                    {
                        ShowHelp(placementEnum, step);
                    }
                });
            }
        }
        else if (TryShowDelayedHelp())
        {
            return true;
        }

        Hide();
        return false;
    }

    public void ShowHelp(HelpPlacementEnum placementEnum, HelpPlacementLevel step)
    {
        OnLevelChanged.Dispatch(step);
        AnalyticsFront.Event(InAppEvents.HelpClick).Arg(InAppEvents.Target, placementEnum.ToString()).Send();
        _showTime = GameTime.RealNow;

        var template = Resources.Load<Template>(step.ResourcePath);
        if (_helpInstance is not null)
        {
            _engine.Destroy(_helpInstance);
        }

        _helpInstance = template.Create(_canvasRoot);
        _helpInstance.SiblingIndex = 0;
        _currentHelp = CreateHelp(placementEnum, step, _helpInstance);
        _canvasRoot.Active = true;
    }

    /// <summary>The click on the help canvas: completes the current step and shows the next.</summary>
    public void HideCurrentHelp()
    {
        if (_currentHelp is { } help && GameTime.RealNow - _showTime > LeastShowSeconds && help.TryComplete())
        {
            ShowIfNeeded(help.PlacementEnum);
        }
    }

    public void OnSkipTutorialButtonClick()
    {
        _helpProgress.SkipTutorial();
        Hide();
        GameTime.Scale = 1;
    }

    public void Subscribe(HelpTriggerType type, Action action) => _queueArray[(int)type].Enqueue(action);

    /// <summary>Shows one waiting step whose trigger has already happened.</summary>
    public bool TryShowDelayedHelp() => !_helpProgress.IsTutorialSkipped && _registeredEvents.Exists(TryRunQueued);

    public bool HelpInQueue(HelpTriggerType type) => _queueArray[(int)type].Count > 0;

    public bool NeedShow(HelpPlacementEnum placementEnum) =>
        !_helpProgress.IsTutorialSkipped && !_helpProgress.CheckCompleteness(placementEnum);

    /// <summary>Shows the placement and ends when no step is left on the screen.</summary>
    public Routine ShowIfNeededTask(HelpPlacementEnum placementEnum)
    {
        if (ShowIfNeeded(placementEnum))
        {
            yield return Wait.For(UntilHidden());
        }
    }

    public Routine TryShowHelpInQueue(HelpTriggerType type)
    {
        if (!_helpProgress.IsTutorialSkipped && TryRunQueued(type))
        {
            yield return Wait.For(UntilHidden());
        }
    }

    /// <summary>Completes the placement's due step unseen.</summary>
    public void PassOver(HelpPlacementEnum placementEnum) =>
        _controller.Execute(nameof(IncrementVisibleHelpPlacement), placementEnum);

    /// <summary>Whether the control that the placement's due step points at can be seen and pressed now.</summary>
    public bool IsTargetInReach(HelpPlacementEnum placementEnum) =>
        _helpProgress.TryGetHelpData(placementEnum, out var step) && IsTargetInReach(step);

    private bool ShowUnlessWaitingForPlacement(HelpPlacementEnum placementEnum, HelpPlacementLevel step)
    {
        var previous = step.PreviousPlacementType;
        if (previous != HelpPlacementEnum.None && !_helpProgress.CheckCompleteness(previous))
        {
            return false;
        }

        if (_currentHelp is { } shown && shown.PlacementEnum == placementEnum && shown.PlacementLevel == step)
        {
            return true;
        }

        // A step whose control cannot be reached here has nothing to teach: the player has gone past it by himself.
        if (!IsTargetInReach(step))
        {
            PassOver(placementEnum);
            return ShowIfNeeded(placementEnum);
        }

        ShowHelp(placementEnum, step);
        return true;
    }

    private bool IsTargetInReach(HelpPlacementLevel step) =>
        string.IsNullOrEmpty(step.ClickTarget) || FindTarget(step) is not { } target || IsInReach(target);

    private static Pane? FindTarget(HelpPlacementLevel step) =>
        Scenes.FindAll<Pane>().Find(pane => pane.Object.Name == step.ClickTarget);

    private IHelp CreateHelp(HelpPlacementEnum placementEnum, HelpPlacementLevel step, SceneObject overlay)
    {
        var softHelp = new SoftHelp(_controller, placementEnum, step);
        if (string.IsNullOrEmpty(step.ClickTarget))
        {
            return softHelp;
        }

        if (FindTarget(step) is not { } target)
        {
            ZLog.Error($"not found help target: {step.ClickTarget}");
            return softHelp;
        }

        // The player may have found the way by himself, and then the button is gone or lies under the window it opened.
        if (!IsInReach(target))
        {
            return softHelp;
        }

        var placer = overlay.FindBelow<UIHoleRatio>() ?? throw new InvalidOperationException($"{step.ResourcePath} has no hole");
        var helpWithHole = new HelpWithHole(softHelp, target, placer, _engine);
        return step.Hard ? new HardHelp(helpWithHole) : helpWithHole;
    }

    private bool IsInReach(Pane target)
    {
        var wasShowing = _canvasRoot.Active;
        _canvasRoot.Active = false;
        var hit = Pointer.HitTest(target.ScreenPosition)?.Object;
        _canvasRoot.Active = wasShowing;

        // A control is reached when the tap lands on it; a label that takes no taps, when it lies on what the tap meets.
        return hit is null ? target.Object.Get<UIButton>() is null : IsWithin(hit, target.Object)
            || (target.Object.Get<UIButton>() is null && IsWithin(target.Object, hit));
    }

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private void OnHelpTrigger(HelpTriggerType type)
    {
        TryRunQueued(type);
        _registeredEvents.Add(type);
    }

    private bool TryRunQueued(HelpTriggerType type)
    {
        var isWaiting = _queueArray[(int)type].TryDequeue(out var show);
        show?.Invoke();
        return isWaiting;
    }

    private Routine UntilHidden()
    {
        while (_currentHelp is not null)
        {
            yield return Wait.Frame;
        }
    }

    private void Hide()
    {
        _currentHelp = null;
        _canvasRoot.Active = false;
    }
}
