/*
 * Drives the hero through taps, drags and direct damage in a simulated yard, then checks his
 * state, health, position and the hits his enemies recorded. Each test builds its own SparringYard
 * or Duel and disposes it at the end, so nothing carries over. The tests step the game themselves
 * with Frames, Seconds or WaitUntil, so an input needs one of these after it before its effect can
 * be asserted.
 */
using Game;
using Game.StateMachine;
using static Core.Model.HitEvent.HitType;
using static Game.View.UnitView;

namespace Tests.Battle;

public sealed class HeroMovesTests
{
    /// <summary>
    /// Range takes a start and a count, so this gives the profiles with values 1 to 6 and leaves
    /// out 0.
    /// </summary>
    public static TheoryData<AnimationProfile> Stances => [.. Enumerable.Range(1, 6).Select(stance => (AnimationProfile)stance)];

    [Theory]
    [MemberData(nameof(Stances))]
    public void He_strikes_blocks_heals_and_rolls_in_every_stance(AnimationProfile stance)
    {
        using var yard = new SparringYard(stance);
        var (game, hero) = (yard.Game, yard.Hero);
        var rules = Statics.GetSingle<BattleSkillParameters>();
        var full = hero.Model.Health.Value;
        Assert.Equal(stance, hero.View.Profile);

        // Each blow drives the enemy back, and the next must still reach him.
        yard.Enemy.LastHitInSeriesCauseImpact = true;
        // Waiting for each hit before the next tap keeps the hits in series order, one for each
        // blow, which the list of types below relies on.
        for (var blow = 1; blow <= SwingState.SeriesLength; blow++)
        {
            game.Tap(SparringYard.OpenScreen);
            game.WaitUntil(() => yard.Enemy.Hits.Count == blow, seconds: 1);
        }

        // Only the closing blow is a Crit. The four entries tie this check to a SeriesLength of 4.
        Assert.Equal([Default, Default, Default, Crit], yard.Enemy.Hits.Select(hit => hit.TypeOfHit));

        // The pointer stays down until Release below, because the block has to be up when the blow
        // arrives.
        game.Press(SparringYard.OpenScreen);
        game.WaitUntil(() => hero.InBlock, seconds: 1);
        hero.ApplyDamage(new HitEvent(full, Default, IsClearDamage: true, IgnoreRandom: true));
        var wounded = hero.Model.Health.Value;
        // BlockPercent works here as the share that gets through. With 100 health and a value of
        // 0.2, a blow of 100 takes 20 and leaves 80.
        Assert.Equal(full * (1 - rules.BlockPercent), wounded, 1f);
        game.Frames();
        game.Release();

        game.Tap(BattleNames.Controls.HealButton);
        game.Seconds(3);
        // Healing adds a share of full health, not of what is missing, and stops at full: 80 of
        // 100 with a HealPercent of 0.5 gives 100, not 130.
        Assert.Equal(Math.Min(full, wounded + full * rules.HealPercent), hero.Model.Health.Value, 1f);
        Assert.IsType<IdleState>(hero.State);
        Assert.False(game.IsShown(BattleNames.Controls.HealButton));

        var before = hero.Object.Position;
        // A quick drag to the left must become a roll in that direction, so X falls by 5 to 7
        // units below.
        game.Drag(SparringYard.OpenScreen, SparringYard.OpenScreen + new Vector2(-150, 0), seconds: 0.06);
        game.Frames();
        Assert.IsType<RollState>(hero.State);
        game.WaitUntil(() => hero.State is IdleState, seconds: 1);
        Assert.InRange(before.X - hero.Object.Position.X, 5, 7);
    }

