/*
 * Passes a value to its subscribers in the order they subscribed, unless the blocker mutes it.
 */
namespace Core.Service.Reactive;

/// <summary>A notification that keeps no value. A listener's failure ends it and reaches the dispatcher.</summary>
public sealed class Event<T>(EventBlocker eventBlocker)
{
    private List<EventListener<T>>? _listeners;

    public Event() : this(EventBlocker.Empty)
    {
    }

    public void Dispatch(T value)
    {
        if (eventBlocker.IsBlocked || _listeners is null)
        {
            return;
        }

        // Callbacks may subscribe or dispose listeners during the loop, so it walks a copy; a
        // listener removed midway still gets this value.
        var snapshot = Listener.Snapshot(_listeners);
        foreach (var listener in snapshot)
        {
            ((EventListener<T>)listener).Action(value);
        }

        ListPool<object>.Return(snapshot);
    }

    internal void Subscribe(EventListener<T> listener) => (_listeners ??= []).Add(listener);

    internal void Unsubscribe(EventListener<T> listener) => _listeners?.Remove(listener);
}
