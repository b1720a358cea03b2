namespace Core.Battle.StateMachine;

/// <summary>One state of a finite state machine that is fed an input each frame.</summary>
public interface IState<in TInput, in TEnvironment>
{
    bool IsFinished { get; }

    /// <summary>Whether an animation that falls back to idle may end the state.</summary>
    bool CanBeForceExited { get; }

    void SetContext(TEnvironment environment);

    void Enter(TInput input);

    void Exit();

    void Update(TInput input);
}
