namespace Platform.Animation;

/// <summary>A named moment of a motion, in seconds from its start.</summary>
public readonly record struct MotionEvent(float Time, string Name, int Number = 0);

/// <summary>Poses over time. It never changes, so any number of animators may share it.</summary>
public abstract class Motion
{
    private readonly MotionEvent[] _events = [];

    /// <summary>Seconds at speed 1.</summary>
    public abstract float Length { get; }

    public bool Loops { get; init; }

    /// <summary>In order of time; events of one moment keep the order they were given in.</summary>
    public IReadOnlyList<MotionEvent> Events
    {
        get => _events;
        init => _events = [.. value.OrderBy(motionEvent => motionEvent.Time)];
    }

    /// <summary>How far one playing carries the object, in its own space, while the animator applies root motion.</summary>
    public Vector3 RootMotion { get; init; }

    internal abstract void Sample(float time, Animator animator, Span<float> pose);
}
