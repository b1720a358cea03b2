namespace Core.Battle.StateMachine;

/// <summary>States joined by guarded transitions; the transition added first has the highest priority.</summary>
public sealed class FiniteSateMachine<TInput, TEnvironment>(TEnvironment environment) where TInput : struct
{
    private readonly List<ITransition<TInput, TEnvironment>> _transitions = [];
    private IState<TInput, TEnvironment>? _currentState;

    public IState<TInput, TEnvironment> CurrentState =>
        _currentState ?? throw new InvalidOperationException("The machine has not started");

    public void AddTransition(
        IState<TInput, TEnvironment> stateSource, IState<TInput, TEnvironment> to, Condition<TInput, TEnvironment> predicate)
    {
        to.SetContext(environment);
        _transitions.Add(new Transition<TInput, TEnvironment>(stateSource, to, predicate));
    }

    public void Start(IState<TInput, TEnvironment> state) => SetState(state, default);

    /// <summary>Enters the state without leaving the one before.</summary>
    public void SetState(IState<TInput, TEnvironment> state, TInput input)
    {
        _currentState = state;
        state.Enter(input);
    }

    /// <summary>Takes the first transition that holds, and no more than that one; answers whether there was one.</summary>
    public bool UpdateTransitions(TInput input)
    {
        var current = CurrentState;
        foreach (var transition in _transitions)
        {
            if (transition.SourceState == current && transition.Predicate(current, input, environment))
            {
                current.Exit();
                SetState(transition.To, input);
                return true;
            }
        }

        return false;
    }
}
