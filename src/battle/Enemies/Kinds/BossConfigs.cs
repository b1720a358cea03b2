/*
 * Builds the configurations of the five bosses. Each starts with Fighter, which receives the
 * body's measures and an essence, may add projectiles through WithMeteors and WithBloodRain, and
 * ends in a with block. That block is applied last, so its values win over what the helpers have
 * set, and whatever it leaves out keeps the helpers' value or the record's default. The order of
 * the attacks written here does not carry over to the fight, since AttackRepertoire shuffles them.
 */
using Game.Battle.Abilities;
using static Game.Battle.Enemies.EnemyConfigs;

namespace Game.Battle.Enemies;

/// <summary>
/// The lords of the five lands, each under its record's name. Each has a whirl or a leap, which no blow interrupts:
/// without one, a hero who only taps would keep it flinching to its death.
/// </summary>
internal static class BossConfigs
{
    /// <summary>
    /// The pauses differ widely: 0.3 after the whirl, 1.4 after the leap and 3.3 after the three
    /// blows, so the series leaves the longest opening.
    /// </summary>
    public static BossAbilitiesConfig OgreWarlord() => Fighter(radius: 1.8f, height: 5.4f, size: 1.5f, Essence.Stone) with
    {
        BossSpeed = 5.5f,
        JumpEnabled = true,
        JumpAttackImpactOn = true,
        PauseAfterJumpAttack = 1.4f,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        PauseAfterCircleAttack = 0.3f,
        SecondAttackEnabled = true,
        SecondAttackSeriesSpeed = 1.25f,
        DelayAfterSecondAttackSeries = 3.3f,
    };

    /// <summary>
    /// The whirl is the uninterruptible attack here, as no leap is switched on, so it has to stay.
    /// With its pause of 0 the next pattern follows directly. PauseAfterSingleAttack is set for the
    /// cursed cone, which borrows it.
    /// </summary>
    public static BossAbilitiesConfig LichKing() => Fighter(radius: 1.25f, height: 5, size: 1.3f, Essence.Curse)
        .WithBloodRain(count: 6, aimed: 3, interval: 0.7f, warning: 1.15f) with
    {
        BossSpeed = 6,
        PauseAfterBloodRainAttack = 3.2f,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        CircularAttackDistance = 4.2f,
        PauseAfterCircleAttack = 0,
        CursedConeEnabled = true,
        CursedConeAttackImpactOn = true,
        PauseAfterSingleAttack = 0.9f,
        FarAttackEnabled = true,
        FarAttackProjectilesCount = 2,
        PauseBetweenFarAttackProjectiiles = 0.25f,
        FarAttackDistanceBetweenUnits = 9,
        FarAttackProjectilesSpeed = 12,
        FarAttackPauseAfterAttack = 1.8f,
    };

    /// <summary>
    /// Relies on the leap as its uninterruptible attack, since this block switches on no whirl. The
    /// single attack's speed and pause are given for the ground smash, which has none of its own.
    /// </summary>
    public static BossAbilitiesConfig SandColossus() => Fighter(radius: 2, height: 6, size: 1.5f, Essence.Sand) with
    {
        BossSpeed = 5,
        TornadoEnabled = true,
        TornadoAttackImpactOn = true,
        TornadoSpeed = 5.5f,
        DelayAfterEachTornadoIterations = 2,
        GroundSmashEnabled = true,
        SingleAttackSpeed = 0.9f,
        PauseAfterSingleAttack = 1,
        JumpEnabled = true,
        JumpAttackImpactOn = true,
        PauseAfterJumpAttack = 1.4f,
    };

    /// <summary>
    /// The cone takes its pace from the single attack's values: a speed of 0.9 and a pause of 0.9.
    /// Both the leap and the whirl are on, so one of them could go without breaking the rule above.
    /// </summary>
    public static BossAbilitiesConfig FrostGiant() => Fighter(radius: 1.9f, height: 6, size: 1.55f, Essence.Frost) with
    {
        BossSpeed = 5.5f,
        ConeEnabled = true,
        SingleAttackSpeed = 0.9f,
        PauseAfterSingleAttack = 0.9f,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        PauseAfterCircleAttack = 0.2f,
        JumpEnabled = true,
        JumpAttackImpactOn = true,
        PauseAfterJumpAttack = 1.2f,
        SecondAttackEnabled = true,
        SecondAttackSeriesSpeed = 1.3f,
        DelayAfterSecondAttackSeries = 3,
    };

    /// <summary>
    /// The two projectile attacks are aimed differently: 2 of the 7 meteors go for the hero and 5
    /// do not, while all 3 of the blood rain do. The leap is the uninterruptible attack that has to
    /// stay, and the pause of 0.8 belongs to the cone.
    /// </summary>
    public static BossAbilitiesConfig DemonLord() => Fighter(radius: 1.55f, height: 6, size: 1.5f, Essence.Fire)
        .WithMeteors(count: 7, aimed: 2, interval: 0.5f, warning: 1.25f)
        .WithBloodRain(count: 3, aimed: 3, interval: 0.8f, warning: 1.05f) with
    {
        BossSpeed = 7,
        MeteoriteAttackImpactOn = true,
        PauseAfterMeteoriteAttack = 2.6f,
        PauseAfterBloodRainAttack = 2.6f,
        JumpEnabled = true,
        JumpAttackImpactOn = true,
        ConeEnabled = true,
        PauseAfterSingleAttack = 0.8f,
        TornadoEnabled = true,
        TornadoAttackImpactOn = true,
        TornadoSpeed = 6,
        TornadoIterations = 3,
        DelayAfterEachTornadoIterations = 1.8f,
        SecondAttackEnabled = true,
        SecondAttackSeriesSpeed = 1.35f,
        DelayAfterSecondAttackSeries = 2.9f,
    };
}
