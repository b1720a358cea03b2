/*
 * Checks the rules of turn battles on small hand-made teams: damage, skill choice, turn order,
 * waiting and the time limit. Fighter and Battle build the model; a test then runs one strategy
 * directly, the synchronous player, or a player moved on by simulated frames. Those frame-driven
 * players share the update manager and the semaphore held in the fields. The constructor installs
 * the two skills and the battle time that the expected numbers rest on.
 */
using Core.Battle;
using Core.Battle.User;
using Game.Service;
using static Core.Model.Skill.SkillResultType;

namespace Tests.TurnBattle;

public sealed class TurnRulesTests : IDisposable
{
    private const int Strike = 901;
    private const int Mend = 902;

    /// <summary>
    /// Initialisers run in textual order, so the test run exists before the update manager is added
    /// to the active scene.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly ExternalSemaphore _semaphore = new();
    private readonly UpdateManager _updates = Scenes.Active.Add(new UpdateManager());

    public TurnRulesTests() => SmallDesign.Install(design =>
    {
        design.AttackSkills = [.. design.AttackSkills, new() { Id = Strike, Name = "Strike", Weight = 3 }];
        design.BuffSkills = [.. design.BuffSkills, new() { Id = Mend, Name = "Mend", Weight = 1 }];
        design.BattleConfig.BattleTime = 2;
    });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Power multiplies damage and halves round to even: 25 × 1.5 = 37.5 costs 38, 15 × 1.5 = 22.5
    /// costs 22. The defence of 15 counts only in a block, where 20 costs 5 and 10 costs nothing. A
    /// critical hit earns another turn if the target survives; the one that takes the last 30
    /// health doesn't.
    /// </summary>
    [Theory]
    [InlineData(Damaged, 25, 1.5f, 100, 38, false)]
    [InlineData(Damaged, 15, 1.5f, 100, 22, false)]
    [InlineData(Blocked, 10, 1, 100, 0, false)]
    [InlineData(Blocked, 20, 1, 100, 5, false)]
    [InlineData(Dodged, 20, 1, 100, 0, false)]
    [InlineData(Critical, 20, 1, 100, 20, true)]
    [InlineData(Critical, 50, 1, 30, 30, false)]
    public void An_attack_costs_what_its_result_says(
        SkillResultType result, int damage, float power, int health, int lost, bool earnsExtraTurn)
    {
        var (hero, enemy) = (Fighter(damage: damage), Fighter(health));
        var model = Battle(hero, enemy);
        (model.UnitOrder.LastUnit.Value, model.Target.Value, model.SkillResult.Value) = (hero, enemy, result);
        model.Skill.Value =
            new SkillWithEquipment(hero.Skills[0], new Equipment(new EquipmentStatic { SkillPower = power }, false));

        new UseSkillStrategy().Execute(model);

        Assert.Equal((health - lost, earnsExtraTurn), (enemy.Health.Value, hero.GuaranteeNextStep));
    }

    /// <summary>
    /// For a hurt hero, position 0 falls on Mend, whose weight is 1, and position 1 on Strike. At
    /// full health Mend is not in the draw, so position 0 is already Strike and costs the enemy 30.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 100, 100)]
    [InlineData(80, 1, 80, 70)]
    [InlineData(100, 0, 100, 70)]
    public void Only_a_hurt_unit_draws_its_heal(int health, int position, int healthAfter, int enemyHealthAfter)
    {
        var (hero, enemy) = (Fighter(damage: 30, initiative: 9, skills: [Strike, Mend]), Fighter());
        hero.Health.Value = health;
        Replay(Battle(hero, enemy), new BattlePlayerStepReplay(position, Damaged));

        _run.Frames();

        Assert.Equal((healthAfter, enemyHealthAfter), (hero.Health.Value, enemy.Health.Value));
    }

