/*
 * Runs one enemy in a staged duel with the hero and checks when it can be touched, how blows
 * change its health and place, and how it moves from one attack pattern to the next. Each test
 * builds its own Duel, usually with a changed abilities config, and calls Begin to start the
 * fight. It then moves game time on and reads the enemy's state. The duel must be disposed before
 * the test ends, which the using declarations see to.
 */
using Game.Battle.Abilities;
using Game.Battle.Enemies;
using Game.View;
using Platform.Cameras;
using Platform.Physics;

namespace Tests.Battle;

public sealed class EnemyControllerTests
{
    /// <summary>
    /// Tests copy this blow with other damage or another type. It must cost exactly 5 health, since
    /// the health checks below subtract that number.
    /// </summary>
    private static readonly HitEvent Blow = new(5, HitEvent.HitType.Default, IsClearDamage: true, IgnoreRandom: true);

    [Fact]
    public void An_enemy_stands_untouchable_until_it_enters_the_fight_and_again_once_it_is_dead()
    {
        using var duel = new Duel("Goblin", config => config);
        var (body, bar) = (duel.Enemy.Object.Get<Body>()!, duel.Enemy.View.HealthBar!.Object);
        duel.Game.Seconds(1);
        Assert.Equal((false, false, 8), (body.Enabled, bar.Active, duel.Enemy.Object.Position.Z));

        duel.Begin();
        duel.Game.WaitUntil(() => duel.Enemy.IsAttacking);
        Assert.Equal((true, true), (body.Enabled, bar.Active));

        duel.Enemy.ApplyDamage(Blow with { Damage = 100000 });
        Assert.Equal((false, true, false), (body.Enabled, bar.Active, duel.Enemy.IsAlive));
        // The bar outlives the body: it is still active right after death and must be gone within
        // these three seconds.
        duel.Game.Seconds(3);
        Assert.Equal((false, false), (bar.Active, duel.IsHeroHurt));
    }

    [Fact]
    public void The_shuffle_leaves_no_pattern_in_its_place()
    {
        using var duel = new Duel("Goblin", config => config);
        var config = new BossAbilitiesConfig { CircularEnabled = true, JumpEnabled = true, TornadoEnabled = true };

        var orders = Enumerable.Range(0, 30)
            .Select(_ => AttackRepertoire.GetAttackBehaviours(duel.Enemy, config, new CameraNoise(1, 1)))
            .Select(patterns => string.Concat(patterns.Select(pattern => pattern.GetType().Name[0])));

        // The letters are the first letters of the pattern types. Of the six orders of C, J, T,
        // only JTC and TCJ move every letter from its place, and thirty draws are enough to meet
        // both.
        Assert.Equal(["JTC", "TCJ"], orders.Distinct().Order());
    }

    [Theory]
    [InlineData("Jump", false)]
    [InlineData("Meteorite", true)]
    public void A_blow_always_hurts_but_throws_back_only_an_enemy_that_is_not_set_on_a_leap(string pattern, bool isThrown)
    {
        // With a speed of 0 the enemy cannot walk, so a place beyond Z 12 can only come from the
        // throw.
        using var duel = new Duel("Goblin", config => new EnemyPattern(pattern).Alone(config) with { BossSpeed = 0 });
        duel.Begin();

        duel.Enemy.ApplyDamage(Blow with { TypeOfHit = HitEvent.HitType.Crit });
        duel.Game.Seconds(0.9);

        Assert.Equal(duel.Enemy.Model.StartHealth - 5, duel.Enemy.Model.Health.Value);
        Assert.Equal(isThrown, duel.Enemy.Object.Position.Z > 12);
    }

    [Fact]
    public void A_block_lets_through_its_share_rounded_to_even()
    {
        using var duel = new Duel("Goblin", config => config);
        Statics.GetSingle<BattleSkillParameters>().BlockPercent = 0.5f;
        duel.Enemy.InBlock = true;

        duel.Enemy.ApplyDamage(Blow);

        // Half of 5 is 2.5, which rounds to the even 2; rounding up would cost 3.
        Assert.Equal(duel.Enemy.Model.StartHealth - 2, duel.Enemy.Model.Health.Value);
    }

    [Fact]
    public void An_enemy_that_wins_in_mid_spin_stops_spinning()
    {
        using var duel = new Duel("Wraith", new EnemyPattern("Tornado").Alone);
        duel.Begin();
        duel.Game.WaitUntil(() => duel.IsHeroHurt);

        duel.Enemy.Win();
        duel.Game.Seconds(1);

        Assert.False(duel.Enemy.View.Animator.GetBool(UnitParameters.IsTornado));
        Assert.False(duel.Enemy.IsAttacking);
    }

    [Fact]
    public void A_stopped_enemy_stands_and_goes_on_with_its_next_pattern()
    {
        // Two patterns always run in reverse: the walk up for a cut comes before the tornado.
        using var duel = new Duel("Wraith", config => config);
        duel.Begin();
        duel.Game.Seconds(0.2);

        duel.Enemy.StopMovement();
        var stoppedAt = duel.Enemy.Object.Position;
        duel.Game.Seconds(2);
        Assert.Equal(stoppedAt, duel.Enemy.Object.Position);

        duel.Enemy.StartMovement();
        duel.Game.Seconds(0.6);
        // The single lane shows that the enemy has moved on to its tornado.
        Assert.Single(Scenes.FindAll<RushWarning>());
    }

    [Fact]
    public void No_attack_is_begun_on_a_hero_in_a_combo()
    {
        using var duel = new Duel("Wraith", config => config with { SingleAttackEnabled = false }, distance: 14);
        duel.UseCombo(2);
        // The combo must be under way before Begin, or the enemy could attack before there is
        // anything to wait for.
        duel.Game.WaitUntil(() => duel.Hero.IsInCombo);

        duel.Begin();
        duel.Game.WaitUntil(() => Scenes.Find<RushWarning>() is not null);

        Assert.False(duel.Hero.IsInCombo);
    }
}
