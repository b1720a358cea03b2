/*
 * Turns buttons and stick into the one UnitInput that the state machine gets per frame. Presses
 * become requests that stay pending for a short while, so they can outlast a state that is not
 * ready for them. OnFrame calls BuildInput, updates the state machine, then calls SettleRequests
 * to drop what was met and StepIntoBlow to move the hero. The order matters, since the last two
 * judge by the state just entered.
 */
using Game.Battle.Abilities;

namespace Game.StateMachine;

public sealed partial class PlayerCharacterExperimental
{
    private const float DelayBetweenAttacks = 1;
    private const float BlowLunge = 2.2f;
    private const float ComboLunge = 6;

    private static readonly InputHitInfo Blow = new(HitType.Regular, HitAnimationProfile: 1, HitAnimationSpeed: 1);

    private readonly Request _attack = new(patience: 0.3f);
    private readonly Request _roll = new(patience: 0.3f);
    private readonly Request _heal = new(patience: 0.7f);
    private readonly Request _combo = new(patience: 0.7f);
    /// <summary>
    /// Kept in a field, as naming the method in BuildInput would make a new delegate every frame.
    /// </summary>
    private Func<IUnit, BaseAbility>? _createMelee;
    /// <summary>
    /// Fixed when the roll is asked for, so moving the stick while the request waits does not turn
    /// the roll.
    /// </summary>
    private Vector3 _rollDirection;
    /// <summary>
    /// BuildInput clears this after use, so the button must set it anew for every frame of
    /// blocking.
    /// </summary>
    private bool _isBlockButtonHeld;
    private bool _continuesSeries;
    private float _attackTimer;

    private bool IsStriking => State is SwingState or HitState or RecoveryState;

    private void BindButtons()
    {
        var buttons = Controls.Buttons;
        buttons.Attack.SetOnClick(_attack.Make);
        buttons.Block.SetOnPress(() => _isBlockButtonHeld = true);
        buttons.Roll.SetOnClick(AskForRoll);
        buttons.Heal.SetOnClick(_heal.Make);
        buttons.FirstCombo.SubscribeOnClick(() => OnClickComboButton(1));
        buttons.SecondCombo.SubscribeOnClick(() => OnClickComboButton(2));
        buttons.ShowHealCharges(_healAmount);
        _createMelee = CreateMeleeAttackAbility;
    }

    private UnitInput BuildInput()
    {
        var joystick = Controls.Joystick;
        if (joystick.Swipe)
        {
            AskForRoll();
        }

        if (joystick.Attack)
        {
            _attack.Make();
        }

        // A waiting combo holds the attack back, and either of them holds back the block below.
        var attacks = _attack.IsPending && !_combo.IsPending;
        if (attacks)
        {
            (_continuesSeries, _attackTimer) = (true, 0);
        }

        // While a roll is pending its stored direction replaces the stick.
        var direction = _roll.IsPending ? _rollDirection : StickDirection();
        var input = new UnitInput
        {
            MoveDirection = direction,
            Speed = Speed * joystick.Power,
            Swipe = _roll.IsPending,
            Attack = attacks,
            ContinueAttackSeries = _continuesSeries,
            HitInfo = Blow,
            CreateAbility = _createMelee,
            Block = (joystick.Block || _isBlockButtonHeld) && !attacks && !_combo.IsPending,
            Heal = _heal.IsPending && _healAmount > 0,
            StartCombo = _combo.IsPending,
            ComboIndex = _comboIndex,
            HitImpactType = _impact,
        };
        (_isBlockButtonHeld, _impact) = (false, HitImpactType.None);
        return input;
    }

    private Vector3 StickDirection()
    {
        // The stick is read relative to ForwardVector, so up leads to the target and sideways
        // leads around him.
        var stick = Controls.Joystick.Direction;
        if (stick == Vector2.Zero)
        {
            return Vector3.Zero;
        }

        var direction = Vector3.Transform(ForwardVector, Rotations.Yaw(Rotations.YawOf(stick.OnGround())));
        // Beyond the rim the outward direction is subtracted: at the edge in direction (1, 0), a
        // run along (0, 1) becomes (-1, 1), normalized to about (-0.71, 0.71), which leads back
        // inside.
        var outward = Object.Position.Flat();

        // The slack keeps rounding from bending the run of a hero who was just put back onto the rim.
        return outward.Length() > SceneRadius + 0.01f ? (direction - outward.Normalized()).Normalized() : direction;
    }

    private void AskForRoll()
    {
        var steered = StickDirection();
        _rollDirection = steered == Vector3.Zero ? Object.Forward : steered;
        _roll.Make();
        // A roll takes the place of a blow still waiting.
        _attack.Drop();
    }

    private void SettleRequests(bool hasEntered)
    {
        // Dropped in every striking frame, not just the first. The press has already gone out in
        // this frame's input, so it cannot linger and start a blow after the series.
        if (IsStriking)
        {
            _attack.Drop();
        }

        var met = State switch
        {
            RollState => _roll,
            HealState => _heal,
            ComboState => _combo,
            _ => null,
        };
        // Dropped on entry alone, so a second press during a roll, drink or combo stays pending
        // for its own patience.
        if (hasEntered)
        {
            met?.Drop();
            _healAmountAtDrink = State is HealState ? _healAmount : _healAmountAtDrink;
        }
    }

    private void StepIntoBlow(bool hasEntered)
    {
        // The "or" joins the two types into one pattern, so hasEntered guards both; otherwise a
        // combo would renew its lunge every frame.
        if (hasEntered && State is SwingState or ComboState)
        {
            _lunge.Begin(State is ComboState ? ComboLunge : BlowLunge);
        }

        // RecoveryState is left out, so the hero stands still after the blow even if some of the
        // step remains.
        if (State is SwingState or HitState or ComboState)
        {
            _lunge.Advance();
        }
    }

    private void CountSeriesPause()
    {
        // The count also runs while no series is going, so OnSeriesReset is raised again after
        // each further second without an attack.
        _attackTimer += GameTime.Delta;
        if (_attackTimer > DelayBetweenAttacks)
        {
            ResetTimer();
            OnSeriesReset.Dispatch(true);
        }
    }

    private void ResetTimer() => (_continuesSeries, _attackTimer) = (false, 0);

    private AttackAbility CreateMeleeAttackAbility(IUnit unit)
    {
        var volume = _meleeAttackPool.Pull(unit);
        // Done at every pull, so a reused volume takes the range coefficient that holds now.
        volume.Init(strongImpact: false, Model.Coefficients.AttackRangeCoefficient);
        return volume;
    }
}
