using Game.Service;

namespace Game.View;

/// <summary>Reacts to fullscreen windows, so that what lies behind them need not be drawn.</summary>
/// <param name="ignoreTypes">The class names of the windows it does not react to.</param>
public abstract class FullscreenAction(string[] ignoreTypes) : ViewBehaviour
{
    public void SetContext(WindowManager windowManager) => Subscribe(windowManager.OnFullScreenChange, notice =>
    {
        if (!ignoreTypes.Contains(notice.CallerType.Name))
        {
            OnFullscreenChange(notice.FullscreenState);
        }
    });

    protected abstract void OnFullscreenChange(WindowManager.FullscreenState state);
}
