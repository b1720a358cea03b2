using Game.View;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Stands ready; the next blow is the first of a series again.</summary>
public sealed class IdleState(IUnit unit) : BaseState(unit)
{
    protected override void OnEnter(UnitInput input)
    {
        Unit.OnSeriesReset.Dispatch(true);
        View.Animator.SetBool(UnitParameters.IsTornado, false);
        View.SetAnimationState(AnimationState.Idle);
    }
}
