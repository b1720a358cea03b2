using Platform.Widgets;

namespace Game.UI;

/// <summary>Shows a button's state. It is a component of its own because it must go on while the button is disabled.</summary>
internal sealed class ButtonFeedback(UIButton button, CustomEventTrigger trigger) : Component
{
    private const float RiseSeconds = 0.12f;

    private bool _showsDisabled;

    protected override void OnLateFrame()
    {
        button.RecoverFromLostWork();
        var pane = this.Pane;
        if (_showsDisabled != (!button.Enabled && button.GreysOut))
        {
            pane.IsGreyed = _showsDisabled = !_showsDisabled;
        }

        // It sinks at once, so that even a one-frame tap shows. A button that is the whole screen has no look to press.
        var sinks = trigger.IsPressed && button.Enabled && pane.Size != Device.ScreenSize;
        pane.PressDepth = sinks ? 1 : MathF.Max(0, pane.PressDepth - GameTime.Step / RiseSeconds);
    }

    protected override void OnDisable()
    {
        this.Pane.PressDepth = 0;
        button.RecoverFromLostWork();
    }
}
