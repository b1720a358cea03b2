namespace Platform;

/// <summary>What a resumable task waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? other = null) => (Kind, Duration, Other) = (kind, seconds, other);

    public static Wait Frame => default;

    /// <summary>The end of the next physics step, after its contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Other { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs another routine as a part of this task; one that ends at once costs no frame.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, other: routine);

    /// <summary>The end of a task that runs by itself.</summary>
    public static Wait For(RunningTask task) => new(WaitKind.Task, other: task);
}

internal enum WaitKind { Frame, GameSeconds, RealSeconds, Step, Nested, Task }
