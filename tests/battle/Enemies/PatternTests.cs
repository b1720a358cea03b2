/*
 * Checks attack patterns one at a time: that they hurt a hero who stays, miss one who rolls, and
 * show and clear their warnings as they should. EnemyPattern.Alone reduces a config to a single
 * pattern, and Announced brings a duel to that pattern's first sign. From there the tests move
 * time on and look at the hero's health, the warnings and the enemy's state. The cases of the main
 * theory come from the shipped configs, so a config that turns a pattern on gets its own case.
 */
using Game.Battle.Abilities;
using Game.Battle.Enemies;

namespace Tests.Battle;

public sealed class PatternTests
{
    private const double ReactionTime = 0.25;

    /// <summary>
    /// The configs can be read only while this run is alive, so the rows carry plain names and each
    /// test loads what it needs again.
    /// </summary>
    public static TheoryData<string, string> ShippedPatterns()
    {
        using var run = new TestRun();
        EnemyConfigs.Register();
        var cases = new TheoryData<string, string>();
        foreach (var path in Resources.Paths<BossAbilitiesConfig>(BossAbilitiesConfig.Folder))
        {
            foreach (var pattern in EnemyPattern.All.Where(pattern => pattern.IsOn(BossAbilitiesConfig.Load(path))))
            {
                cases.Add(pattern.Name, Path.GetFileName(path));
            }
        }

        return cases;
    }

    /// <summary>
    /// A pattern switched off in every config would silently get no case in the theory below; this
    /// count makes that visible.
    /// </summary>
    [Fact]
    public void The_kinds_between_them_use_all_twelve_patterns() =>
        Assert.Equal(12, ShippedPatterns().Select(row => row[0]).Distinct().Count());

    [Theory]
    [MemberData(nameof(ShippedPatterns))]
    public void A_pattern_hurts_a_hero_who_stands_in_it_and_misses_one_who_rolls_when_he_sees_it(string name, string kind)
    {
        var pattern = new EnemyPattern(name);
        double timeToStrike;
        // The first duel measures how long the strike takes from its announcement, and fails if
        // the hero is not hurt within 3 seconds. The second replays the same attack against a hero
        // who rolls.
        using (var duel = Announced(pattern, kind))
        {
            var announcedAt = GameTime.Now;
            duel.Game.WaitUntil(() => duel.IsHeroHurt, 3);
            timeToStrike = GameTime.Now - announcedAt;
        }

        using (var duel = Announced(pattern, kind))
        {
            duel.Game.Seconds(ReactionTime);
            // A pattern not named here is dodged sideways, so a new one that sideways rolls cannot
            // escape needs its own direction.
            duel.Roll(name is "Circular" or "SecondAttack" ? -Vector2.UnitY : Vector2.UnitX);
            // This wait starts after the reaction time. For a strike at 1.0 the hero is watched
            // until about 1.65, or 2.45 for SecondAttack.
            duel.Game.Seconds(timeToStrike + (name == "SecondAttack" ? 1.2 : 0.4));
            Assert.False(duel.IsHeroHurt);
        }
    }

    [Theory]
    [InlineData("Meteorite")]
    [InlineData("FarAttack")]
    public void A_hero_who_holds_the_centre_stalls_an_enemy_for_three_seconds_at_most(string name)
    {
        using var duel = new Duel("GoblinBomber", new EnemyPattern(name).Alone, distance: 3);
        // Pinned, the hero cannot be pushed off the place he is holding.
        duel.Hero.Object.Get<global::Platform.Physics.Body>()!.IsPinned = true;
        duel.Begin();

        // The checks at 2.9 and 3.1 seconds enclose the limit of three from both sides.
        duel.Game.Seconds(2.9);
        Assert.False(duel.Enemy.IsAttacking);
        duel.Game.Seconds(0.2);
        Assert.True(duel.Enemy.IsAttacking);
    }

