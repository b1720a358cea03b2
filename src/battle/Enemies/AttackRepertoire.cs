/*
 * Turns an enemy's configuration into the array of attack patterns that it plays. Build yields one
 * pattern for each switch that is on and translates speeds, pauses, distances and impact flags
 * into hits, with Special, PacedAsSingle and GetProjectileHitInfos as helpers. GetAttackBehaviours
 * then shuffles the patterns. BossExperimental asks for them in Init and walks the array in a
 * ring, so the shuffle settles the order for that enemy's whole fight. With no switch on, the
 * array is empty and the enemy's cycle ends at once.
 */
using Game.Battle.Abilities;
using Game.Battle.Abilities.BossAbilities;
using Game.StateMachine;
using Platform.Cameras;

namespace Game.Battle.Enemies;

/// <summary>Builds the patterns that an enemy's configuration switches on.</summary>
public static class AttackRepertoire
{
    /// <summary>
    /// Shared by the meteors and the blood rain, so a change reaches both patterns.
    /// </summary>
    private const float MaxOffsetFromCenter = 0.2f;
    private const float RingLifetime = 2.5f;

    /// <summary>
    /// The numbers matter, not the names: they are cast to int and handed to the hits. Cut and
    /// Whirl are both 1 and so equal as values; their hits differ by HitType, Regular for the cut
    /// and Special for the whirl.
    /// </summary>
    private enum Clip { Cut = 1, Whirl = 1, Leap = 2, Series = 4, Lunge = 5, Roar = 6, Smash = 7, Throw = 8 }

    /// <summary>The patterns in an order of this enemy's own, in which none keeps its place.</summary>
    public static AttackBehaviour[] GetAttackBehaviours(BossExperimental unit, BossAbilitiesConfig config, CameraNoise noise)
    {
        // The spread runs the lazy Build to its end, so the patterns are constructed here and not
        // during the fight.
        AttackBehaviour[] patterns = [.. Build(unit, config, noise)];
        // The shuffle takes a single draw from Chance as its seed, however many patterns there
        // are.
        var random = new Random(Chance.Range(int.MinValue, int.MaxValue), 0);
        for (var i = patterns.Length - 1; i > 0; i--)
        {
            // Each place is swapped with a lower one, never with itself, which is what moves every
            // pattern; GetInt has to leave out its upper bound for this. With A, B, C and draws of
            // 0 and 0 the array becomes C, B, A and then B, C, A. Two patterns always change
            // places, and a single one stays where it is.
            var j = random.GetInt(0, i);
            (patterns[i], patterns[j]) = (patterns[j], patterns[i]);
        }

        return patterns;
    }

