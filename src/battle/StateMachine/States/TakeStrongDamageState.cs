/*
 * Gives RecoilState the Crit clip and a slide of 5 units over one second, the same for every
 * impact type.
 */
using Game.Battle;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Is thrown far back by a strong blow.</summary>
public sealed class TakeStrongDamageState(IUnit unit, BattleSoundPlayer soundPlayer)
    : RecoilState(unit, soundPlayer, AnimationState.Crit, StrongHitTime)
{
    private const float StrongHitTime = 1;
    private const float StrongHitImpactDistance = 5;

    protected override float DistanceFor(HitImpactType impact) => StrongHitImpactDistance;
}
