/*
 * Runs a ring attack in two phases on a pooled object. Init shows the warning with the collider
 * off and starts Live, which counts down the lifetime and gives the object back. OnActivate later
 * prepares the hit and starts Strike beside it, so Init has to come first.
 */
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>A ring around its user that is shown beforehand, and fills as the blow comes round.</summary>
public sealed class CircularAttackAbility : BaseAbility
{
    private const float FillTime = 0.2f;
    private const float FadingShare = 0.05f;

    private readonly GroundWarning _warning;
    private readonly AbilityEffect _sweep;
    private HitEvent _hitEvent;
    private bool _impactOn;

    public CircularAttackAbility(Circle shape, AbilityEffect sweep) : base(shape)
    {
        (_warning, _sweep) = (new GroundWarning(shape), sweep);
        Object.AddChildren(_warning, sweep);
    }

    /// <summary>
    /// The lifetime runs from this call and not from the activation, so it must cover the wait
    /// before the blow as well as the blow itself.
    /// </summary>
    public void Init(float lifetime, bool impactOn)
    {
        _impactOn = impactOn;
        Collider.Enabled = false;
        Object.LocalScale = new Vector3(AttackStyle.Of(AbilityUser).Size);
        Object.Active = true;
        _warning.Show();
        Run(Live(lifetime));
    }

    /// <summary>
    /// The type of hit is replaced by the choice made in Init, whatever the event carried.
    /// </summary>
    protected override void OnActivate(HitEvent hitEvent)
    {
        _hitEvent = hitEvent with { TypeOfHit = HitTypes.Of(_impactOn) };
        _sweep.Play(User);
        Run(Strike());
    }

    protected override void OnUnitInTrigger(IUnit unit) => HitOnly(unit, _hitEvent);

    /// <summary>
    /// The hit waits until the ring is full, 0.2 s after activation.
    /// </summary>
    private Routine Strike()
    {
        _warning.Fill(FillTime);
        yield return Wait.Seconds(FillTime);
        yield return Wait.For(StrikeForOneStep());
        _warning.Dim();
    }

    /// <summary>
    /// With a lifetime of 2 s the warning starts to fade at 1.9 s and the object goes back at 2 s.
    /// </summary>
    private Routine Live(float lifetime)
    {
        yield return Wait.Seconds(lifetime * (1 - FadingShare));
        _warning.Hide(lifetime * FadingShare);
        yield return Wait.Seconds(lifetime * FadingShare);
        ReturnToPool?.Invoke();
    }
}
