using Game.Service;

namespace Game.View;

/// <summary>Deactivates its object while a fullscreen window is shown.</summary>
public sealed class InvisibleFullscreen(params string[] ignoreTypes) : FullscreenAction(ignoreTypes)
{
    protected override void OnFullscreenChange(WindowManager.FullscreenState state) =>
        Object.Active = state == WindowManager.FullscreenState.FullscreenOff;
}