    [Fact]
    public void A_potion_cut_short_by_a_strong_blow_is_kept_and_says_so()
    {
        using var yard = new SparringYard();
        var (game, hero) = (yard.Game, yard.Hero);
        var full = hero.Model.Health.Value;
        // Taking nine tenths leaves him alive with plenty of room to heal, so a potion that worked
        // would show clearly in his health.
        hero.ApplyDamage(new HitEvent(full * 9 / 10, Default, IsClearDamage: true, IgnoreRandom: true));
        game.Seconds(1);
        var wounded = hero.Model.Health.Value;

        game.Tap(BattleNames.Controls.HealButton);
        // The strong blow has to land while he is still drinking, so the state is checked before
        // it is dealt.
        game.Seconds(0.2);
        Assert.IsType<HealState>(hero.State);
        // The type of the hit is what interrupts him. One point of damage keeps the expected
        // health easy to follow: wounded - 1.
        hero.ApplyDamage(new HitEvent(1, Crit, IsClearDamage: true, IgnoreRandom: true));
        game.Frames(6);

        Assert.Contains("Potion kept", game.Texts());
        // A full heal gets the same three seconds in these tests, so health that is still low
        // afterwards shows that no late healing came from the interrupted potion.
        game.Seconds(3);
        Assert.Equal(wounded - 1, hero.Model.Health.Value, 1f);
        Assert.True(game.CanTap(BattleNames.Controls.HealButton));

        game.Tap(BattleNames.Controls.HealButton);
        game.Seconds(3);
        Assert.True(hero.Model.Health.Value > wounded);
        Assert.False(game.IsShown(BattleNames.Controls.HealButton));
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void Both_combos_land_every_hit_under_their_cutscene_in_every_stance(AnimationProfile stance)
    {
        using var yard = new SparringYard(stance, distance: 7);
        foreach (var number in new[] { 1, 2 })
        {
            // The partner's list keeps growing, so it is emptied to let the second combo be
            // compared with its own hits alone.
            yard.Enemy.Hits.Clear();
            // The first combo may have moved either fighter, so the second starts again from the
            // same gap of 7.
            yard.Hero.Object.Position = yard.Enemy.Object.Position - Vector3.UnitZ * 7;
            var combo = yard.UseCombo(number);
            yard.Game.Seconds(0.5);
            Assert.NotSame(yard.Cameras.NearCamera, yard.Cameras.Brain.Shown);

            yard.Game.WaitUntil(() => yard.Hero.State is IdleState, seconds: 3);
            // The hero can be idle before the cameras have settled, so they get a little longer
            // before Shown must match Best.
            yard.Game.Seconds(0.3);

            // Each hit is rounded by itself, in the order of the multipliers. With damage 30,
            // shares of 0.52 and 1.5 give hits of 16 and 45.
            var damage = combo.Static.DamageMultipliers.Select(share => MathUtil.RoundToInt(share * yard.Hero.Model.Damage));
            Assert.Equal(damage, yard.Enemy.Hits.Select(hit => hit.Damage));
            Assert.Same(yard.Cameras.Brain.Best, yard.Cameras.Brain.Shown);
            Assert.InRange(combo.CooldownLeft.Value, combo.MaxCooldown - 1, combo.MaxCooldown);
        }
    }

    [Fact]
    public void A_blow_hits_everyone_in_front_and_charges_both_combos_once_for_each()
    {
        using var yard = new SparringYard();
        // This partner stands 45 degrees off the Z axis, about 3.4 units from the origin, and
        // still counts as in front. The next one stands on the opposite side and must not be hit.
        var beside = yard.AddPartner(new Vector3(2.4f, 0, 2.4f));
        var behind = yard.AddPartner(new Vector3(0, 0, -3));

        yard.Game.Tap(BattleNames.Controls.AttackButton);
        yard.Game.Seconds(1);

        Assert.Equal([1, 1, 0], new[] { yard.Enemy, beside, behind }.Select(partner => partner.Hits.Count));
        // One swing hits two partners, and each hit takes 1 off both cooldowns, so a maximum of 10
        // would stand at 8.
        Assert.All([yard.Hero.Model.FirstCombo!, yard.Hero.Model.SecondCombo!],
            combo => Assert.Equal(combo.MaxCooldown - 2, combo.CooldownLeft.Value));
    }

    [Fact]
    public void A_hero_who_only_taps_catches_a_thrower_who_keeps_away()
    {
        const double Seconds = 20;
        using var duel = new Duel("GoblinBomber", new EnemyPattern("FarAttack").Alone);
        var landed = 0;
        // The count only feeds the failure message, to tell a hero who never reached the thrower
        // from one who hit too seldom.
        _ = new EventListener<HitEvent>(duel.Enemy.Model.OnDamageReceived, _ => landed++);
        duel.Begin();

        // The deadline runs on game time. At a tap each quarter of a second he gets about 80 taps
        // at most, and the loop stops early once the enemy is dead.
        for (var end = GameTime.Now + Seconds; GameTime.Now < end && duel.Enemy.IsAlive;)
        {
            duel.Game.Tap(SparringYard.OpenScreen);
            duel.Game.Seconds(0.25);
        }

        Assert.False(duel.Enemy.IsAlive, $"{landed} blows landed in {Seconds} s");
    }

    [Fact]
    public void A_roll_goes_through_an_enemy_but_never_ends_inside_him()
    {
        using var yard = new SparringYard(distance: 5);

        yard.Game.Tap(BattleNames.Controls.RollButton);
        // Waiting for the finished roll itself, not for idle, checks the spot where the roll ends
        // before anything else can move him.
        yard.Game.WaitUntil(() => yard.Hero.State is RollState { IsFinished: true });

        Assert.True(yard.Hero.Object.Position.Z > yard.Enemy.Object.Position.Z + 1.5f);
    }

    [Fact]
    public void He_turns_to_a_clearly_nearer_enemy_also_after_his_target_was_chosen_for_him()
    {
        using var yard = new SparringYard(distance: 5);
        // At 4.5 units this partner is only slightly nearer than the enemy at 5, so the hero must
        // keep his first target at the start.
        var side = yard.AddPartner(Vector3.UnitX * 4.5f);
        var far = yard.AddPartner(Vector3.UnitZ * -12);
        yard.Game.Frames();
        Assert.Same(yard.Enemy, yard.Hero.Environment.Enemy);

        yard.Enemy.Die();
        // The target chosen for him is 12 units away while the side partner is at 4.5, a gap wide
        // enough that he must switch by himself.
        yard.Hero.SetEnemyTransform(far);
        yard.Game.Seconds(0.5);

        Assert.Same(side, yard.Hero.Environment.Enemy);
        // The side partner lies along positive X, which is a yaw of 90 degrees.
        Assert.Equal(90, Rotations.YawOf(yard.Hero.Object.Forward), 1f);
    }

    [Fact]
    public void The_counters_never_show_more_than_the_fight_has_earned()
    {
        using var yard = new SparringYard();
        // Only 7 experience is earned and no coins. The two pickups of 5 would make 10 but must
        // show as 7, and the coin pickup must show as 0.
        yard.Rewards.AddExpReward(7);

        yard.Hero.ItemCollected(new(CampaignRewardItemType.Experience, 5));
        yard.Hero.ItemCollected(new(CampaignRewardItemType.Experience, 5));
        yard.Hero.ItemCollected(new(CampaignRewardItemType.Coin, 5));
        yard.Game.Seconds(0.4);

        Assert.Equal(["0", "7"], yard.Game.Texts(BattleNames.Controls.LootCounters));
    }
}
