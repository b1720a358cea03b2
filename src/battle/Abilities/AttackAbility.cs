/*
 * Activation stores the hit before it turns the trigger on, since contacts read it, and a routine
 * turns the trigger off one physics step later and hands the volume back to its pool.
 */
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>The volume of a plain blow: live for one physics step, it hits every opponent it touches.</summary>
public class AttackAbility(Shape shape) : BaseAbility(shape)
{
    private bool _strongImpact;

    protected HitEvent Hit { get; set; }

    public void Init(bool strongImpact, float sizeMultiplier)
    {
        _strongImpact = strongImpact;
        Object.LocalScale = new Vector3(sizeMultiplier);
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        Hit = hitEvent;
        Collider.Enabled = true;
        Object.Active = true;
        Run(ReturnAfterStep());
    }

    protected override void OnUnitInTrigger(IUnit unit)
    {
        // The change is kept in Hit, so later victims of this activation get Crit too, until the
        // next activation stores a new hit.
        if (_strongImpact || Hit.TypeOfHit == HitEvent.HitType.ComboHitStrong)
        {
            Hit = Hit with { TypeOfHit = HitEvent.HitType.Crit };
        }

        unit.ApplyDamage(Hit);
    }

    private Routine ReturnAfterStep()
    {
        yield return Wait.Step;
        Collider.Enabled = false;
        ReturnToPool?.Invoke();
    }
}
