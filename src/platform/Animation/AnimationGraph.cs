namespace Platform.Animation;

/// <summary>
/// States and the transitions between them, driven by named parameters. Built once, and shared by its animators.
/// </summary>
public sealed class AnimationGraph(params IEnumerable<string> parameters)
{
    private readonly Dictionary<string, int> _slots = parameters.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
    private readonly List<MotionState> _states = [];

    /// <summary>An animator starts in the first.</summary>
    public IReadOnlyList<MotionState> States => _states;

    internal int ParameterCount => _slots.Count;

    public MotionState Add(MotionState state)
    {
        _states.Add(state);
        return state;
    }

    public void Connect(MotionState from, MotionState to, float fade, params When[] conditions) =>
        Connect([from], to, fade, conditions);

    /// <summary>
    /// Adds a transition that cross-fades for that many seconds. Of a state's open transitions the one connected first holds.
    /// If it leads back into the same state, a loop plays on undisturbed and any other motion starts over.
    /// </summary>
    public void Connect(IEnumerable<MotionState> from, MotionState to, float fade, params When[] conditions)
    {
        var transition = new Transition(to, fade, [.. conditions.Select(Resolve)]);
        foreach (var state in from)
        {
            state.Transitions.Add(transition);
        }
    }

    internal int SlotOf(string parameter) => _slots.TryGetValue(parameter, out var slot)
        ? slot
        : throw new ArgumentException($"The animation graph has no parameter named {parameter}");

    private When Resolve(When condition) => condition.Parameter is { } name ? condition with { Slot = SlotOf(name) } : condition;
}
