/*
 * Raises IsTornado on the animator and does not lower it on exit; IdleState clears it on entry.
 */
using Game.View;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Spins; the tornado pattern does the moving.</summary>
public sealed class TornadoState(IUnit unit) : BaseState(unit)
{
    protected override void OnEnter(UnitInput input)
    {
        View.SetAnimationState(AnimationState.Hit);
        View.Animator.SetBool(UnitParameters.IsTornado, true);
    }
}
