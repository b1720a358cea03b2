/*
 * Builds the settings of the ordinary enemies, one builder method per kind, which EnemyConfigs
 * registers. A builder calls Fighter for the body, the style and the distances that follow from
 * size, then switches its attacks on and sets their pace in a with block. The with block is
 * applied last, so a distance set there replaces the derived one, as Rival does. What neither step
 * sets keeps the default of BossAbilitiesConfig, so a change to those defaults or to Fighter
 * reaches these enemies too.
 */
using Game.Battle.Abilities;
using static Game.Battle.Enemies.EnemyConfigs;

namespace Game.Battle.Enemies;

/// <summary>
/// The rank and file, each under its record's name. They attack about every 3.5 s, which their damage is tuned for.
/// </summary>
internal static class MonsterConfigs
{
    /// <summary>
    /// Fences like the hero and presses him: he closes in fast after every stagger, strikes from the edge of his reach and
    /// leaves little room between his blows. The lunge throws a hero who stands in it, and the whirl, which no blow
    /// interrupts, punishes one who only taps.
    /// </summary>
    public static BossAbilitiesConfig Rival() => Fighter(radius: 0.85f, height: 3.4f, size: 1, Essence.Steel) with
    {
        BossSpeed = 12,
        SingleAttackEnabled = true,
        SingleAttackSpeed = 1.1f,
        PauseAfterSingleAttack = 0,
        SingleAttackDistance = AbilityAreas.Blade.Radius + 0.5f,
        FirstAttackEnabled = true,
        FirstAttackSeriesImpactOn = true,
        FirstAttackSeriesSpeed = 1.4f,
        DelayAfterFirstAttackSeries = 0,
        FirstAttackSeriesDistance = AbilityAreas.Blade.Radius + 0.5f,
        SecondAttackEnabled = true,
        SecondAttackSeriesSpeed = 1.4f,
        DelayAfterSecondAttackSeries = 0.5f,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        PauseAfterCircleAttack = 0,
    };

    /// <summary>The first lesson: one slow cut, and a long breather after it.</summary>
    public static BossAbilitiesConfig Goblin() => Fighter(radius: 0.75f, height: 2.7f, size: 0.8f, Essence.Steel) with
    {
        BossSpeed = 6.5f,
        LastHitInSeriesCauseImpact = true,
        SingleAttackEnabled = true,
        SingleAttackSpeed = 0.9f,
        PauseAfterSingleAttack = 1.1f,
    };

    /// <summary>
    /// The warning of 1.4 s sets the whole timing of a meteor: its particle starts
    /// RainEffects.FallTime before the 1.4 s are up, and the strike lives for 1.4 + 0.8 = 2.2 s.
    /// Change the warning argument and not the single delays, or the impact no longer meets the
    /// full mark. One of the three meteors is aimed at the hero.
    /// </summary>
    public static BossAbilitiesConfig GoblinBomber() => Fighter(radius: 0.75f, height: 2.7f, size: 0.8f, Essence.Powder)
        .WithMeteors(count: 3, aimed: 1, interval: 0.35f, warning: 1.4f) with
    {
        BossSpeed = 5.5f,
        LastHitInSeriesCauseImpact = true,
        MeteoriteAttackImpactOn = true,
        PauseAfterMeteoriteAttack = 2.2f,
        FarAttackEnabled = true,
        FarAttackDistanceBetweenUnits = 7,
        FarAttackProjectilesSpeed = 9,
        FarAttackPauseAfterAttack = 2.2f,
    };

    /// <summary>
    /// The single cut and the first series start from the same distance, 0.95 blade radii plus 0.2,
    /// so the approach does not tell the hero which one is coming.
    /// </summary>
    public static BossAbilitiesConfig Skeleton() => Fighter(radius: 0.8f, height: 3.2f, size: 0.95f, Essence.Steel) with
    {
        BossSpeed = 6,
        LastHitInSeriesCauseImpact = true,
        SingleAttackEnabled = true,
        PauseAfterSingleAttack = 1.2f,
        FirstAttackEnabled = true,
        FirstAttackSeriesSpeed = 1.4f,
    };

    /// <summary>
    /// Shares the Skeleton's build, but switches on the far attack instead of blows. Its distance
    /// of 9 and projectile speed of 15 are the highest among the throwers here; the bomber has 7
    /// and 9, the cultist 8 and 11.
    /// </summary>
    public static BossAbilitiesConfig SkeletonArcher() => Fighter(radius: 0.8f, height: 3.2f, size: 0.95f, Essence.Steel) with
    {
        BossSpeed = 5.5f,
        LastHitInSeriesCauseImpact = true,
        FarAttackEnabled = true,
        FarAttackDistanceBetweenUnits = 9,
        FarAttackProjectilesSpeed = 15,
        FarAttackPauseAfterAttack = 2,
    };

