using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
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
        TweenCore.RotateTo(Unit.Object, Rotations.Facing(input.MoveDirection), TurnTime, null);
        _startPosition = Unit.Object.Position;
        _targetPosition = _startPosition + input.MoveDirection * _roll.RollDistance;
    }

    protected override void OnUpdate(UnitInput input)
    {
        IsFinished = Time - GameTime.Delta > _roll.RollTime;
        Unit.Object.Position = Vector3.Lerp(_startPosition, _targetPosition, Maths.Clamp01(_rollCurve.Evaluate(Time / _roll.RollTime)));
    }

    protected override void OnExit() => Unit.CanRotate = true;
}
