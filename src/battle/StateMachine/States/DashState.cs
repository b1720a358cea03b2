/*
 * Turns before each step, so the run follows a moving enemy at the speed given on entry.
 */
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Runs straight at the enemy to strike him.</summary>
public sealed class DashState(IUnit unit) : BaseState(unit)
{
    private float _dashSpeed;

    protected override void OnEnter(UnitInput input)
    {
        _dashSpeed = input.Speed;
        View.SetAnimationState(AnimationState.Chasing);
    }

    protected override void OnUpdate(UnitInput input)
    {
        FaceEnemy();
        Unit.Object.Position += Unit.Object.Forward * _dashSpeed * GameTime.Delta;
    }

    /// <summary>
    /// HitState starts no clip itself, and a dash skips SwingState, so the blow's animation must be
    /// set here.
    /// </summary>
    protected override void OnExit() => View.SetAnimationState(AnimationState.Hit);
}
