/*
 * Feeds single frames of input to fighters and checks which state their machines choose, how far
 * blows push them and when states end. Feed is the way in for most tests: it sets the input, steps
 * the game and clears the input again. Each test works in its own yard, where the enemy starts 6
 * units along Z.
 */
using Game.StateMachine;
using Game.View;

namespace Tests.Battle;

public sealed class UnitStateMachineTests : IDisposable
{
    private static readonly UnitInput Attack = new() { Attack = true, AttackSpeed = 1 };
    private static readonly UnitInput Guard = new() { Block = true };
    private static readonly UnitInput Run = new() { MoveDirection = Vector3.UnitX, Speed = 1 };

    private readonly SparringYard _yard = new(distance: 6);

    private SparringPartner Enemy => _yard.Enemy;

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// In each case, Before puts the fighter into a state and Input is the frame under test. A
    /// swing, for example, goes on through a Default impact but gives way to a Strong one.
    /// </summary>
    [Fact]
    public void Of_several_requests_in_one_frame_the_most_urgent_wins()
    {
        (UnitInput Before, UnitInput Input, Type Expected)[] cases =
        [
            (default, Attack with { Dash = true, Swipe = true }, typeof(DashState)),
            (default, Attack with { Swipe = true }, typeof(RollState)),
            (default, Run with { Block = true }, typeof(MoveState)),
            (default, Attack with { HitImpactType = HitImpactType.Default }, typeof(TakeDamageState)),
            (default, Guard with { HitImpactType = HitImpactType.Strong }, typeof(TakeStrongDamageState)),
            (Run, new() { Swipe = true }, typeof(RollState)),
            (Guard, Guard with { HitImpactType = HitImpactType.Strong }, typeof(BlockBreakState)),
            (Guard, new() { BlockFreeze = true, HitImpactType = HitImpactType.Default }, typeof(BlockState)),
            (Attack, new() { HitImpactType = HitImpactType.Default }, typeof(SwingState)),
            (Attack, new() { HitImpactType = HitImpactType.Strong }, typeof(TakeStrongDamageState)),
        ];

        var states = cases.Select((test, index) =>
        {
            // Each case gets its own fighter, 3 units from the next, so no state carries over: the
            // ten stand from X -14 to 13.
            var partner = _yard.AddPartner(new Vector3(index * 3 - 14, 0, 12));
            Feed(partner, test.Before);
            Feed(partner, test.Input);
            return partner.State.GetType();
        });

        // Select is lazy, so the fighters are added and fed only when the spread runs through the
        // cases here.
        Assert.Equal(cases.Select(test => test.Expected), [.. states]);
    }

    [Theory]
    [InlineData(HitImpactType.Default, 1.75f)]
    [InlineData(HitImpactType.ComboImpact, 0)]
    [InlineData(HitImpactType.Strong, 5)]
    public void A_blow_drives_a_fighter_straight_back(HitImpactType impact, float distance)
    {
        Feed(Enemy, new() { HitImpactType = impact });
        _yard.Game.Seconds(1.1);

        // The enemy starts at Z 6, so a Default impact must leave him at 7.75 and a Strong one at
        // 11, with no drift sideways.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ * (6 + distance), Enemy.Object.Position), 0.01);
        Assert.IsType<IdleState>(Enemy.State);
    }

    [Fact]
    public void A_request_in_the_frame_when_the_animation_falls_back_to_idle_is_kept()
    {
        Feed(Enemy, new() { HitImpactType = HitImpactType.Default });
        var animator = Enemy.View.Animator;
        // The order of the waits matters: the animator is also not fading before the fade to idle
        // begins, so the second wait alone could end too early.
        _yard.Game.WaitUntil(() => animator.Next.HasTag(UnitTags.Idle));
        _yard.Game.WaitUntil(() => !animator.IsFading);

        Feed(Enemy, Attack);

        Assert.IsType<SwingState>(Enemy.State);
    }

    [Fact]
    public void A_combo_ends_after_five_seconds_even_if_its_clip_never_plays()
    {
        // With the animator off, the clip cannot bring the combo to its end, which leaves only the
        // time limit. The checks at 4.8 and 5.2 seconds lie on either side of it.
        _yard.Hero.View.Animator.Enabled = false;
        _yard.UseCombo(1);

        _yard.Game.Seconds(4.8);
        Assert.IsType<ComboState>(_yard.Hero.State);
        _yard.Game.Seconds(0.4);
        Assert.IsType<IdleState>(_yard.Hero.State);
    }

    private void Feed(SparringPartner partner, UnitInput input)
    {
        partner.Input = input;
        _yard.Game.Frames();
        // Clearing the input makes the request last for one step, so later frames do not repeat
        // it.
        partner.Input = default;
    }
}
