/*
 * Checks how presses, drags and taps become the hero's running, striking and blocking. Every test
 * works in a SparringYard, which holds the game, the hero and an enemy that records the hits it
 * takes. Input goes in as raw pointer steps, and frames must pass before the hero's state, place
 * or hits are read.
 */
using Game;
using Game.StateMachine;

namespace Tests.Battle;

public sealed class HeroControlsTests : IDisposable
{
    private static readonly Vector2 Spot = SparringYard.OpenScreen;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets a fresh yard and Dispose
    /// closes it.
    /// </summary>
    private readonly SparringYard _yard = new();

    private GameDriver Game => _yard.Game;

    private PlayerCharacterExperimental Hero => _yard.Hero;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void The_stick_steers_relative_to_the_target_and_the_rim_holds_him()
    {
        _yard.Enemy.Object.Position = Vector3.UnitX * 8;

        Game.Press(Spot);
        // Dragging down means away from the target. With the target at X 8 he runs toward negative
        // X, and four seconds are enough to reach the rim, where he is held at -15.
        Game.Move(Spot - Vector2.UnitY * 100);
        Game.Seconds(4);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * -15, Hero.Object.Position.Flat()), 0.05);
    }

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(-0.7f, -0.7f, 3)]
    [InlineData(0, 1, 9)]
    public void He_runs_at_his_full_speed_beside_his_target_as_well_as_toward_it(float right, float up, float distance)
    {
        _yard.Enemy.Object.Position = Vector3.UnitZ * distance;
        Game.Press(Spot);
        Game.Move(Spot + new Vector2(right, up) * 100);
        // He gets half a second to reach full speed before the measurement.
        Game.Seconds(0.5);

        // The steps are added frame by frame because his path can bend around the target, and a
        // straight line from start to end would be too short. Fifteen frames are a quarter of a
        // second.
        var run = 0f;
        for (var frame = 0; frame < 15; frame++)
        {
            var from = Hero.Object.Position.Flat();
            Game.Frames();
            run += Vector3.Distance(from, Hero.Object.Position.Flat());
        }

        Assert.Equal(Hero.Speed * 0.25f, run, 0.1f);
    }

    /// <summary>
    /// At 60 frames a second, 9 frames are 0.15 seconds and still a click, while 20 are 0.33 and a
    /// hold. With 0 frames, press and release come with no frame between them.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(20, 0)]
    public void A_click_strikes_even_if_it_was_long_enough_to_raise_the_guard_but_a_hold_does_not(int framesHeld, int hits)
    {
        Game.Press(Spot);
        Game.Frames(framesHeld);
        Game.Release();
        Game.Seconds(1.5);

        Assert.Equal(hits, _yard.Enemy.Hits.Count);
    }

    [Fact]
    public void A_tap_made_while_he_still_reels_strikes_when_he_is_free()
    {
        Hero.ApplyDamage(new HitEvent(1, HitEvent.HitType.Default));
        Game.Seconds(0.25);

        // The tap comes while he cannot act. It must be kept and give exactly one blow, neither
        // lost nor repeated.
        Game.Tap(Spot);
        Game.Seconds(1);

        Assert.Single(_yard.Enemy.Hits);
    }

    [Fact]
    public void A_press_that_begins_on_a_button_never_moves_the_stick()
    {
        Game.Press(Game.Find(BattleNames.Controls.BlockButton).ScreenPosition);
        Game.Frames(2);
        Assert.True(Hero.InBlock);

        // A press that began here would steer him, but this one belongs to the block button, so
        // neither the drag nor the release may move him or strike.
        Game.Move(Spot);
        Game.Frames(3);
        Game.Release();
        Game.Seconds(1);

        Assert.Equal(Vector3.Zero, Hero.Object.Position.Flat());
        Assert.Empty(_yard.Enemy.Hits);
    }

    [Theory]
    [InlineData(null, 0, 100)]
    [InlineData(null, 2, 0)]
    [InlineData(null, 20, 0)]
    [InlineData(BattleNames.Controls.AttackButton, 2, 0)]
    public void A_pointer_that_the_window_loses_lets_go_without_a_blow_and_he_stands_when_it_comes_back(
        string? button, int framesHeld, float drag)
    {
        var start = button is null ? Spot : Game.Find(button).ScreenPosition;
        Game.Press(start);
        Game.Move(start - Vector2.UnitY * drag);
        Game.Frames(framesHeld);

        // Minimised: the release goes to another window, or nowhere.
        Game.Cancel();
        Game.Suspend(TimeSpan.FromMinutes(1));
        // The place is taken after the return, so only movement from then on counts as a fault.
        var place = Hero.Object.Position.Flat();
        Game.Seconds(1.5);

        Assert.Equal(place, Hero.Object.Position.Flat());
        Assert.IsType<IdleState>(Hero.State);
        Assert.Empty(_yard.Enemy.Hits);
    }

    [Fact]
    public void Losing_control_while_blocking_lowers_the_guard()
    {
        Game.Press(Spot);
        Game.WaitUntil(() => Hero.InBlock);

        // Control goes while the pointer is still down, so the release reaches a hero who no
        // longer obeys. The guard must drop all the same.
        Hero.SetCanControl(false);
        Game.Release();
        Game.Frames();

        Assert.IsType<IdleState>(Hero.State);
    }

    [Fact]
    public void A_combo_button_does_nothing_until_it_is_charged()
    {
        Hero.Model.FirstCombo!.CooldownLeft.Value = 1;

        Game.Tap(Game.Find(BattleNames.Controls.FirstComboButton).ScreenPosition);
        Game.Frames(2);

        Assert.IsType<IdleState>(Hero.State);
    }
}
