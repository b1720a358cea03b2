/*
 * Makes room first, then requests the throw and keeps turning to the hero for ThrowTime before it
 * rests. The thrower is pulled and set up in CreateFarAttackAbility, which runs when the request
 * is taken up.
 */
using Game.Battle.Abilities;
using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>Backs away from the hero and looses a volley at him.</summary>
public sealed class FarAttack(
    IUnit unit,
    HitInfo hitInfo,
    string projectileResourcePath,
    int projectilesCount,
    float projectilesSpeed,
    float distanceToAttack,
    float pauseAfterAttack) : AttackBehaviour(unit)
{
    private const float ThrowTime = 0.8f;
    private const float ProjectileLifetime = 5;

    private readonly BaseAbility.Pool<ProjectileThrower> _pool = new(null, hitInfo.AbilityResourcePath);

    public override Routine AttackCoroutine()
    {
        yield return Wait.For(MoveToAttackPoint());
        // The request also stops the walk, which MoveToAttackPoint leaves running when it ends.
        RequestAttack(GetInputHitInfo(hitInfo), CreateFarAttackAbility);

        // The volley is aimed at its release, so the thrower follows the hero until then.
        for (var time = 0f; time < ThrowTime; time += GameTime.Delta)
        {
            TurnTowards(Hero);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(pauseAfterAttack);
    }

    private Routine MoveToAttackPoint()
    {
        var distance = Environment.DistanceToEnemy;
        // Gives up after LongestWalk, so a hero who keeps following cannot put off the throw for
        // ever.
        for (var time = 0f; distance < distanceToAttack && time < LongestWalk; time += GameTime.Delta)
        {
            distance = Environment.DistanceToEnemy;
            // Heads the way that leads from the hero to the arena's centre, which keeps the
            // retreat from ending at the edge.
            Walk((ArenaCenter - Hero.Position).Flat().Normalized(), UnitView.RunSpeed);
            TurnTowards(Hero);
            yield return Wait.Frame;
        }
    }

    private ProjectileThrower CreateFarAttackAbility(IUnit user)
    {
        var thrower = _pool.Pull(user);
        // This pause belongs to the thrower; the pattern's own rest is the separate
        // pauseAfterAttack.
        thrower.Init(
            hitInfo.ImpactFromAttack, projectileResourcePath, projectilesCount,
            hitInfo.PauseAfterAttack, ProjectileLifetime, projectilesSpeed);
        return thrower;
    }
}
