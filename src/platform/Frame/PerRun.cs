namespace Platform;

/// <summary>
/// Static state that starts afresh with every run, so that one process can restart the game. Each owner keeps its state in
/// a private holder of its own, so that two owners can never meet in one slot by holding the same type.
/// </summary>
public static class PerRun<T> where T : PerRunHolder, new()
{
    private static T? _value;
    private static int _generation;

    public static T Value
    {
        get
        {
            if (_value == null || _generation != Runtime.Generation)
            {
                _generation = Runtime.Generation;
                _value = new T();
            }

            return _value;
        }
    }
}

/// <summary>The base of every holder of per-run state; derive a private type from it for each owner.</summary>
public abstract class PerRunHolder;
