using Platform.Widgets;

namespace Game.View;

/// <summary>The base of every view. It owns the view's subscriptions and ends them when the view is destroyed.</summary>
/// <remarks>Subscriptions do not pause while the view is hidden.</remarks>
public abstract class ViewBehaviour : Component
{
    private readonly List<Listener> _listeners = [];

    /// <summary>Gives the view its look. With a single child, the view takes over that child's size and place.</summary>
    protected virtual void Build(params ReadOnlySpan<Component> content) => Modifiers.Build(this, content);

    /// <summary>Calls nothing yet; the handle's <c>Update</c> shows the current value.</summary>
    protected IFieldListener Subscribe<T>(Field<T> field, Action<T> action)
    {
        if (_listeners.Exists(listener => listener.IsListenTo(field)))
        {
            throw new InvalidOperationException($"Trying to subscribe twice for one Field<{typeof(T).Name}>");
        }

        var listener = new FieldListener<T>(field, WhileAlive(action));
        _listeners.Add(listener);
        return listener;
    }

    protected void Subscribe<T>(Event<T> eventField, Action<T> action) =>
        _listeners.Add(new EventListener<T>(eventField, WhileAlive(action)));

    /// <summary>Hands the current value of every subscribed field to its callback.</summary>
    protected void UpdateSubscriptions()
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            (_listeners[i] as IFieldListener)?.Update();
        }
    }

    protected void ClearSubscriptions()
    {
        _listeners.ForEach(listener => listener.Dispose());
        _listeners.Clear();
    }

    protected void ClearSubscriptions<T>(Field<T> field) => ClearSubscriptionsTo(field);

    protected void ClearSubscriptions<T>(Event<T> eventField) => ClearSubscriptionsTo(eventField);

    protected virtual void AfterDestroy() { }

    protected virtual void AfterEnable() { }

    protected sealed override void OnEnable() => AfterEnable();

    protected sealed override void OnDestroy()
    {
        ClearSubscriptions();
        AfterDestroy();
    }

    private void ClearSubscriptionsTo(object target)
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            if (_listeners[i].IsListenTo(target))
            {
                _listeners[i].Dispose();
                _listeners.RemoveAt(i);
            }
        }
    }

    /// <summary>A view can still be bound after it was destroyed; the first notification then ends its subscriptions.</summary>
    private Action<T> WhileAlive<T>(Action<T> action) => value =>
    {
        if (IsDestroyed)
        {
            ClearSubscriptions();
        }
        else
        {
            action(value);
        }
    };
}