    [Fact]
    public void Rain_after_rain_reuses_the_same_strikes()
    {
        using var duel = new Duel("GoblinBomber", new EnemyPattern("Meteorite").Alone);
        duel.Hero.Object.Position = new Vector3(0, 0, -12);
        // He has to outlive twenty seconds of strikes, or the rain would end early and the count
        // would prove nothing.
        duel.Hero.Model.Health.Value = 100000;
        duel.Begin();
        duel.Game.Seconds(5);
        // Inactive strikes are counted too, because one waiting for reuse is not active. If each
        // rain made new ones, the later count would be higher.
        var afterOneRain = Scenes.FindAll<ProjectileElement>(includeInactive: true).Count();

        duel.Game.Seconds(15);

        Assert.InRange(afterOneRain, 1, 3);
        Assert.Equal(afterOneRain, Scenes.FindAll<ProjectileElement>(includeInactive: true).Count());
    }

    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0.1f, false)]
    public void A_warning_ends_where_its_blow_does(float beyondEdge, bool isHurt)
    {
        using var duel = Announced(new EnemyPattern("Circular"), "OgreWarlord");
        duel.Game.Seconds(0.3);
        var warning = Scenes.FindAll<GroundWarning>().Single();
        // A blow lands when it touches the hero's body, not his centre. With a warning of radius 3
        // and a body of 0.5 the edge is at 3.5: he is hurt at 3.4 and unhurt at 3.6.
        var reach = warning.Radius + duel.Hero.Object.Get<global::Platform.Physics.Body>()!.Radius;

        duel.Hero.Object.Position = warning.Object.Position + Vector3.UnitX * (reach + beyondEdge);
        duel.Game.Seconds(2);

        Assert.Equal(isHurt, duel.IsHeroHurt);
    }

    [Theory]
    [InlineData("Cone", "FrostGiant", false)]
    [InlineData("GroundSmash", "Ogre", false)]
    [InlineData("CursedCone", "Cultist", true)]
    public void A_breath_or_a_smash_is_marked_while_it_winds_up_and_not_after_it_or_its_maker(
        string name, string kind, bool isSlain)
    {
        using var duel = Announced(new EnemyPattern(name), kind);
        duel.Game.Seconds(0.2);
        Assert.Contains(Scenes.FindAll<GroundWarning>(), warning => warning.IsShown);

        if (isSlain)
        {
            duel.Enemy.ApplyDamage(new HitEvent(100000, HitEvent.HitType.Default));
        }

        duel.Game.Seconds(1.5);
        Assert.DoesNotContain(Scenes.FindAll<GroundWarning>(), warning => warning.IsShown);
        // The slain enemy must take its blow with it as well as its mark; the living one must
        // still land it.
        Assert.Equal(!isSlain, duel.IsHeroHurt);
    }

    [Fact]
    public void A_tornado_that_catches_the_hero_skips_its_other_rushes()
    {
        // Three rushes are set, so that two are left to skip when the first one hits.
        using var duel = new Duel("Wraith", config => new EnemyPattern("Tornado").Alone(config) with { TornadoIterations = 3 });
        duel.Begin();
        duel.Game.WaitUntil(() => duel.IsHeroHurt);

        duel.Game.Seconds(1);

        Assert.Empty(Scenes.FindAll<RushWarning>());
        Assert.False(duel.Enemy.IsAttacking);
    }

    [Fact]
    public void An_enemy_slain_while_it_takes_aim_leaves_no_lane_behind()
    {
        using var duel = Announced(new EnemyPattern("Tornado"), "Wraith");

        duel.Enemy.ApplyDamage(new HitEvent(100000, HitEvent.HitType.Default));
        duel.Game.Seconds(1);

        Assert.Empty(Scenes.FindAll<RushWarning>());
        Assert.False(duel.IsHeroHurt);
    }

    /// <summary>A duel at the first sign of that pattern, cut down to a single strike at the hero.</summary>
    private static Duel Announced(EnemyPattern pattern, string kind)
    {
        // The counts are set after Alone, so they win over the shipped values. The caller owns the
        // returned duel and must dispose it.
        var duel = new Duel(kind, config => pattern.Alone(config) with
        {
            MeteorProjectilesAmount = 1,
            BloodRainProjectilesAmount = 1,
            TornadoIterations = 1,
        });

        // Off the centre, so that a ground smash which forgot its place would miss.
        duel.Hero.Object.Position = new Vector3(0, 0, -7);
        // Both are placed before Begin, so the enemy makes its first choice at this distance of 8.
        duel.Enemy.Object.Position = Vector3.UnitZ;
        duel.Begin();
        duel.Game.WaitUntil(() => pattern.IsAnnounced(duel.Enemy));
        return duel;
    }
}
