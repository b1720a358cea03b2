/*
 * Starts the death clip on entry; UnitStateMachine adds no transition out of this state.
 */
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Falls, for good.</summary>
public sealed class DeathState(IUnit unit) : BaseState(unit)
{
    protected override void OnEnter(UnitInput input) => View.SetAnimationState(AnimationState.Death);
}
