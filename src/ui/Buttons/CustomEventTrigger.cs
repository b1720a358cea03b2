/*
 * Turns the pane's press, release and click signals into events and a held state, which UIButton
 * and ButtonFeedback use.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>Reports clicks on its object's pane, and every frame in which the pane is held down.</summary>
public sealed class CustomEventTrigger : Component
{
    public event Action? OnClickEvent;

    public event Action? OnPressEvent;

    public bool IsPressed { get; private set; }

    /// <summary>
    /// Assigning replaces all earlier listeners, and null removes them.
    /// </summary>
    public void SetOnClick(Action? callback) => OnClickEvent = callback;

    public void SetOnPress(Action? callback) => OnPressEvent = callback;

    protected override void OnCreate()
    {
        var pane = this.Pane;
        pane.Pressed += () => IsPressed = true;
        pane.Released += () => IsPressed = false;
        pane.Clicked += () => OnClickEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsPressed)
        {
            OnPressEvent?.Invoke();
        }
    }

    /// <summary>
    /// Without this, a trigger disabled while held could still count as pressed once enabled again.
    /// </summary>
    protected override void OnDisable() => IsPressed = false;
}