    /// <summary>
    /// The order of these blocks does not decide the order in the fight, because the caller
    /// shuffles the result.
    /// </summary>
    private static IEnumerable<AttackBehaviour> Build(BossExperimental unit, BossAbilitiesConfig config, CameraNoise noise)
    {
        if (config.MeteoriteEnabled)
        {
            yield return new ProjectileAttack(
                unit, MaxOffsetFromCenter, MeteorStrikes(config), config.PauseAfterMeteoriteAttack,
                AbilityPaths.Meteors, AbilityPaths.MeteorElement, config.MeteoriteAttackImpactOn);
        }

        if (config.CircularEnabled)
        {
            var hit = Special(
                Clip.Whirl, config.CircularAttackSpeed, config.PauseAfterCircleAttack,
                AbilityPaths.Circular, config.CircularAttackImpactOn);
            yield return new CircularAttack(unit, config.CircularAttackDistance, hit, RingLifetime);
        }

        if (config.JumpEnabled)
        {
            var hit = Special(
                Clip.Leap, config.JumpAttackSpeed, config.PauseAfterJumpAttack, AbilityPaths.Jump, config.JumpAttackImpactOn);
            yield return new JumpWaveAttack(unit, hit, noise);
        }

        if (config.TornadoEnabled)
        {
            // Takes its values directly instead of through a HitInfo. The movement curve comes
            // from the shared AnimationCurves, so it is not tuned per enemy.
            yield return new TornadoAttack(
                unit, config.TornadoSpeed, config.TornadoIterations, AbilityPaths.Tornado,
                AnimationCurves.Load().TornadoMovementCurve,
                config.DelayAfterEachTornadoIterations, config.TornadoAttackImpactOn);
        }

        if (config.FirstAttackEnabled)
        {
            var hit = Special(
                Clip.Lunge, config.FirstAttackSeriesSpeed, config.DelayAfterFirstAttackSeries, AbilityPaths.Melee,
                config.FirstAttackSeriesImpactOn);
            // The lunge and the single cut are placed relative to the attacker and name no area,
            // whereas the cones and the smash pass false together with an area of their own.
            yield return new MeleeAttack(unit, relativeToAttacker: true, config.FirstAttackSeriesDistance, [hit]);
        }

        if (config.SecondAttackEnabled)
        {
            // The list holds one path for each of the three blows, so hitAmount and the list have
            // to change together.
            yield return new AttackSeries(
                unit, config.SecondAttackSeriesDistance, config.SecondAttackSeriesSpeed, (int)Clip.Series, hitAmount: 3,
                [AbilityPaths.Melee, AbilityPaths.Melee, AbilityPaths.SeriesFinisher],
                config.DelayAfterSecondAttackSeries, config.SecondAttackSeriesImpactOn);
        }

        if (config.SingleAttackEnabled)
        {
            // Special marks its hits as HitType.Special, so the plain cut has to set its type back
            // to Regular.
            var hit = PacedAsSingle(Clip.Cut, AbilityPaths.Melee, config.SingleAttackImpactOn) with { HitType = HitType.Regular };
            yield return new MeleeAttack(unit, relativeToAttacker: true, config.SingleAttackDistance, [hit]);
        }

        if (config.ConeEnabled)
        {
            var hit = PacedAsSingle(Clip.Roar, AbilityPaths.Cone, config.ConeAttackImpactOn);
            yield return new MeleeAttack(unit, relativeToAttacker: false, config.ConeAttackDistance, [hit], AbilityAreas.Cone);
        }

        if (config.CursedConeEnabled)
        {
            var hit = PacedAsSingle(Clip.Roar, AbilityPaths.CursedCone, config.CursedConeAttackImpactOn);
            yield return new MeleeAttack(
                unit, relativeToAttacker: false, config.CursedConeAttackDistance, [hit], AbilityAreas.CursedCone);
        }

        if (config.GroundSmashEnabled)
        {
            var hit = PacedAsSingle(Clip.Smash, AbilityPaths.GroundSmash, config.GroundSmashImpactOn);
            yield return new MeleeAttack(
                unit, relativeToAttacker: false, config.GroundSmashAttackDistance, [hit], AbilityAreas.GroundSmash);
        }

        if (config.BloodRainEnabled)
        {
            yield return new ProjectileAttack(
                unit, MaxOffsetFromCenter, BloodRainStrikes(config), config.PauseAfterBloodRainAttack,
                AbilityPaths.BloodRain, AbilityPaths.BloodRainElement, config.BloodRainImpactOn);
        }

        if (config.FarAttackEnabled)
        {
            // The hit carries the pause between projectiles; the pause after the whole attack is
            // passed to FarAttack separately. The speed of the throw is fixed at 1 for every
            // enemy.
            var hit = Special(
                Clip.Throw, speed: 1, config.PauseBetweenFarAttackProjectiiles, AbilityPaths.Thrower, config.FarAttackImpactOn);
            yield return new FarAttack(
                unit, hit, AbilityPaths.Missile, config.FarAttackProjectilesCount, config.FarAttackProjectilesSpeed,
                config.FarAttackDistanceBetweenUnits, config.FarAttackPauseAfterAttack);
        }

        // Gives the cut, both cones and the smash the speed and pause of the single attack. Those
        // two values therefore count even while SingleAttackEnabled is off.
        HitInfo PacedAsSingle(Clip clip, string path, bool impact) =>
            Special(clip, config.SingleAttackSpeed, config.PauseAfterSingleAttack, path, impact);
    }

    private static HitInfo Special(Clip clip, float speed, float pause, string path, bool impact) =>
        new(HitType.Special, (int)clip, speed, pause, path, impact);

    /// <summary>
    /// The first three arguments go by position: lifetime, delay before the particles and fill
    /// time. They are all floats, so a swap would compile unnoticed. BloodRainStrikes keeps the
    /// same order.
    /// </summary>
    private static ProjectileHitInfo[] MeteorStrikes(BossAbilitiesConfig config) => GetProjectileHitInfos(
        new ProjectileHitInfo(
            config.MeteoriteLifetime, config.DelayBeforeMeteorParticle,
            config.MeteorIndicatorFillDuration, config.DelayBetweenMeteorites),
        config.MeteorProjectilesAmount,
        config.MeteorProjectilesPlayerTargetAmount);

    private static ProjectileHitInfo[] BloodRainStrikes(BossAbilitiesConfig config) => GetProjectileHitInfos(
        new ProjectileHitInfo(
            config.BloodRainElementLifetime,
            config.DelayBeforeBloodRainParticles,
            config.BloodRainElementIndicatorFillDuration,
            config.DelayBetweenBloodRainProjectiles),
        config.BloodRainProjectilesAmount,
        config.BloodRainProjectilesPlayerTargetAmount);

    /// <summary>
    /// Makes a copy of the strike for each projectile and aims the first ones at the player. With 5
    /// in all and 2 aimed, indexes 0 and 1 target the player and 2 to 4 do not. An amount of 0
    /// gives an empty array, and a negative one makes Enumerable.Range throw.
    /// </summary>
    private static ProjectileHitInfo[] GetProjectileHitInfos(
        ProjectileHitInfo strike, int amountOfAll, int amountOfPlayerTarget) =>
        [.. Enumerable.Range(0, amountOfAll).Select(index => strike with { TargetToPlayer = index < amountOfPlayerTarget })];
}
