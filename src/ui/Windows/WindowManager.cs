namespace Game.Service;

/// <summary>Passes on the notices of fullscreen windows, and remembers which map to reopen after a fight.</summary>
public sealed class WindowManager
{
    private WindowType _lastWindow;

    public enum FullscreenState
    {
        FullscreenOn,
        FullscreenOff,
    }

    public Event<WindowType> OnMainMenuReady { get; } = new();

    public Event<FullscreenChangeEvent> OnFullScreenChange { get; } = new();

    public void SetLastActive(WindowType windowType) => _lastWindow = windowType;

    /// <summary>Takes the remembered window, which is forgotten by that.</summary>
    public WindowType GetLastWindow()
    {
        var last = _lastWindow;
        _lastWindow = WindowType.None;
        return last;
    }

    public void OpenLastWindow()
    {
        if (GetLastWindow() is not WindowType.None and var last)
        {
            OnMainMenuReady.Dispatch(last);
        }
    }

    /// <summary>A fullscreen window of that class now covers the screen, or no longer does.</summary>
    public readonly record struct FullscreenChangeEvent(FullscreenState FullscreenState, Type CallerType);
}

/// <summary>The maps that the main menu can reopen.</summary>
public enum WindowType
{
    None,
    Dungeon,
    Campaign,
}