    /// <summary>
    /// The second series needs the Orc closer than the single blow does: 1.1 blade radii against
    /// 1.1 plus 0.2. Its delay of 4 is also far longer than the 1.4 after a single blow, so raising
    /// the series' speed alone hardly makes the Orc attack more often.
    /// </summary>
    public static BossAbilitiesConfig Orc() => Fighter(radius: 1.05f, height: 3.6f, size: 1.1f, Essence.Stone) with
    {
        BossSpeed = 6,
        LastHitInSeriesCauseImpact = true,
        SecondAttackEnabled = true,
        SecondAttackSeriesSpeed = 1.35f,
        DelayAfterSecondAttackSeries = 4,
        SingleAttackEnabled = true,
        SingleAttackSpeed = 0.9f,
        PauseAfterSingleAttack = 1.4f,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        PauseAfterCircleAttack = 0.3f,
    };

    /// <summary>
    /// Has the largest size here, 1.3, and so the longest derived reach: the single blow and the
    /// smash start from 1.3 blade radii plus 0.2, the whirl from 1.3 exactly. Impact is switched on
    /// per attack, without LastHitInSeriesCauseImpact.
    /// </summary>
    public static BossAbilitiesConfig Ogre() => Fighter(radius: 1.45f, height: 4.4f, size: 1.3f, Essence.Stone) with
    {
        BossSpeed = 5,
        SingleAttackEnabled = true,
        SingleAttackImpactOn = true,
        SingleAttackSpeed = 0.85f,
        PauseAfterSingleAttack = 1.1f,
        GroundSmashEnabled = true,
        CircularEnabled = true,
        CircularAttackImpactOn = true,
        PauseAfterCircleAttack = 0.3f,
    };

    /// <summary>
    /// At size 1 the cursed cone starts from 0.65 of its radius, which leaves the hero about a
    /// third of the cone to cross before he is out of it.
    /// </summary>
    public static BossAbilitiesConfig Cultist() => Fighter(radius: 0.85f, height: 3.3f, size: 1, Essence.Curse) with
    {
        BossSpeed = 5.5f,
        LastHitInSeriesCauseImpact = true,
        CursedConeEnabled = true,
        PauseAfterSingleAttack = 1.2f,
        FarAttackEnabled = true,
        FarAttackDistanceBetweenUnits = 8,
        FarAttackProjectilesSpeed = 11,
        FarAttackPauseAfterAttack = 1.8f,
    };

    /// <summary>
    /// Only the pace of the tornado and the delay after it are set here; the number of rushes is
    /// left to the config's default.
    /// </summary>
    public static BossAbilitiesConfig Wraith() => Fighter(radius: 0.9f, height: 3.5f, size: 1.1f, Essence.Frost) with
    {
        BossSpeed = 7,
        LastHitInSeriesCauseImpact = true,
        SingleAttackEnabled = true,
        PauseAfterSingleAttack = 1.2f,
        TornadoEnabled = true,
        TornadoSpeed = 6.5f,
        DelayAfterEachTornadoIterations = 2,
    };

    /// <summary>
    /// Its body is wider than the Ogre's, 1.5 against 1.45, yet its size is smaller, 1.2 against
    /// 1.3. Reach follows size and not the body radius, so it has to come nearer than the Ogre to
    /// smash.
    /// </summary>
    public static BossAbilitiesConfig Golem() => Fighter(radius: 1.5f, height: 4.4f, size: 1.2f, Essence.Stone) with
    {
        BossSpeed = 4.5f,
        GroundSmashEnabled = true,
        SingleAttackSpeed = 0.9f,
        PauseAfterSingleAttack = 0.9f,
        JumpEnabled = true,
        JumpAttackImpactOn = true,
        PauseAfterJumpAttack = 1.5f,
    };

    /// <summary>
    /// The small size shortens the cone as well: it starts from 0.85 × 0.65, about 0.55 of the
    /// unscaled cone radius. Only the Rival has a higher BossSpeed.
    /// </summary>
    public static BossAbilitiesConfig Imp() => Fighter(radius: 0.7f, height: 2.7f, size: 0.85f, Essence.Fire) with
    {
        BossSpeed = 8,
        LastHitInSeriesCauseImpact = true,
        ConeEnabled = true,
        PauseAfterSingleAttack = 1.2f,
        FirstAttackEnabled = true,
        FirstAttackSeriesSpeed = 1.4f,
    };
}
