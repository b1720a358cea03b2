using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Reels from a blow, sliding away from the current opponent whoever dealt it.</summary>
public abstract class RecoilState(IUnit unit, BattleSoundPlayer soundPlayer, AnimationState clip, float duration) : BaseState(unit)
{
    private readonly Curve _impactCurve = AnimationCurves.Load().StrongImpactCurve;

    protected abstract float DistanceFor(HitImpactType impact);

    protected override void OnEnter(UnitInput input)
    {
        soundPlayer.PlaySound(SoundType.Hit);
        View.SetAnimationState(AnimationState.Idle);
        View.SetAnimationState(clip);
        var landing = Unit.Object.Position - Environment.DirectionToEnemy * DistanceFor(input.HitImpactType);
        TweenCore.MoveTo(Unit.Object, landing, duration, _impactCurve);
    }

    protected override void OnUpdate(UnitInput input) => IsFinished = Time > duration;
}
