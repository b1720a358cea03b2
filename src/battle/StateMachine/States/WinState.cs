using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Takes the victor's pose, for good.</summary>
public sealed class WinState(IUnit unit) : BaseState(unit)
{
    protected override void OnEnter(UnitInput input) => View.SetAnimationState(AnimationState.Win);
}
