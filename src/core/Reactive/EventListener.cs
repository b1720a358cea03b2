/*
 * Ties a callback to one event: the constructor registers it and Dispose removes it, so the event
 * keeps the callback referenced until then.
 */
namespace Core.Service.Reactive;

/// <summary>A subscription to an event.</summary>
public sealed class EventListener<T> : Listener
{
    private readonly Event<T> _event;

    public EventListener(Event<T> source, Action<T> action)
    {
        _event = source;
        Action = action;
        source.Subscribe(this);
    }

    public Action<T> Action { get; }

    public override void Dispose() => _event.Unsubscribe(this);

    public override bool IsListenTo(object target) => ReferenceEquals(target, _event);
}
