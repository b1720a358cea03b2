using Game.Service;
using Game.UI.Windows;
using Platform.Widgets;

namespace Game.View;

/// <summary>A screen that fades in and out. It covers its canvas, and starts closed with its object inactive.</summary>
public abstract class Window : ViewBehaviour
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.05f;

    private WindowManager? _windowManager;
    private RunningTask? _fade;
    private RunningTask? _fullscreenNotice;

    protected Window()
    {
        CanvasGroup = Object.Add(new Group { Alpha = 0, BlocksPointer = false }).Fill().Hidden();
        WindowHandler.AddWindow(this);
    }

    public enum WindowState
    {
        Closed,
        Opened,
    }

    public enum WindowSizeType
    {
        Regular,
        Fullscreen,
    }

    public WindowState State { get; private set; }

    protected Group CanvasGroup { get; }

    protected virtual WindowSizeType SizeType => WindowSizeType.Regular;

    public void SetContext(WindowManager windowManager) => _windowManager = windowManager;

    public virtual void Open()
    {
        if (State == WindowState.Opened)
        {
            return;
        }

        (CanvasGroup.BlocksPointer, CanvasGroup.Alpha) = (true, 0);
        Object.Active = true;
        FadeTo(1, FadeInSeconds);
        State = WindowState.Opened;
        if (SizeType == WindowSizeType.Fullscreen)
        {
            CanvasGroup.IsSolid = true;
            _fullscreenNotice = Object.IsLive ? Run(NoticeOnceOpaque()) : null;
        }

        OnOpen();
    }

    /// <summary>Fades the window out and leaves its object active; closing it once more deactivates the object.</summary>
    public virtual void Close()
    {
        if (State == WindowState.Closed)
        {
            Object.Active = false;
            return;
        }

        FadeTo(0, FadeOutSeconds);
        CanvasGroup.BlocksPointer = false;
        State = WindowState.Closed;
        if (SizeType == WindowSizeType.Fullscreen)
        {
            _fullscreenNotice?.Stop();
            Notify(WindowManager.FullscreenState.FullscreenOff);
        }

        OnClose();
    }

    /// <summary>Lays the content out on the whole screen.</summary>
    protected override void Build(params ReadOnlySpan<Component> content) => CanvasGroup.Add(content);

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    private void FadeTo(float alpha, float seconds)
    {
        _fade?.Stop();
        _fade = TweenCore.StartFade(CanvasGroup, alpha, seconds, delay: 0);
    }

    /// <summary>What lies behind goes once the window covers it, which may be a few pictures late while its art is painted.</summary>
    private Routine NoticeOnceOpaque()
    {
        yield return Wait.Seconds(FadeInSeconds);
        while (CanvasGroup.IsWaitingForArt)
        {
            yield return Wait.Frame;
        }

        Notify(WindowManager.FullscreenState.FullscreenOn);
    }

    private void Notify(WindowManager.FullscreenState state) =>
        _windowManager?.OnFullScreenChange.Dispatch(new WindowManager.FullscreenChangeEvent(state, GetType()));
}
