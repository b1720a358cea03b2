namespace Platform.Animation;

/// <summary>A state of an animation graph: a motion and how it is played.</summary>
public sealed class MotionState(string name, Motion motion)
{
    public string Name => name;

    public Motion Motion => motion;

    public string? Tag { get; init; }

    /// <summary>The parameter that gives its speed. Without one, or while that is not above 0, it plays at speed 1.</summary>
    public string? SpeedParameter { get; init; }

    public float MaxSpeed { get; init; } = float.MaxValue;

    /// <summary>The parameter that says how far into a loop, from 0 to 1, it starts.</summary>
    public string? PhaseParameter { get; init; }

    public StateBehaviour[] Behaviours { get; init; } = [];

    internal List<Transition> Transitions { get; } = [];

    public override string ToString() => name;
}

/// <summary>A state and how much of it has been played: 1 at its end, counting on through the turns of a loop.</summary>
public readonly record struct Playback(MotionState State, float NormalizedTime)
{
    public bool HasTag(string tag) => State?.Tag == tag;
}
