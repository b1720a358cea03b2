using Game.Battle;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Staggers a step back; a combo's hits hold the fighter in place for the next.</summary>
public sealed class TakeDamageState(IUnit unit, BattleSoundPlayer soundPlayer)
    : RecoilState(unit, soundPlayer, AnimationState.TakingDamage, SimpleHitTime)
{
    private const float SimpleHitTime = 0.45f;
    private const float SimpleHitImpactDistance = 1.75f;

    protected override float DistanceFor(HitImpactType impact) =>
        impact == HitImpactType.ComboImpact ? 0 : SimpleHitImpactDistance;
}
