using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Stands open for a moment after a blow has struck the guard.</summary>
public sealed class BlockBreakState(IUnit unit) : BaseState(unit)
{
    private const float DefaultBlockBreakTime = 0.45f;

    protected override void OnEnter(UnitInput input) => View.SetAnimationState(AnimationState.BlockBreak);

    protected override void OnUpdate(UnitInput input) => IsFinished = Time > DefaultBlockBreakTime;
}
