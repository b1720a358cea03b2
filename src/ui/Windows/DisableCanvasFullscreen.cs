using Game.Service;
using Platform.Widgets;

namespace Game.View;

/// <summary>Switches the canvas of its object off while a fullscreen window is shown.</summary>
public sealed class DisableCanvasFullscreen(params string[] ignoreTypes) : FullscreenAction(ignoreTypes)
{
    protected override void OnFullscreenChange(WindowManager.FullscreenState state)
    {
        var canvas = Object.Get<Canvas>() ?? throw new InvalidOperationException($"{Object} has no canvas to switch");
        canvas.Enabled = state == WindowManager.FullscreenState.FullscreenOff;
    }
}
