namespace Platform.Animation;

/// <summary>One condition of a transition.</summary>
public readonly record struct When
{
    private When(Test kind, string? parameter = null, int value = 0) => (Kind, Parameter, Value) = (kind, parameter, value);

    internal enum Test { Equal, Set, Triggered, Finished }

    /// <summary>The state has been played to its end.</summary>
    public static When Finished { get; } = new(Test.Finished);

    internal Test Kind { get; }

    internal string? Parameter { get; }

    internal int Value { get; }

    /// <summary>The parameter's place in its graph.</summary>
    internal int Slot { get; init; }

    public static When Is(string parameter, int value) => new(Test.Equal, parameter, value);

    /// <summary>The parameter is true, or any number but 0.</summary>
    public static When Set(string parameter) => new(Test.Set, parameter);

    public static When Clear(string parameter) => Is(parameter, 0);

    /// <summary>The trigger is set; the transition that it lets through uses it up.</summary>
    public static When Triggered(string parameter) => new(Test.Triggered, parameter);
}
