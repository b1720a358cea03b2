/*
 * Holds the tuning of one kind of enemy, with a default for each value, so that a configuration
 * names just what differs. BossExperimental loads it in Init and takes the body, style and speed
 * from it, then hands it to AttackRepertoire, which builds a pattern for each attack switch that
 * is on. Numbers of a pattern that is off have no effect, apart from the speed and pause of the
 * single attack, which other patterns borrow. The attack switches start out false, so a bare
 * record has no patterns at all.
 */
using Game.Battle.Abilities;

namespace Game.Battle.Enemies;

/// <summary>
/// How one kind of enemy fights: its build, the patterns it uses and their tuning. "Impact" throws the hero back.
/// </summary>
public sealed record BossAbilitiesConfig
{
    public const string Folder = EnemyKinds.ConfigFolder;

    /// <summary>
    /// Goes to both the collider and the InFrame component, so a wider body changes the framing as
    /// well as the collisions.
    /// </summary>
    public float BodyRadius { get; init; } = 0.85f;
    public float BodyHeight { get; init; } = 3.2f;
    public AttackStyle Style { get; init; } = AttackStyle.Plain;

    /// <summary>Whether the last blow of the hero's series throws it back.</summary>
    public bool LastHitInSeriesCauseImpact { get; init; }

    /// <summary>
    /// Becomes the view's RunSpeed in Init; the tornado and the projectiles have speeds of their
    /// own.
    /// </summary>
    public float BossSpeed { get; init; } = 10;

    public bool SingleAttackEnabled { get; init; }
    public bool SingleAttackImpactOn { get; init; }

    /// <summary>Also the speed of both cones and of the ground smash.</summary>
    public float SingleAttackSpeed { get; init; } = 1;

    /// <summary>Also the pause after both cones and after the ground smash.</summary>
    public float PauseAfterSingleAttack { get; init; } = 0.25f;

    public float SingleAttackDistance { get; init; } = 3.5f;

    public bool MeteoriteEnabled { get; init; }
    public bool MeteoriteAttackImpactOn { get; init; }
    /// <summary>
    /// Copied into each meteor's strike, as are the lifetime, the particle delay and the fill time,
    /// so the meteors of one attack share their timing.
    /// </summary>
    public float DelayBetweenMeteorites { get; init; } = 0.9f;

    /// <summary>Must exceed the fill time, or a meteor is gone before it strikes.</summary>
    public float MeteoriteLifetime { get; init; } = 1.25f;

    public float DelayBeforeMeteorParticle { get; init; } = 1.25f;
    public float MeteorIndicatorFillDuration { get; init; } = 1.25f;
    public float PauseAfterMeteoriteAttack { get; init; } = 1.5f;
    public int MeteorProjectilesAmount { get; init; } = 5;
    /// <summary>
    /// The limit is applied on reading, so the order in which the two amounts are set does not
    /// matter. With 2 aimed and an amount of 1 it reads 1; a later copy that raises the amount to 5
    /// reads 2 again, because the stored value was kept.
    /// </summary>
    public int MeteorProjectilesPlayerTargetAmount { get => Math.Min(field, MeteorProjectilesAmount); init; } = 2;

    public bool CircularEnabled { get; init; }
    public bool CircularAttackImpactOn { get; init; }
    public float CircularAttackSpeed { get; init; } = 1;
    public float PauseAfterCircleAttack { get; init; } = 1;
    public float CircularAttackDistance { get; init; } = 3.5f;

    public bool JumpEnabled { get; init; }
    public bool JumpAttackImpactOn { get; init; }
    public float JumpAttackSpeed { get; init; } = 1;
    public float PauseAfterJumpAttack { get; init; } = 1;

    public bool TornadoEnabled { get; init; }
    public bool TornadoAttackImpactOn { get; init; }
    public float TornadoSpeed { get; init; } = 10;
    public int TornadoIterations { get; init; } = 2;

    /// <summary>The pause after the last rush.</summary>
    public float DelayAfterEachTornadoIterations { get; init; } = 0.5f;

    /// <summary>A lunge.</summary>
    public bool FirstAttackEnabled { get; init; }

    /// <summary>
    /// The names speak of a series, yet AttackRepertoire makes a single hit from these values.
    /// </summary>
    public bool FirstAttackSeriesImpactOn { get; init; }
    public float FirstAttackSeriesSpeed { get; init; } = 1.5f;
    public float DelayAfterFirstAttackSeries { get; init; } = 1.7f;
    public float FirstAttackSeriesDistance { get; init; } = 2;

    /// <summary>Two cuts and an overhead blow.</summary>
    public bool SecondAttackEnabled { get; init; }

    public bool SecondAttackSeriesImpactOn { get; init; }
    /// <summary>
    /// One speed serves all three blows, and the delay below is passed once for the whole series.
    /// </summary>
    public float SecondAttackSeriesSpeed { get; init; } = 1.5f;
    public float DelayAfterSecondAttackSeries { get; init; } = 2.5f;
    public float SecondAttackSeriesDistance { get; init; } = 2;

    public bool ConeEnabled { get; init; }
    public bool ConeAttackImpactOn { get; init; }
    /// <summary>
    /// The cones and the ground smash have just their distance and impact here; a change of their
    /// pace goes through the single attack and alters all of them together.
    /// </summary>
    public float ConeAttackDistance { get; init; } = 3.5f;

    public bool CursedConeEnabled { get; init; }
    public bool CursedConeAttackImpactOn { get; init; }
    public float CursedConeAttackDistance { get; init; } = 3.5f;

    public bool GroundSmashEnabled { get; init; }
    public bool GroundSmashImpactOn { get; init; }
    public float GroundSmashAttackDistance { get; init; } = 3.5f;

    public bool BloodRainEnabled { get; init; }
    public bool BloodRainImpactOn { get; init; }
    public float DelayBetweenBloodRainProjectiles { get; init; } = 0.9f;

    /// <summary>Must exceed the fill time, like a meteor's.</summary>
    public float BloodRainElementLifetime { get; init; } = 1.25f;

    public float DelayBeforeBloodRainParticles { get; init; } = 1.25f;
    public float BloodRainElementIndicatorFillDuration { get; init; } = 1.25f;
    public float PauseAfterBloodRainAttack { get; init; } = 1.5f;
    public int BloodRainProjectilesAmount { get; init; } = 1;
    /// <summary>
    /// Limited on reading like the meteors' amount. With the defaults the one projectile is aimed;
    /// raising the amount alone to 3 leaves one aimed and two not.
    /// </summary>
    public int BloodRainProjectilesPlayerTargetAmount { get => Math.Min(field, BloodRainProjectilesAmount); init; } = 1;

    public bool FarAttackEnabled { get; init; }
    public bool FarAttackImpactOn { get; init; }
    public int FarAttackProjectilesCount { get; init; } = 1;
    public float FarAttackDistanceBetweenUnits { get; init; } = 10;
    /// <summary>
    /// Stored in the hit as its pause, so it sets the rhythm within a volley, while
    /// FarAttackPauseAfterAttack comes after the volley.
    /// </summary>
    public float PauseBetweenFarAttackProjectiiles { get; init; } = 0.2f;
    public float FarAttackProjectilesSpeed { get; init; } = 20;
    public float FarAttackPauseAfterAttack { get; init; } = 0.5f;

    /// <summary>
    /// Init calls this with the path that the unit's model names.
    /// </summary>
    public static BossAbilitiesConfig Load(string path) => Resources.Load<BossAbilitiesConfig>(path);
}
