namespace Core.Service.Reactive;

/// <summary>A subscription, live from its construction until it is disposed.</summary>
public abstract class Listener : IDisposable
{
    public abstract void Dispose();

    public abstract bool IsListenTo(object target);

    /// <summary>Copies listeners into a pooled list, so that they may come and go while a notification runs.</summary>
    internal static List<object> Snapshot<TListener>(List<TListener> listeners) where TListener : Listener
    {
        var snapshot = ListPool<object>.Pull();
        foreach (var listener in listeners)
        {
            snapshot.Add(listener);
        }

        return snapshot;
    }
}
