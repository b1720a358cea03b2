namespace Core.Battle.StateMachine;

/// <summary>Tells whether a machine should leave its current state.</summary>
public delegate bool Condition<TInput, TEnvironment>(IState<TInput, TEnvironment> state, TInput input, TEnvironment environment);

/// <summary>A guarded way from one state to another.</summary>
public interface ITransition<TInput, TEnvironment>
{
    IState<TInput, TEnvironment> SourceState { get; }

    IState<TInput, TEnvironment> To { get; }

    Condition<TInput, TEnvironment> Predicate { get; }
}

/// <inheritdoc/>
public sealed record Transition<TInput, TEnvironment>(
    IState<TInput, TEnvironment> SourceState,
    IState<TInput, TEnvironment> To,
    Condition<TInput, TEnvironment> Predicate) : ITransition<TInput, TEnvironment>;
