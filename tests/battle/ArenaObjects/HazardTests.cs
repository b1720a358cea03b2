/*
 * Tests spikes and fire throwers by running the game for set times and reading the health that is
 * lost. Most tests use the shared yard, which is made anew for each case and disposed after it;
 * the one on enemies' blows builds its own duel. Losses count in tenths of the hero's start
 * health: with 91 of 100 left, 10 - 9.1 rounds to 1.
 */
using Game;
using Game.Battle.ArenaObjects;
using Game.StateMachine;

namespace Tests.Battle;

public sealed class HazardTests : IDisposable
{
    private readonly SparringYard _yard = new(distance: 12);

    /// <summary>Rounded to whole tenths, because every hit is spread a little by chance.</summary>
    private int TenthsLost => MathUtil.RoundToInt(10 - 10f * _yard.Hero.Model.Health.Value / _yard.Hero.Model.Health.StartValue);

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Spikes_take_a_tenth_of_the_heros_health_once_a_raise_and_spare_his_enemies()
    {
        _yard.AddHazard<Spikes>(ArenaObjectType.Spikes, Vector3.Zero);
        // The enemy stands on spikes as well, so the empty list of hits shows that he is spared,
        // not out of reach.
        _yard.AddHazard<Spikes>(ArenaObjectType.Spikes, _yard.Enemy.Object.Position);

        _yard.Game.Seconds(2.2);
        Assert.Equal(1, TenthsLost);
        _yard.Game.Seconds(2.2);

        Assert.Equal(2, TenthsLost);
        Assert.Empty(_yard.Enemy.Hits);
    }

    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.5, true)]
    [InlineData(0.8, false)]
    [InlineData(2.0, false)]
    public void Spikes_hurt_one_who_crosses_them_only_while_they_stand(double moment, bool hurts)
    {
        var spikes = _yard.AddHazard<Spikes>(ArenaObjectType.Spikes, new Vector3(5, 0, 0));
        // The hero is set on the spikes for three frames only, so the result depends on how they
        // stand at that moment: they hurt at 0.5 s, but not at 0.05, 0.8 or 2.0 s.
        _yard.Game.Seconds(moment);

        _yard.Hero.Object.Position = spikes.Object.Position;
        _yard.Game.Frames(3);

        Assert.Equal(hurts ? 1 : 0, TenthsLost);
    }

    [Theory]
    [InlineData(0, -4, 0)]
    [InlineData(-4, 0, 1)]
    [InlineData(0, 4, 2)]
    [InlineData(4, 0, 3)]
    public void The_flame_burns_each_quarter_in_its_turn(float x, float z, int turn)
    {
        _yard.AddHazard<Firethrower>(ArenaObjectType.Firethrower, new Vector3(x, 0, z));

        for (var burst = 0; burst < 4; burst++)
        {
            _yard.Game.Seconds(burst == 0 ? 1 : 2);
            // The checks fall at 1, 3, 5 and 7 s. For turn 2 they read 0, 0, 1, 1: the flame burns
            // him once and the next quarter's burst misses him.
            Assert.Equal(burst >= turn ? 1 : 0, TenthsLost);
        }
    }

    [Theory]
    [InlineData("GoblinBomber", "FarAttack")]
    [InlineData("Wraith", "Tornado")]
    public void An_enemys_blows_pass_the_fire_thrower_by(string kind, string pattern)
    {
        using var duel = new Duel(kind, new EnemyPattern(pattern).Alone, distance: 9);
        var thrower = duel.AddHazard<Firethrower>(ArenaObjectType.Firethrower, Vector3.UnitZ * 4.5f);
        var combo = duel.Hero.Model.FirstCombo!.CooldownLeft;
        // Read before the fight begins, so that a blow that changes the combo's cooldown by
        // striking the thrower would show.
        var charge = combo.Value;
        duel.Begin();

        var health = thrower.UnitModel.Health;
        var hero = duel.Hero.Model;
        // Waits for a loss on either side. The hero must lose more than a fifth, so a single burn
        // of a tenth does not end the wait.
        duel.Game.WaitUntil(() => health.Value < health.StartValue || hero.Health.Value < hero.StartHealth * 0.8f, 20);

        Assert.Equal(health.StartValue, health.Value);
        Assert.Equal(charge, combo.Value);
    }

    [Fact]
    public void Three_blows_of_any_strength_break_the_fire_thrower_and_put_its_flame_out()
    {
        var thrower = _yard.AddHazard<Firethrower>(ArenaObjectType.Firethrower, new Vector3(6, 0, 0));
        var healths = new List<int>();

        // Health is noted after each blow: 5000 leaves 200, the first 1 leaves 133 and the next
        // leaves 0, so strength does not count. The fourth strikes a broken thrower and must
        // change nothing.
        foreach (var damage in new[] { 5000, 1, 1, 1 })
        {
            thrower.ApplyDamage(new HitEvent(damage, HitEvent.HitType.Default, false, false));
            healths.Add(thrower.UnitModel.Health.Value);
        }

        // He stands 3 away, nearer than the 4 at which a working flame burns, and 9 s outlast the
        // 7 s in which it reaches all four quarters.
        _yard.Hero.Object.Position = new Vector3(6, 0, 3);
        _yard.Game.Seconds(9);

        Assert.Equal([200, 133, 0, 0], healths);
        Assert.False(thrower.IsAlive || thrower.IsClickable);
        Assert.Equal(0, TenthsLost);
    }

    [Fact]
    public void The_heros_sword_reaches_a_fire_thrower_in_his_way()
    {
        IUnit thrower = _yard.AddHazard<Firethrower>(ArenaObjectType.Firethrower, new Vector3(0, 0, 2.5f));

        // Three blows break a thrower, so each tap has to land; the 0.8 s let one blow play out
        // before the next tap.
        for (var blow = 0; blow < 3; blow++)
        {
            _yard.Game.Tap(BattleNames.Controls.AttackButton);
            _yard.Game.Seconds(0.8);
        }

        Assert.False(thrower.IsAlive);
    }
}
