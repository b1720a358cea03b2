/*
 * Walks through an array of strikes and, for each, pulls an element from a pool, places it, hands
 * it its times and sets it off. Init must come before activation, as it supplies the pool and the
 * strikes. The elements then run by themselves; the rain only keeps the gaps between them and
 * returns after the last gap.
 */
using Game.Battle.Abilities.BossAbilities;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>Sends down a rain of strikes, one after the other. It hits nothing itself.</summary>
/// <param name="defaultPositions">Where those fall that are not aimed, seen from the middle of the arena.</param>
public sealed class MeteoriteAbility(Vector3[] defaultPositions) : AttackAbility(new Circle(0))
{
    private Pool<ProjectileElement>? _projectilesPool;
    private ProjectileHitInfo[] _meteoriteHitInfos = [];
    private bool _impactFromMeteorite;

    public void Init(ProjectileHitInfo[] meteoriteHitInfos, string projectileResourcePath, bool impactFromMeteorite)
    {
        _projectilesPool ??= new Pool<ProjectileElement>(null, projectileResourcePath);
        (_meteoriteHitInfos, _impactFromMeteorite) = (meteoriteHitInfos, impactFromMeteorite);
        Object.Active = true;
    }

    protected override void OnActivate(HitEvent hitEvent) =>
        Run(Rain(_projectilesPool ?? throw new InvalidOperationException($"{this} has nothing to rain"), hitEvent));

    private Routine Rain(Pool<ProjectileElement> pool, HitEvent hitEvent)
    {
        var center = User.Environment.CenterOfBattleArea?.Position ?? Vector3.Zero;
        var freePosition = 0;
        foreach (var strike in _meteoriteHitInfos)
        {
            var element = pool.Pull();
            // Free strikes take the default places in order and aimed ones use none up: free,
            // aimed, free gives places 0 and 1. Once the places run out, an element stays where it
            // is.
            if (!strike.TargetToPlayer && freePosition < defaultPositions.Length)
            {
                element.Object.Position = center + defaultPositions[freePosition++];
            }

            element.Init(User, strike, hitEvent.Damage, _impactFromMeteorite);
            element.Activate(hitEvent);
            yield return Wait.Seconds(strike.DelayBeforeNextMeteor);
        }

        ReturnToPool?.Invoke();
    }
}
