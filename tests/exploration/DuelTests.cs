/*
 * Plays the first duel of the exploration scene against a running game and checks its rules from
 * outside: blows, the enemy's rhythm, the queue of enemies, the camera and the coins. xUnit builds
 * a new instance for each test, so the constructor starts a fresh game each time, sorts the
 * enemies and walks the hero into the first duel; Dispose shuts the game down. Tests advance the
 * game by seconds, tap the attack button or call WinDuel, then read the state. The last test needs
 * only a CoinBurst and no step of the game.
 */
using Game;
using Game.Battle.Items;
using Game.Exploration;
using Platform.Rendering;

namespace Tests.Exploration;

public sealed class DuelTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.Veteran, ExplorationContent.SceneName);
    private readonly Wanderer _wanderer;
    private readonly ExplorationEnemy[] _enemies;

    public DuelTests()
    {
        _wanderer = new Wanderer(_game);
        // Sorted once by distance from the world's origin, where the hero starts, so index 0 is
        // the first enemy on the road. Moving an enemy later does not change its index.
        _enemies = [.. Scenes.FindAll<ExplorationEnemy>().OrderBy(enemy => enemy.Object.Position.Length())];
        _wanderer.WalkToward(Route.Legs[0].To);
    }

    private ExplorationEnemy Enemy => _enemies[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_hero_is_held_until_two_blows_have_landed_and_a_tap_during_a_blow_is_lost()
    {
        var place = _wanderer.Position;
        // The push points backwards, yet the position must stay exactly equal: a duel holds the
        // hero in both directions.
        _wanderer.Push(-Vector2.UnitY, seconds: 0.3);
        Assert.Equal(place, _wanderer.Position);

        _game.Tap(ExplorationNames.AttackButton);
        _game.Tap(ExplorationNames.AttackButton);
        _game.Seconds(2);
        // Both taps came before any time passed, yet the bar stands at half. Had the second tap
        // counted too, two blows of 0.5 each would have emptied it.
        Assert.Equal((true, 0.5f), (Enemy.IsAlive, Enemy.UnitView.HealthBar!.Fill));

        _game.Tap(ExplorationNames.AttackButton);
        _game.Seconds(1.4);
        Assert.Equal((false, 0), (Enemy.IsAlive, Enemy.UnitView.HealthBar.Fill));

        // Reaching the fallen enemy's own place shows that the hold has ended as well as the
        // enemy's life.
        _wanderer.WalkTo(Enemy.Object.Position);
        Assert.False(_wanderer.Hero.IsInDuel);
    }

    [Fact]
    public void The_enemy_keeps_one_rhythm_which_starts_anew_after_a_blow()
    {
        var swings = new List<double>();
        var wasSwinging = false;
        _game.FramePassed += NoteSwing;

        _game.Seconds(4);
        _game.Tap(ExplorationNames.AttackButton);
        _game.Seconds(7);

        double[] gaps = [.. swings.Zip(swings.Skip(1), (earlier, later) => Math.Round(later - earlier, 1))];
        // Four gaps mean that exactly five swings began in the 11 seconds played. A sixth swing or
        // a missing one fails here, before the gaps are indexed.
        Assert.Equal(4, gaps.Length);
        // The gap at index 1 is left out because the blow falls into it and restarts the rhythm.
        // The others are rounded to a tenth of a second when computed, so a frame's drift does not
        // matter.
        Assert.Equal([2.5, 2.5, 2.5], [gaps[0], gaps[2], gaps[3]]);

        void NoteSwing()
        {
            var isSwinging = Enemy.UnitView.Animator.Current.State.Name.EndsWith("/Hit2", StringComparison.Ordinal);
            // Only the change from not swinging to swinging is noted, so an animation that lasts
            // many frames gives one entry.
            if (isSwinging && !wasSwinging)
            {
                swings.Add(GameTime.Now);
            }

            wasSwinging = isSwinging;
        }
    }

    [Fact]
    public void An_enemy_who_arrives_during_a_duel_gets_the_next_one()
    {
        // Five units behind the hero along Z, where the second enemy joins while the first duel is
        // still on.
        _enemies[1].Object.Position = _wanderer.Position - Vector3.UnitZ * 5;

        _wanderer.WinDuel();

        // One WinDuel call must see both duels through, leaving just the third enemy standing.
        // Comparing whole sequences also pins the number of enemies to three.
        Assert.Equal([false, false, true], _enemies.Select(enemy => enemy.IsAlive));
    }

    [Fact]
    public void A_duel_is_seen_from_the_side_and_the_road_is_seen_again_after_it()
    {
        _game.Seconds(1);
        var (hero, enemy) = (OnScreen(_wanderer.Hero.Object), OnScreen(Enemy.Object));
        Assert.True(Math.Abs(hero.X - enemy.X) > 350, $"The two stand {Math.Abs(hero.X - enemy.X)} pixels apart");

        _wanderer.WinDuel();
        _game.Seconds(1);
        Assert.Equal(0, Rotations.Angle(Route.Legs[0].Forward, Camera.Main!.Object.Forward.Flat()), 0.1);

        // Measured 1.5 units above the ground position, so that the bodies are compared and not
        // the feet.
        static Vector3 OnScreen(SceneObject fighter) => Camera.Main!.WorldToScreen(fighter.Position + Vector3.UnitY * 1.5f);
    }

    [Fact]
    public void The_coins_of_the_fallen_can_all_be_picked_up()
    {
        _wanderer.WinDuel();
        _game.Seconds(1);

        // A copy of the first leg that ends 25 units along it, so the gathering stops there and
        // the route itself keeps its length.
        _wanderer.GatherCoins(Route.Legs[0] with { To = Route.Legs[0].At(25) });

        const int looseOnTheWay = 6;
        // This 25 counts the fallen enemy's coins and is unrelated to the distance above. With the
        // 6 loose ones it makes the 31 that the tally shows.
        Assert.Equal(looseOnTheWay + 25, ExplorationItem.Counter);
        Assert.Equal(["31 / 95"], _game.Texts(ExplorationNames.CoinTally));
    }

    [Fact]
    public void A_burst_without_a_fan_lands_on_the_line_from_the_hero_through_the_enemy()
    {
        // The enemy stands 5 units from the hero (4, 0, 3). The expected point is that vector
        // times 1.3, which is 6.5 units out, or 1.5 beyond the enemy.
        var point = new CoinBurst().PickPoint(enemy: new(4, 0, 3), hero: Vector3.Zero);

        Assert.Equal(0, Vector3.Distance(new(5.2f, 0, 3.9f), point), 0.001);
    }
}
