/*
 * Entry fixes the start and landing points, and each update sets the position between them along
 * the roll curve. Because the position is overwritten from those two points, later input does not
 * steer the roll.
 */
using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
using Platform.Physics;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Rolls a fixed distance in the direction that was held at its start.</summary>
public sealed class RollState(IUnit unit, BattleSoundPlayer soundPlayer) : BaseState(unit)
{
    private const float TurnTime = 0.1f;

    private readonly Curve _rollCurve = AnimationCurves.Load().RollCurve;
    private readonly PlayerAbilitiesData _roll = PlayerAbilitiesData.Load();
    private Vector3 _startPosition;
    private Vector3 _targetPosition;

    public override bool CanBeForceExited => false;

    protected override void OnEnter(UnitInput input)
    {
        View.SetAnimationState(AnimationState.Roll);
        soundPlayer.PlaySound(SoundType.Dodge);
        Unit.CanRotate = false;
        TweenCore.RotateTo(Unit.Object, Rotations.Facing(input.MoveDirection), TurnTime);
        _startPosition = Unit.Object.Position;
        // A direction of length 0.5 rolls half of RollDistance.
        _targetPosition = ClearOfEnemy(_startPosition + input.MoveDirection * _roll.RollDistance);
    }

    protected override void OnUpdate(UnitInput input)
    {
        // Time already includes this frame, so the roll finishes one frame after the curve's end
        // is passed: with RollTime 0.5 and steps of 0.2, that is at 0.8 instead of 0.6.
        IsFinished = Time - GameTime.Delta > _roll.RollTime;
        var rolled = Maths.Clamp01(_rollCurve.Evaluate(Time / _roll.RollTime));
        Unit.Object.Position = Vector3.Lerp(_startPosition, _targetPosition, rolled);
    }

    protected override void OnExit() => Unit.CanRotate = true;

    /// <summary>A roll passes through a body, but one that ended inside it would be thrown out with a jerk.</summary>
    private Vector3 ClearOfEnemy(Vector3 landing)
    {
        if (Environment.Enemy?.Object.Get<Body>() is not { IsRunning: true } obstacle || Unit.Object.Get<Body>() is not { } body)
        {
            return landing;
        }

        var away = (landing - obstacle.Object.Position).Flat();
        // With radii of 0.5 each, a landing 0.4 from the enemy moves 0.6 outward; from a distance
        // of 1 on, Max leaves it alone.
        return landing + away.Normalized() * Math.Max(0, obstacle.Radius + body.Radius - away.Length());
    }
}
