/*
 * Plays a single clip that releases several blows, each from a pool of its own. The pattern makes
 * one request, and CreateAbility then hands out the next pool's volume on each call, keeping its
 * place in _attackCounter.
 */
using Game.Battle.Abilities;
using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>Walks up to the hero and plays one clip of several blows.</summary>
public sealed class AttackSeries : AttackBehaviour
{
    private const float RequestTime = 0.5f;

    private readonly float _distanceToAttack;
    private readonly InputHitInfo _clip;
    private readonly float _pauseAfterAttack;
    private readonly BaseAbility.Pool<AttackAbility>[] _attackAbilitiesPools;
    private readonly bool _impactOn;
    /// <summary>
    /// Index of the pool that the next blow is pulled from.
    /// </summary>
    private int _attackCounter;

    public AttackSeries(
        IUnit unit,
        float distanceToAttack,
        float attackSpeed,
        int animationIndex,
        int hitAmount,
        string[] abilitiesPaths,
        float pauseAfterAttack,
        bool impactOn) : base(unit)
    {
        // Pools are matched to blows by order, so there must be one path per hit.
        if (hitAmount != abilitiesPaths.Length)
        {
            throw new ArgumentException("The number of hits is not equal to the number of paths");
        }

        (_distanceToAttack, _pauseAfterAttack, _impactOn) = (distanceToAttack, pauseAfterAttack, impactOn);
        _clip = new InputHitInfo(HitType.Special, animationIndex, attackSpeed);
        _attackAbilitiesPools = Array.ConvertAll(abilitiesPaths, path => new BaseAbility.Pool<AttackAbility>(unit.Object, path));
    }

    public override Routine AttackCoroutine()
    {
        // A series that was broken off leaves the counter midway, so it starts afresh here.
        _attackCounter = 0;
        if (Environment.DistanceToEnemy > _distanceToAttack)
        {
            yield return Wait.For(MoveToTransform(Hero, _distanceToAttack, UnitView.RunSpeed));
        }

        RequestAttack(_clip, CreateAbility);
        // Counted from the request and not from the clip's end, so the pause has to cover the clip
        // too.
        yield return Wait.Seconds(RequestTime + _pauseAfterAttack);
    }

    private AttackAbility CreateAbility(IUnit unit)
    {
        var blow = PullBlow(_attackAbilitiesPools[_attackCounter], _impactOn);
        // Stops at the last pool: with three pools, four calls use 0, 1, 2 and 2.
        _attackCounter = Math.Min(_attackCounter + 1, _attackAbilitiesPools.Length - 1);
        return blow;
    }
}
