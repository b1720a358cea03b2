/*
 * Keeps a set of holders, and NeedWait stays true while any is left. Nothing blocks a thread here:
 * the battle has to ask NeedWait itself.
 */
namespace Core.Model;

/// <summary>Lets views hold back the turn battle while they animate.</summary>
public sealed class ExternalSemaphore
{
    private readonly HashSet<object> _holders = [];

    public void Wait(object target)
    {
        if (!_holders.Add(target))
        {
            throw new InvalidOperationException("Already contains target " + target);
        }
    }

    public void Release(object target)
    {
        if (!_holders.Remove(target))
        {
            throw new InvalidOperationException("Semaphore does not contains target " + target);
        }
    }

    public bool NeedWait() => _holders.Count > 0;

    /// <summary>
    /// A former holder that calls Release after this gets the exception, since its entry is gone.
    /// </summary>
    public void Clear() => _holders.Clear();
}
