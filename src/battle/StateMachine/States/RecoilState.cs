using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Reels from a blow, sliding away from the current opponent whoever dealt it.</summary>
public abstract class RecoilState(IUnit unit, BattleSoundPlayer soundPlayer, AnimationState clip, float duration)
    : BaseState(unit)
{
    private readonly Curve _impactCurve = AnimationCurves.Load().StrongImpactCurve;
    private Vector3 _push;
    private float _slid;

    protected abstract float DistanceFor(HitImpactType impact);

    protected override void OnEnter(UnitInput input)
    {
        soundPlayer.PlaySound(SoundType.Hit);
        View.SetAnimationState(AnimationState.Idle);
        View.SetAnimationState(clip);
        _push = -Environment.DirectionToEnemy * DistanceFor(input.HitImpactType);
        _slid = 0;
    }

    // Step by step instead of toward a fixed landing, so that walls and other fighters stop the slide.
    protected override void OnUpdate(UnitInput input)
    {
        var slid = Maths.Clamp01(_impactCurve.Evaluate(Time / duration));
        Unit.Object.Position += _push * (slid - _slid);
        _slid = slid;
        IsFinished = Time > duration;
    }
}
