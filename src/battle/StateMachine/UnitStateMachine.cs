/*
 * Builds one object of each state for a unit and wires them into a table of guarded transitions,
 * which MonoStateMachine evaluates in UpdateState before it updates the current state. The
 * conditions read the frame's input, the environment and the state's IsFinished, and hold no data
 * of their own, so all machines share them. Init must run before the first UpdateState, and only
 * once per unit: some state constructors subscribe to the view, so a second set would answer the
 * same events again.
 */
using Game.Battle;
using Game.Battle.Effects;
using Game.Battle.VFX;
using Platform.Animation;
using When = Core.Battle.StateMachine.Condition<Game.StateMachine.UnitInput, Game.StateMachine.UnitEnvironment>;

namespace Game.StateMachine;

/// <summary>The reactions that the hero and every enemy share.</summary>
public sealed class UnitStateMachine(UnitEnvironment environment, Animator animator)
    : MonoStateMachine<UnitInput, UnitEnvironment>(environment, animator)
{
    private static readonly When Dead = (_, _, environment) => !environment.Unit.IsAlive;
    private static readonly When Won = (_, _, environment) => environment.Win;
    private static readonly When Finished = (state, _, _) => state.IsFinished;
    /// <summary>
    /// Without an enemy the distance reads 100000, so a dash with any ordinary AttackDistance does
    /// not count as arrived.
    /// </summary>
    private static readonly When InReach = (_, input, environment) => input.AttackDistance >= environment.DistanceToEnemy;
    private static readonly When Hurt = (_, input, _) =>
        input.HitImpactType is HitImpactType.Default or HitImpactType.ComboImpact;
    private static readonly When Strong = (_, input, _) => input.HitImpactType == HitImpactType.Strong;
    private static readonly When Moving = (_, input, _) => IsMoving(input);
    private static readonly When Stopped = (_, input, _) => !IsMoving(input);
    private static readonly When Rolling = (_, input, _) => input.Swipe;
    private static readonly When Attacking = (_, input, _) => input.Attack;
    /// <summary>
    /// Idle tests attacks before rolls, so excluding Swipe here lets the roll win when both are
    /// asked for at once, unless Dash is set.
    /// </summary>
    private static readonly When AttackingOnFoot = (_, input, _) => input.Attack && !input.Swipe;
    private static readonly When Dashing = (_, input, _) => input.Attack && input.Dash;
    private static readonly When Continuing = (_, input, _) => input.ContinueAttackSeries;
    private static readonly When StartingCombo = (_, input, _) => input.StartCombo;
    private static readonly When Healing = (_, input, _) => input.Heal;
    private static readonly When Spinning = (_, input, _) => input.IsTornado;
    private static readonly When SpunOut = (_, input, _) => !input.IsTornado;
    private static readonly When Blocking = (_, input, _) => input.Block || input.BlockFreeze;
    private static readonly When Released = (_, input, _) => !input.Block && !input.BlockFreeze;
    /// <summary>
    /// BlockFreeze alone keeps Released false but never meets this test, so the guard holds through
    /// a blow.
    /// </summary>
    private static readonly When BlockStruck = (_, input, _) => input.Block && input.HitImpactType != HitImpactType.None;
    private static readonly When FinishedMoving = (state, input, _) => state.IsFinished && IsMoving(input);
    private static readonly When FinishedStill = (state, input, _) => state.IsFinished && !IsMoving(input);
    /// <summary>
    /// In recovery, a fighter who stands still but continues the series falls through to
    /// Continuing, so he swings again without idle resetting the series.
    /// </summary>
    private static readonly When SeriesOver = (state, input, _) =>
        state.IsFinished && !input.ContinueAttackSeries && !IsMoving(input);

    public void Init(IUnit unit, BattleSoundPlayer soundPlayer, AttackTrailPlayer trailPlayer, EffectPlayer effectPlayer)
    {
        var idle = new IdleState(unit);
        var swing = new SwingState(unit);
        var hit = new HitState(unit);
        var recovery = new RecoveryState(unit);
        var dash = new DashState(unit);
        var move = new MoveState(unit);
        var death = new DeathState(unit);
        var roll = new RollState(unit, soundPlayer);
        var combo = new ComboState(unit, soundPlayer, trailPlayer);
        var recoil = new TakeDamageState(unit, soundPlayer);
        var thrown = new TakeStrongDamageState(unit, soundPlayer);
        var tornado = new TornadoState(unit);
        var block = new BlockState(unit);
        var blockBreak = new BlockBreakState(unit);
        var heal = new HealState(unit, soundPlayer, effectPlayer);
        var win = new WinState(unit);

        // Within a line, the first condition that holds wins.
        From(idle, (Dead, death), (Hurt, recoil), (Strong, thrown), (StartingCombo, combo), (Dashing, dash),
            (AttackingOnFoot, swing), (Rolling, roll), (Moving, move), (Spinning, tornado), (Healing, heal), (Won, win),
            (Blocking, block));
        From(move, (Dead, death), (StartingCombo, combo), (Hurt, recoil), (Strong, thrown), (Attacking, swing), (Rolling, roll),
            (Stopped, idle), (Healing, heal), (Won, win));
        // Hurt is missing for swing and hit, so an ordinary blow does not interrupt an attack,
        // while a strong one can.
        From(swing, (Dead, death), (StartingCombo, combo), (Finished, hit), (Strong, thrown), (Rolling, roll));
        From(hit, (Dead, death), (Finished, recovery), (StartingCombo, combo), (Strong, thrown), (Rolling, roll));
        // Continuing does not wait for IsFinished, so the next swing may cut the follow-through
        // short.
        From(recovery, (Dead, death), (SeriesOver, idle), (Rolling, roll), (FinishedMoving, move), (Healing, heal), (Won, win),
            (Hurt, recoil), (Continuing, swing), (StartingCombo, combo), (Strong, thrown));
        // Hurt is missing here too, so further ordinary blows do not restart the slide.
        From(recoil, (Dead, death), (Strong, thrown), (Finished, idle));
        From(thrown, (Dead, death), (Strong, idle), (Finished, idle));
        From(roll, (Strong, thrown), (Dead, death), (Finished, idle));
        // InReach reads AttackDistance afresh from the current input, so the input must carry it
        // for the whole run, not just at the start.
        From(dash, (Dead, death), (InReach, hit));
        From(combo, (Dead, death), (Finished, idle));
        From(tornado, (Dead, death), (SpunOut, idle));
        From(block, (StartingCombo, combo), (Released, idle), (BlockStruck, blockBreak), (Dead, death));
        // Death is not tested here, but both targets test it first.
        From(blockBreak, (FinishedStill, idle), (FinishedMoving, move));

        // A heal has no end of its own: it is over when its clip has blended back to idle.
        From(heal, (Strong, thrown), (Dead, death));

        // Comes last, so idle becomes current with its transitions in place.
        StartStateMachine(idle);
    }

    /// <summary>
    /// There is no dead zone: the slightest nonzero direction counts as moving.
    /// </summary>
    private static bool IsMoving(UnitInput input) => input.MoveDirection.LengthSquared() > 0;

    private void From(BaseState source, params ReadOnlySpan<(When Condition, BaseState To)> ways)
    {
        foreach (var (condition, to) in ways)
        {
            AddTransition(source, to, condition);
        }
    }
}
