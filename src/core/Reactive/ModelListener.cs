namespace Core.Model;

/// <summary>The base of models and services that subscribe: it keeps their subscriptions and ends them together.</summary>
public abstract class ModelListener : IDisposable
{
    private List<Listener>? _listeners;

    /// <summary>Ends every subscription. The model stays usable and may subscribe again.</summary>
    public virtual void Dispose()
    {
        if (_listeners is null)
        {
            return;
        }

        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }

        _listeners.Clear();
    }

    protected IFieldListener Subscribe<T>(Field<T> field, Action<T> callback)
    {
        var listener = new FieldListener<T>(field, callback);
        (_listeners ??= []).Add(listener);
        return listener;
    }

    protected void Subscribe<T>(Event<T> source, Action<T> callback) =>
        (_listeners ??= []).Add(new EventListener<T>(source, callback));
}
