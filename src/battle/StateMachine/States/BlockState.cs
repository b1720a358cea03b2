using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Holds the guard up; the fighter's controller softens the blows.</summary>
public sealed class BlockState(IUnit unit) : BaseState(unit)
{
    protected override void OnEnter(UnitInput input)
    {
        Unit.InBlock = true;
        View.SetAnimationState(AnimationState.Block);
    }

    protected override void OnExit() => Unit.InBlock = false;
}
