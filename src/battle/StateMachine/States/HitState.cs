/*
 * Entry keeps the input and the critical roll, and the view's hit events later use both in
 * MakeHit; the clip itself was started by SwingState or DashState. A recovery event or the time
 * limit finishes the state.
 */
using Game.Service;

namespace Game.StateMachine;

/// <summary>The blow itself: rolls once for a critical hit, and releases a hit volume at each of the clip's hit events.</summary>
public sealed class HitState : BaseState
{
    private const float DefaultHitAnimationDuration = 2;

    private readonly PrettyRandom _random = new();
    private UnitInput _lastInput;
    private bool _critical;

    public HitState(IUnit unit) : base(unit)
    {
        Subscribe(View.OnSeriesHit, MakeHit);
        Subscribe(View.OnSpecialAbility, _ => MakeHit(1));
        Subscribe(View.OnAttackRecovery, _ => IsFinished = true);
    }

    public override bool CanBeForceExited => false;

    protected override void OnEnter(UnitInput input)
    {
        _lastInput = input;
        _critical = View.Model.CriticalChance > _random.Range(0, 100);
    }

    /// <summary>
    /// The recovery event may set IsFinished between updates, and a plain assignment would clear it
    /// again.
    /// </summary>
    protected override void OnUpdate(UnitInput input) => IsFinished |= Time > DefaultHitAnimationDuration;

    private void MakeHit(int number)
    {
        var model = View.Model;
        if (model.Health.Value <= 0 || _lastInput.CreateAbility == null)
        {
            return;
        }

        // A fourth hit that throws back is sent as Crit but keeps normal damage unless the roll
        // was critical too.
        var throwsBack = number == SwingState.SeriesLength
            && Environment.Enemy is IEnemyUnit { LastHitInSeriesCauseImpact: true };
        var type = _critical || throwsBack ? HitEvent.HitType.Crit : HitEvent.HitType.Default;
        _lastInput.CreateAbility(Unit).Activate(new HitEvent(_critical ? model.CriticalDamage : model.Damage, type));
    }
}
