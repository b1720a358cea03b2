using Core.Battle.StateMachine;
using Game.View;
using Platform.Animation;

namespace Game.StateMachine;

/// <summary>A state machine that also returns to its idle state when the character's animation has fallen back to idle.</summary>
public abstract class MonoStateMachine<TInput, TEnvironment>(TEnvironment environment, Animator animator) where TInput : struct
{
    private readonly FiniteSateMachine<TInput, TEnvironment> _stateMachine = new(environment);
    private IState<TInput, TEnvironment>? _idleState;
    private bool _wasLeavingAction;

    public IState<TInput, TEnvironment> CurrentState => _stateMachine.CurrentState;

    public void UpdateState(TInput input)
    {
        var hasChanged = _stateMachine.UpdateTransitions(input);
        CurrentState.Update(input);

        // A state entered just now has had no chance to start its clip, so an idle animation says nothing about it.
        var hasFallenBack = HasAnimationFallenBack() && !hasChanged;
        if (hasFallenBack && _idleState != null && CurrentState != _idleState && CurrentState.CanBeForceExited)
        {
            CurrentState.Exit();
            _stateMachine.SetState(_idleState, default);
        }
    }

    protected void StartStateMachine(IState<TInput, TEnvironment> idle)
    {
        _idleState = idle;
        _stateMachine.Start(idle);
    }

    protected void AddTransition(
        IState<TInput, TEnvironment> stateSource, IState<TInput, TEnvironment> to, Condition<TInput, TEnvironment> predicate) =>
        _stateMachine.AddTransition(stateSource, to, predicate);

    private bool HasAnimationFallenBack()
    {
        var showsIdle = animator.Current.HasTag(UnitTags.Idle);
        var fellBack = _wasLeavingAction && showsIdle && !animator.IsFading;
        _wasLeavingAction = animator.IsFading && !showsIdle;
        return fellBack;
    }
}
