using Game.Audio;
using Game.UI;
using Platform.Widgets;

/// <summary>The button of every screen. While it is disabled it is grey and ignores the pointer.</summary>
public sealed class UIButton : Component
{
    private Action? _action;
    private Action? _onPressAction;
    private RunningTask? _awaitedWork;

    /// <summary>A button that looks like its content; without any, it can join an object that has a look already.</summary>
    public UIButton(params ReadOnlySpan<Component> content)
    {
        if (!content.IsEmpty)
        {
            this.Build(content);
        }
    }

    /// <summary>Takes the place of the usual click; one without a clip makes the button silent.</summary>
    public AudioClipData? ClickSound { get; set; }

    /// <summary>Switched off where being disabled does not mean being unavailable, as for the selected tab.</summary>
    public bool GreysOut { get; set; } = true;

    public void SetOnClick(Action? callback) => _action = callback;

    /// <summary>Sets what runs in every frame while the button is held down.</summary>
    public void SetOnPress(Action? callback) => _onPressAction = callback;

    /// <summary>A click from code, exactly as a tap.</summary>
    public void Press()
    {
        if (!IsRunning)
        {
            return;
        }

        if ((ClickSound ?? UISounds.Click) is { Clip: not null } sound)
        {
            AudioManager.Instance?.PlaySound(sound);
        }

        _action?.Invoke();
    }

    /// <summary>Disables the button until the work has ended, so that it cannot be started twice.</summary>
    public void EnableAfter(Routine work)
    {
        Enabled = false;
        var task = Run(RunThenEnable(work));
        _awaitedWork = Enabled ? null : task;
    }

    /// <summary>Work that failed, or ended with the object's deactivation, must not leave the button dead.</summary>
    internal void RecoverFromLostWork()
    {
        if (_awaitedWork is { IsDone: true })
        {
            Enabled = true;
            _awaitedWork = null;
        }
    }

    protected override void OnCreate()
    {
        var trigger = Object.Get<CustomEventTrigger>() ?? Object.Add(new CustomEventTrigger());
        trigger.SetOnClick(Press);
        trigger.SetOnPress(Hold);
        Object.Add(new ButtonFeedback(this, trigger));
    }

    private void Hold()
    {
        if (IsRunning)
        {
            _onPressAction?.Invoke();
        }
    }

    private Routine RunThenEnable(Routine work)
    {
        yield return Wait.For(work);
        (Enabled, _awaitedWork) = (true, null);
    }
}
