namespace Game.Service;

/// <summary>Turns the application's pause (true) and resume (false) into a model event.</summary>
public sealed class ApplicationEvents : Component
{
    public Event<bool> ApplicationPauseEvent { get; } = new(EventBlocker.Empty);

    protected override void OnCreate()
    {
        Scenes.Kept.Add(this);
        Runtime.PauseChanged += ApplicationPauseEvent.Dispatch;
    }

    protected override void OnDestroy() => Runtime.PauseChanged -= ApplicationPauseEvent.Dispatch;
}
