/*
 * Runs the commands of a fight against the first hero of the player's team: hits, perks, combos
 * and the quick time event. The constructor begins chapter 0, so each test has its own running
 * battle. Commands go through the game driver, and the results are read from the battle's models
 * or caught by event listeners. Hit and Choose wrap the two commands that the tests use most, and
 * Hit switches the random spread off so that damage can be compared exactly.
 */
using Core.Command;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class InBattleCommandTests : IDisposable
{
    private readonly GameDriver _game = Start();

    public InBattleCommandTests() => _game.BeginChapter(0);

    private BattleModel Battle => _game.Get<BattleModel>();

    // 1000 health and 16 defence.
    private Unit Hero => Battle.PlayerTeam.Units[0];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Defence is subtracted unless the hit is clear: 116 - 16 deals 100 and leaves 900, while a
    /// clear 116 leaves 884. A hit of 10 is below the defence and is still announced, as 0. A clear
    /// 5000 is announced in full, though health stops at 0.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, 1000)]
    [InlineData(116, false, 100, 900)]
    [InlineData(116, true, 116, 884)]
    [InlineData(1000, true, 1000, 0)]
    [InlineData(5000, true, 5000, 0)]
    public void A_hit_is_announced_after_defence_and_before_the_health_changes(
        int damage, bool isClear, int dealt, int healthLeft)
    {
        List<string> heard = [];
        // The listeners note the health at the moment of the event, which is what proves the
        // order: both events must still see 1000.
        _ = new EventListener<HitEvent>(Hero.OnDamageReceived, hit => heard.Add($"hit {hit.Damage} at {Hero.Health.Value}"));
        _ = new EventListener<Unit>(Hero.OnDeath, _ => heard.Add($"death at {Hero.Health.Value}"));

        Hit(damage, isClear);

        Assert.Equal(healthLeft > 0 ? [$"hit {dealt} at 1000"] : [$"hit {dealt} at 1000", "death at 1000"], heard);
        Assert.Equal(healthLeft, Hero.Health.Value);
    }

    [Fact]
    public void The_spread_stays_within_a_tenth()
    {
        List<int> dealt = [];
        _ = new EventListener<HitEvent>(Hero.OnDamageReceived, hit => dealt.Add(hit.Damage));

        // Both ends of the range must really turn up, not just hold. The whole numbers from 90 to
        // 109 are twenty results, so 500 hits leave next to no chance of missing one.
        for (var i = 0; i < 500; i++)
        {
            _game.Execute<DamageCommand>(Hero, new HitEvent(100, HitEvent.HitType.Default, true, false));
        }

        Assert.Equal((90, 109), (dealt.Min(), dealt.Max()));
    }

    [Fact]
    public void Health_perks_raise_the_limit_and_heal_up_to_it()
    {
        // Starts from 900 of 1000. The first perk lifts the limit to 1200 and the health by 240, a
        // fifth of the new limit, to 1140. The second has only 60 left to fill and must stop at
        // 1200.
        Hit(100, isClear: true);

        Choose(PerkType.AdditionalHealth);
        Assert.Equal((1200, 1140), (Hero.StartHealth, Hero.Health.Value));

        Choose(PerkType.Heal);
        Assert.Equal(1200, Hero.Health.Value);
    }

    [Fact]
    public void Every_perk_changes_its_own_stat_and_only_as_often_as_it_is_offered()
    {
        var combo = Statics.Get<ComboStatic>(1);
        // Both combo slots are filled because the cooldown perk is checked on the one and on the
        // other.
        Hero.LoadCombos(combo, combo);
        var expected = new (PerkType Type, Func<CharacteristicCoefficients, float> Stat)[]
        {
            (PerkType.AdditionalHealth, stats => stats.HealthCoefficient),
            (PerkType.AdditionalAttack, stats => stats.DamageCoefficient),
            (PerkType.AdditionalDefence, stats => stats.DefenceCoefficient),
            (PerkType.AdditionalCritChance, stats => stats.CritChanceCoefficient),
            (PerkType.AdditionalCritDamage, stats => stats.CriticalDamageCoefficient),
            (PerkType.AdditionalAttackSpeed, stats => stats.AttackSpeedCoefficient),
            (PerkType.AdditionalRunSpeed, stats => stats.RunSpeedCoefficient),
            (PerkType.AdditionalAttackRange, stats => stats.AttackRangeCoefficient),
        };
        foreach (var (type, stat) in expected)
        {
            // Still 1 before its own perk is chosen, so none of the perks earlier in the list has
            // touched this stat.
            Assert.Equal(1, stat(Hero.Coefficients));
            Choose(type);
            Assert.Equal(1.2f, stat(Hero.Coefficients));
        }

        // The inner call chooses the perk once and returns it; the outer command offers the same
        // perk again and must be refused.
        _game.Execute<ChoosePerkCommand>(Hero, Choose(PerkType.DecreaseComboCooldown));

        _game.ExpectError("Perk 10 cannot be chosen");
        Assert.Equal((4, 4), (Hero.FirstCombo!.MaxCooldown, Hero.SecondCombo!.CooldownLeft.Value));
        // The eight perks of the table and one cooldown perk make 9; the refused second choice is
        // not recorded.
        Assert.Equal(expected.Length + 1, Hero.Perks.Value.Count);

        // A combo that is used waits the shortened cooldown, not the one of its record.
        Hero.FirstCombo.CooldownLeft.Value = 0;
        _game.Execute<UseComboCommand>(Hero.FirstCombo);
        Assert.Equal(4, Hero.FirstCombo.CooldownLeft.Value);
    }

    /// <summary>
    /// A lost event turns the player's critical hit into a plain one, and on the enemy's step turns
    /// a block into damage. The enemy's own critical stays, and so does the player's when the event
    /// is won.
    /// </summary>
    [Theory]
    [InlineData(true, true, SkillResultType.Critical, SkillResultType.Critical)]
    [InlineData(false, true, SkillResultType.Critical, SkillResultType.Damaged)]
    [InlineData(false, false, SkillResultType.Critical, SkillResultType.Critical)]
    [InlineData(false, false, SkillResultType.Blocked, SkillResultType.Damaged)]
    public void A_lost_quick_time_event_takes_the_players_luck_away(
        bool success, bool isPlayerStep, SkillResultType rolled, SkillResultType expected)
    {
        // The last unit in the order tells the command whose step it is.
        Battle.UnitOrder.LastUnit.Value = isPlayerStep ? Hero : Battle.EnemyTeam.Units[0];
        Battle.SkillResult.Value = rolled;
        Battle.NeedToPlayQuickTimeEvent.Value = true;

        _game.Execute<FinishBattleQuickTimeEventCommand>(success);

        Assert.Equal((expected, false), (Battle.SkillResult.Value, Battle.NeedToPlayQuickTimeEvent.Value));
    }

    private void Hit(int damage, bool isClear) =>
        _game.Execute<DamageCommand>(Hero, new HitEvent(damage, HitEvent.HitType.Default, isClear, true));

    private Perk Choose(PerkType type)
    {
        // The enum's number serves as the id of the perk's record, so the two must stay in step.
        var perk = new Perk(Statics.Get<PerkStatic>((int)type));
        _game.Execute<ChoosePerkCommand>(Hero, perk);
        return perk;
    }
}
