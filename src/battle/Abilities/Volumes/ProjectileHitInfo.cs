namespace Game.Battle.Abilities.BossAbilities;

/// <summary>The times of one strike of a rain, in seconds, and whether it is aimed at the hero.</summary>
public readonly record struct ProjectileHitInfo(
    float MeteoriteLifetime,
    float DelayBeforePlayParticles,
    float IndicatorFillDuration,
    float DelayBeforeNextMeteor,
    bool TargetToPlayer = false);
