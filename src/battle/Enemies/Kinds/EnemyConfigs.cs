/*
 * Pairs enemy kinds with the methods that build their fighting settings, and registers those
 * methods under the kinds' config paths. The builders start from Fighter, which derives the
 * stopping distances from the blade and cone volumes, and then override single values with a
 * record copy. WithMeteors and WithBloodRain are further copying steps that keep the mark, the
 * falling particle and the strike's lifetime in time with one warning value. Since they return
 * copies, their result has to be used; the config passed in stays as it was.
 */
using Game.Battle.Abilities;
using static Game.Battle.Enemies.BossConfigs;
using static Game.Battle.Enemies.MonsterConfigs;

namespace Game.Battle.Enemies;

/// <summary>Lists how each kind of enemy fights.</summary>
public static class EnemyConfigs
{
    /// <summary>How long a strike stays after it has landed, for its blast to play out.</summary>
    private const float BlastTime = 0.8f;

    /// <summary>
    /// Passes on the builder methods themselves without calling them, so no config is built here.
    /// </summary>
    public static void Register()
    {
        // The index initializer overwrites silently: were a kind listed twice, the later builder
        // would win without an error. A kind left out simply gets no registration from this
        // method.
        Dictionary<EnemyKind, Func<BossAbilitiesConfig>> kinds = new()
        {
            [EnemyKind.Rival] = Rival,
            [EnemyKind.Goblin] = Goblin,
            [EnemyKind.GoblinBomber] = GoblinBomber,
            [EnemyKind.Skeleton] = Skeleton,
            [EnemyKind.SkeletonArcher] = SkeletonArcher,
            [EnemyKind.Orc] = Orc,
            [EnemyKind.Ogre] = Ogre,
            [EnemyKind.Cultist] = Cultist,
            [EnemyKind.Wraith] = Wraith,
            [EnemyKind.Golem] = Golem,
            [EnemyKind.Imp] = Imp,
            [EnemyKind.OgreWarlord] = OgreWarlord,
            [EnemyKind.LichKing] = LichKing,
            [EnemyKind.SandColossus] = SandColossus,
            [EnemyKind.FrostGiant] = FrostGiant,
            [EnemyKind.DemonLord] = DemonLord,
        };
        foreach (var (kind, config) in kinds)
        {
            // A config is looked up by this path, so a loader has to form it with the same
            // ConfigPath.
            Resources.Register(kind.ConfigPath(), config);
        }
    }

    /// <summary>A fighter of that build, who walks up for each blow just as near as the blow's volume needs.</summary>
    internal static BossAbilitiesConfig Fighter(float radius, float height, float size, Essence essence)
    {
        // Reach grows with size, but the extra 0.2 does not. With a blade radius of 2 and size 1.3
        // the arms reach 2.6: single blows, the first series and the smash start from 2.8, the
        // second series and the whirl from 2.6. Cones start from 65% of their scaled radius, so
        // the hero is well inside when they are released.
        var armsLength = AbilityAreas.Blade.Radius * size;
        return new BossAbilitiesConfig
        {
            BodyRadius = radius,
            BodyHeight = height,
            Style = new AttackStyle(size, essence),
            SingleAttackDistance = armsLength + 0.2f,
            FirstAttackSeriesDistance = armsLength + 0.2f,
            SecondAttackSeriesDistance = armsLength,
            GroundSmashAttackDistance = armsLength + 0.2f,
            CircularAttackDistance = armsLength,
            ConeAttackDistance = AbilityAreas.Cone.Radius * size * 0.65f,
            CursedConeAttackDistance = AbilityAreas.CursedCone.Radius * size * 0.65f,
        };
    }

    /// <summary>Switches meteors on, each timed to hit the ground as its mark fills.</summary>
    internal static BossAbilitiesConfig WithMeteors(
        this BossAbilitiesConfig config, int count, int aimed, float interval, float warning) =>
        config with
        {
            MeteoriteEnabled = true,
            MeteorProjectilesAmount = count,
            MeteorProjectilesPlayerTargetAmount = aimed,
            DelayBetweenMeteorites = interval,
            MeteorIndicatorFillDuration = warning,
            DelayBeforeMeteorParticle = warning - RainEffects.FallTime,
            MeteoriteLifetime = warning + BlastTime,
        };

    /// <summary>The same for the blood rain.</summary>
    internal static BossAbilitiesConfig WithBloodRain(
        this BossAbilitiesConfig config, int count, int aimed, float interval, float warning) =>
        config with
        {
            BloodRainEnabled = true,
            BloodRainProjectilesAmount = count,
            BloodRainProjectilesPlayerTargetAmount = aimed,
            DelayBetweenBloodRainProjectiles = interval,
            BloodRainElementIndicatorFillDuration = warning,
            DelayBeforeBloodRainParticles = warning - RainEffects.FallTime,
            BloodRainElementLifetime = warning + BlastTime,
        };
}
