/*
 * Steps the unit through world space and gives the run animation the smoothed direction relative
 * to its facing.
 */
using Game.View;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Runs where the input points, whichever way the fighter faces.</summary>
public sealed class MoveState(IUnit unit) : BaseState(unit)
{
    private readonly SmoothFilter _smoothFilter = new(countFrames: 10);

    protected override void OnEnter(UnitInput input) => View.SetAnimationState(AnimationState.Chasing);

    protected override void OnUpdate(UnitInput input)
    {
        Unit.Object.Position += input.MoveDirection * input.Speed * GameTime.Delta;
        // The inverse rotation expresses the direction in the fighter's own axes: unrotated, a
        // steady run along world X gives RunX 1 and RunY 0.
        var stride = _smoothFilter.Filter(Vector3.Transform(input.MoveDirection, Quaternion.Inverse(Unit.Object.Rotation)));
        View.Animator.SetFloat(UnitParameters.RunX, stride.X);
        View.Animator.SetFloat(UnitParameters.RunY, stride.Z);
    }
}
