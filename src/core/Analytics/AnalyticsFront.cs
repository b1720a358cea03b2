namespace Core.Service;

/// <summary>A finished report. The arguments are the front's own map and hold only during the notification.</summary>
public readonly record struct AnalyticsEvent(string Name, Dictionary<string, object> Arguments, bool Immediately);

/// <summary>A named property of the player.</summary>
public readonly record struct AnalyticsProperty(string Name, object Value);

/// <summary>Where all code reports analytics, one report at a time; the providers listen to it.</summary>
public static class AnalyticsFront
{
    public static Event<AnalyticsEvent> OnEvent => Current.OnEvent;

    public static Event<AnalyticsProperty> OnProperty => Current.OnProperty;

    private static State Current => PerRun<State>.Value;

    /// <summary>Opens a report, which must be sent before the next is opened.</summary>
    public static AnalyticsBuilder Event(string name)
    {
        var state = Current;
        if (state.Finished != state.Started)
        {
            throw new InvalidOperationException("Unfinished Event " + state.EventName);
        }

        state.EventName = name;
        state.Arguments.Clear();
        return new AnalyticsBuilder(++state.Started);
    }

    public static void SetProperty(string name, object value) => OnProperty.Dispatch(new AnalyticsProperty(name, value));

    internal static void AddArgument(int id, string argName, object value)
    {
        var state = Current;
        if (id != state.Started)
        {
            throw new InvalidOperationException($"AddArgument Event {id} but need to {state.Started}");
        }

        if (state.Arguments.TryAdd(argName, value))
        {
            return;
        }

        // The caller will never reach Send, and a report left open would fail every later one.
        state.Finished = id;
        throw new ArgumentException($"Event {state.EventName} already has the argument {argName}");
    }

    internal static void Complete(int id, bool immediately)
    {
        var state = Current;
        if (id != state.Started)
        {
            throw new InvalidOperationException($"Complete Event {id} but need to {state.Started}");
        }

        try
        {
            state.OnEvent.Dispatch(new AnalyticsEvent(state.EventName, state.Arguments, immediately));
        }
        finally
        {
            state.Finished = state.Started;
        }
    }

    private sealed class State : PerRunHolder
    {
        public readonly Event<AnalyticsEvent> OnEvent = new();
        public readonly Event<AnalyticsProperty> OnProperty = new();
        public readonly Dictionary<string, object> Arguments = [];
        public string EventName = "";
        public int Started;
        public int Finished;
    }
}
