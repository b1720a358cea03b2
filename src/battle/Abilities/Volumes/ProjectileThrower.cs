/*
 * Pulls projectiles from a pool one by one, with a pause after each, and sends them off in one
 * direction. Init must run first, as it makes the pool and sets the count and the times. The
 * direction is read once, on activation, so the volley does not follow a hero who moves. A second
 * routine returns the thrower on its own clock.
 */
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>Looses a volley, all of it along the line on which the hero stood at the release. It hits nothing itself.</summary>
public sealed class ProjectileThrower() : AttackAbility(new Circle(0))
{
    private Pool<FarAttackAbility>? _pool;
    private bool _impactOn;
    private int _projectileCount;
    private float _delayBetweenProjectiles;
    private float _projectilesLifetime;
    private float _projectilesSpeed;

    public void Init(
        bool impactOn,
        string projectileResourcePath,
        int projectilesCount,
        float delayBetweenProjectiles,
        float projectilesLifetime,
        float projectilesSpeed)
    {
        _pool ??= new Pool<FarAttackAbility>(Object, projectileResourcePath);
        (_impactOn, _projectileCount, _delayBetweenProjectiles) = (impactOn, projectilesCount, delayBetweenProjectiles);
        (_projectilesLifetime, _projectilesSpeed) = (projectilesLifetime, projectilesSpeed);
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        var pool = _pool ?? throw new InvalidOperationException($"{this} has nothing to throw");
        Object.Position = User.Object.Position;
        Object.Active = true;
        Run(ThrowProjectiles(pool, hitEvent, User.Environment.DirectionToEnemy));
        // Long enough to outlast the volley: 3 projectiles with a life of 2 and a delay of 0.5
        // give 7.5 seconds, while the last is loosed at 1 and ends at 3.
        Run(ReturnAfter((_projectilesLifetime + _delayBetweenProjectiles) * _projectileCount));
    }

    private Routine ThrowProjectiles(Pool<FarAttackAbility> pool, HitEvent hitEvent, Vector3 direction)
    {
        for (var thrown = 0; thrown < _projectileCount; thrown++)
        {
            var projectile = pool.Pull(User);
            projectile.Init(direction, _projectilesSpeed, _projectilesLifetime, _impactOn);
            projectile.Activate(hitEvent);
            yield return Wait.Seconds(_delayBetweenProjectiles);
        }
    }
}
