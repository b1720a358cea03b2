using Game.Battle.Abilities;

namespace Game.Battle.Enemies;

/// <summary>Walks up to the hero, marks a ring around itself and whirls through it. No blow interrupts it.</summary>
public sealed class CircularAttack(BossExperimental boss, float distanceToAttack, HitInfo hitInfo, float rollTime)
    : AttackBehaviour(boss)
{
    private const float LeadTime = 1;

    private readonly BaseAbility.Pool<CircularAttackAbility> _pool = new(boss.Object, hitInfo.AbilityResourcePath);

    public override Routine AttackCoroutine()
    {
        yield return Wait.For(MoveToTransform(Hero, distanceToAttack, UnitView.RunSpeed));
        boss.CanPlayDamagedAnimation = false;
        var ring = _pool.Pull(Unit);
        ring.Init(rollTime, hitInfo.ImpactFromAttack);
        yield return Wait.Seconds(LeadTime);
        RequestAttack(GetInputHitInfo(hitInfo), _ => ring);
        yield return Wait.Seconds(rollTime + hitInfo.PauseAfterAttack);
        boss.CanPlayDamagedAnimation = true;
    }
}
