namespace Platform;

/// <summary>Static state that starts afresh with every run, so that one process can restart the game.</summary>
public static class PerRun<T> where T : class, new()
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
