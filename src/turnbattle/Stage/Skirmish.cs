namespace Game.TurnBattle;

/// <summary>The player's hero against three monsters that are cut to his size, so that the battle is fair at any level.</summary>
internal static class Skirmish
{
    private const float BlowsToFellAMonster = 2.6f;
    private const float BlowsToFellTheHero = 16;

    /// <summary>Quick-time events come with critical hits and dodges, and a short battle should see a few.</summary>
    private const float Luck = 2.5f;

    private static readonly EnemyKind[] Monsters = [EnemyKind.Goblin, EnemyKind.Cultist, EnemyKind.Ogre];

    public static BattleModel Create(ModelContext models)
    {
        var bag = models.Get<EquipmentBag>();
        var lucky = CharacteristicCoefficients.Default with { CritChanceCoefficient = Luck, AttackSpeedCoefficient = Luck };
        var hero = new Unit(Statics.Get<UnitStatic>(UnitStatic.HeroId), models.Get<Talents>(), bag, lucky);
        var heroes = new Team { TeamName = "Hero team", Units = [hero] };
        var monsters = new Team
        {
            TeamName = "Enemy team",
            Units = [.. Monsters.Select(kind => MatchFor(hero, Statics.Get<UnitStatic>((int)kind)))]
        };
        return new BattleModel([heroes, monsters], heroes, bag, models.Get<Random>(), enemyWaves: null);
    }

    private static Unit MatchFor(Unit hero, UnitStatic kind) =>
        new(kind, Talents.Empty, EquipmentBag.Empty, CharacteristicCoefficients.Default with
        {
            HealthCoefficient = hero.Damage * BlowsToFellAMonster / kind.TotalHealth,
            DamageCoefficient = hero.HealthPoints / BlowsToFellTheHero / kind.Damage,
        });
}
