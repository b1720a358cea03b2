using Game.Battle.Abilities;
using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>Walks up to the hero and plays its hits in a row, each with a volume of its own.</summary>
public sealed class MeleeAttack : AttackBehaviour
{
    private const float DefaultHitTime = 1.3f;
    private const float RestAfterHits = 0.5f;

    private readonly float _distanceToAttack;
    private readonly HitInfo[] _hitInfos;
    private readonly BaseAbility.Pool<AttackAbility>[] _pools;
    private int _lastHit;

    public MeleeAttack(IUnit unit, bool relativeToAttacker, float distanceToAttack, HitInfo[] hitInfos) : base(unit)
    {
        (_distanceToAttack, _hitInfos) = (distanceToAttack, hitInfos);
        var parent = relativeToAttacker ? unit.Object : null;
        _pools = Array.ConvertAll(hitInfos, hit => new BaseAbility.Pool<AttackAbility>(parent, hit.AbilityResourcePath));
    }

    public override Routine AttackCoroutine()
    {
        if (Environment.DistanceToEnemy > _distanceToAttack)
        {
            yield return Wait.For(MoveToTransform(Hero, _distanceToAttack, UnitView.RunSpeed));
        }

        for (var index = 0; index < _hitInfos.Length; index++)
        {
            _lastHit = index;
            var hit = _hitInfos[index];
            RequestAttack(GetInputHitInfo(hit), CreateAbility);
            yield return Wait.Seconds(hit.PauseAfterAttack + DefaultHitTime / hit.HitSpeed);
        }

        yield return Wait.Seconds(RestAfterHits);
        yield return Wait.Frame;
    }

    private AttackAbility CreateAbility(IUnit unit) => PullBlow(_pools[_lastHit], _hitInfos[_lastHit].ImpactFromAttack);
}