    [Fact]
    public void A_replay_is_played_to_its_end_with_an_extra_turn_after_a_critical_hit()
    {
        var (hero, first, second) = (Fighter(initiative: 9), Fighter(health: 30), Fighter(health: 20));
        var model = Battle(hero, first, second);
        var turns = new List<Unit>();
        _ = new EventListener<AttackEvent>(model.BattleEvents.OnAttack, attack => turns.Add(attack.Attacker));
        Replay(model, new(0, Critical), new(0, Damaged));

        _run.Seconds(5);

        // The critical hit gives the hero his second turn in a row. His blows take 10 each: three
        // finish the first enemy and two the second. Only two steps were recorded, so the battle
        // goes on after they are used up.
        Assert.Equal([hero, hero, first, hero, second, hero, second, hero], turns);
        Assert.True(model.IsPlayerWin());
    }

    [Fact]
    public void The_synchronous_player_ends_a_battle_or_says_that_it_cannot()
    {
        var model = Battle(Fighter(health: 20), Fighter());
        new BattlePlayer().Execute(model);
        Assert.Equal(model.EnemyTeam, model.Winner.Value);

        // With no damage on either side neither can fall, so the player must stop itself by
        // throwing.
        var endless = Battle(Fighter(damage: 0), Fighter(damage: 0));
        Assert.Contains(
            "10000 cycles", Assert.Throws<InvalidOperationException>(() => new BattlePlayer().Execute(endless)).Message);
    }

    [Fact]
    public void The_player_is_asked_once_a_turn_and_a_semaphore_holds_the_battle()
    {
        var enemy = Fighter(health: 10);
        var model = Battle(Fighter(initiative: 9), enemy);
        var requests = 0;
        _ = new EventListener<VoidEvent>(model.UserEvents.OnSelectTarget, _ => requests++);
        var player = new AsyncBattlePlayer(model, _updates, _semaphore);
        player.Strategies[4] = new UserSelectTargetStrategy();
        // Ten frames pass with no target chosen, yet only one request may be raised.
        _run.Frames(10);

        model.Target.Value = enemy;
        // The target is now known, but the held semaphore keeps the enemy at 10 health until the
        // same owner releases it.
        _semaphore.Wait(this);
        _run.Frames(10);
        Assert.Equal((1, 10), (requests, enemy.Health.Value));

        _semaphore.Release(this);
        _run.Frames();
        Assert.True(model.IsPlayerWin());
    }

    /// <summary>
    /// Health is compared as a share of the total. The enemy has 30 of 60, a half; the hero's 30 of
    /// 100 loses, and his 50 of 100 ties, which goes to the player.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(50, true)]
    public void At_the_time_limit_the_healthier_side_wins_and_a_tie_is_the_players(int heroHealth, bool wins)
    {
        var (hero, enemy) = (Fighter(damage: 0), Fighter(health: 60, damage: 0));
        (hero.Health.Value, enemy.Health.Value) = (heroHealth, 30);
        var model = Battle(hero, enemy);

        new AsyncBattlePlayer(model, _updates, _semaphore).Play();
        // Nobody can do damage, so only the battle time of 2 set in the constructor can end this
        // fight.
        _run.Seconds(4);

        Assert.Equal((BattleStatus.Finished, wins), (model.BattleStatus.Value, model.IsPlayerWin()));
    }

    private static Unit Fighter(int health = 100, int damage = 10, int initiative = 1, int[]? skills = null) => new(
        new UnitStatic
        {
            TotalHealth = health,
            Damage = damage,
            Defence = 15,
            Initiative = initiative,
            ActiveSkillsId = skills ?? [Strike]
        },
        Talents.Empty,
        EquipmentBag.Empty,
        CharacteristicCoefficients.Default);

    /// <summary>
    /// The heroes' team is passed twice, first in the list of teams and then as the player's own
    /// side.
    /// </summary>
    private static BattleModel Battle(Unit hero, params Unit[] enemies)
    {
        var heroes = new Team { Units = [hero] };
        return new BattleModel([heroes, new Team { Units = [.. enemies] }], heroes, EquipmentBag.Empty, new Random(1, 0), null);
    }

    private void Replay(BattleModel model, params BattlePlayerStepReplay[] steps)
    {
        // The steps must be on the model before the replay player starts on it.
        model.SetBattleReplay(new BattleReplayStatic { Steps = steps });
        new ReplayBattlePlayer(model, _updates, _semaphore).Play();
    }
}
