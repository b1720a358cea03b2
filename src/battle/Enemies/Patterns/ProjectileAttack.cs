/*
 * Moves near the arena's centre, requests the summoning clip and rests. The strikes themselves
 * belong to the MeteoriteAbility, which gets their list, projectile and impact when the request is
 * taken up.
 */
using Game.Battle.Abilities;
using Game.Battle.Abilities.BossAbilities;
using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>Walks to the middle of the arena and calls down a rain of strikes.</summary>
public sealed class ProjectileAttack(
    IUnit unit,
    float maxOffsetFromCenter,
    ProjectileHitInfo[] meteoriteHitInfos,
    float pauseAfterAttack,
    string abilityResourcePath,
    string projectileResourcePath,
    bool impactFromMeteorite) : AttackBehaviour(unit)
{
    private const float SummoningTime = 1.2f;

    private static readonly InputHitInfo Summoning = new(HitType.Regular, HitAnimationProfile: 10, HitAnimationSpeed: 1);

    private readonly BaseAbility.Pool<MeteoriteAbility> _meteorsPool = new(null, abilityResourcePath);

    public override Routine AttackCoroutine()
    {
        yield return Wait.For(MoveToCenter());
        RequestAttack(Summoning, CreateMeteoriteAbility);
        // A fixed wait that does not follow the strikes, so pauseAfterAttack decides how far the
        // rain overlaps the next pattern.
        yield return Wait.Seconds(SummoningTime + pauseAfterAttack);
    }

    private Routine MoveToCenter()
    {
        var distance = Environment.DistanceToCenter;
        // Skipped when the unit is already near enough, and cut off after LongestWalk if something
        // blocks the way.
        for (var time = 0f; distance > maxOffsetFromCenter && time < LongestWalk; time += GameTime.Delta)
        {
            distance = Environment.DistanceToCenter;
            Walk((ArenaCenter - Unit.Object.Position).Flat().Normalized(), UnitView.RunSpeed);
            // Faces the hero and not the centre, so the unit may walk backwards or sideways.
            TurnTowards(Hero);
            yield return Wait.Frame;
        }
    }

    private MeteoriteAbility CreateMeteoriteAbility(IUnit user)
    {
        var rain = _meteorsPool.Pull(user);
        rain.Init(meteoriteHitInfos, projectileResourcePath, impactFromMeteorite);
        return rain;
    }
}
