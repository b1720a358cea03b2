namespace Core.Command;

/// <summary>Puts together the units, teams and per-fight models that every kind of fight shares.</summary>
internal sealed class BattleBuilder(ModelContext context)
{
    private const int PerksPerOffer = 3;

    private readonly Random _random = context.Get<Random>();

    public Unit CreateHero() => new(
        Statics.Get<UnitStatic>(UnitStatic.HeroId),
        context.Get<Talents>(),
        context.Get<EquipmentBag>(),
        CharacteristicCoefficients.Default,
        string.Empty);

    public static Team CreateTeam(string name, IEnumerable<Unit> units) => new() { TeamName = name, Units = [.. units] };

    /// <summary>The only wave of a fight whose kills pay nothing.</summary>
    public Wave CreateWaveWithoutDrops(Unit[] units, ArenaObjectPair[] hazards, int locationId) => new(
        _random, waveNumber: 1, units, hazards, locationId, rewardHolder: null,
        coinPerUnit: 0, expPerUnit: 0, chestDropChance: 0, droppedChest: 0, chestCount: 0, guaranteedChest: 0);

    public BattleModel CreateModel(Unit hero, Team enemies, Wave[]? waves)
    {
        var heroes = CreateTeam("Hero team", [hero]);
        return new BattleModel([heroes, enemies], heroes, context.Get<EquipmentBag>(), _random, waves);
    }

    /// <summary>Builds a campaign or dungeon fight and registers its listener and its perks.</summary>
    public BattleModel LoadWaves(Wave[] waves)
    {
        var model = CreateModel(CreateHero(), CreateTeam("Enemy team", waves.SelectMany(wave => wave.Units)), waves);
        Follow(waves, [.. Statics.GetAll<PerkStatic>().Select(record => new Perk(record))]);
        return model;
    }

    /// <summary>Turns a previewed pairing into a fight that the battle scene can play: one wave and no perks.</summary>
    public void LoadDuel(Unit? hero, Team? opponent, EnemyInfo? savedOpponent)
    {
        // The units of the last duel stay in their mode after it; only the saved opponent is cleared.
        if (hero is null || opponent is null || savedOpponent is null)
        {
            throw new InvalidOperationException("No opponent has been prepared");
        }

        Wave[] waves = [CreateWaveWithoutDrops([.. opponent.Units], [], OpponentBuilder.LocationId)];
        Follow(waves, []);
        context.SetModel(CreateModel(hero, opponent, waves));
    }

    private void Follow(Wave[] waves, List<Perk> perks)
    {
        context.SetModel(new CombatListener(waves));
        context.SetModel(new PerksHolder(_random, perks, PerksPerOffer));
    }
}
