/*
 * Turns a HitEvent into lost health, reporting the final damage, not the incoming one, through
 * OnDamageReceived.
 */
namespace Core.Command;

/// <summary>Lands a hit: defence, then the random spread, then the unit's events, and its health last.</summary>
public sealed class DamageCommand : BaseCommand<Unit, HitEvent>
{
    private const float LowestSpread = 0.9f;
    private const float HighestSpread = 1.1f;

    protected override void Execute(Unit unit, HitEvent hitEvent)
    {
        // Floored at 0 so that a strong defence can't heal. A hit of 100 against defence 30 leaves
        // 70, and a spread of 1.05 makes it 73.
        var damage = Math.Max(hitEvent.IsClearDamage ? hitEvent.Damage : hitEvent.Damage - unit.Defence, 0);
        if (!hitEvent.IgnoreRandom)
        {
            damage = (int)(damage * Get<Random>().GetFloat(LowestSpread, HighestSpread));
        }

        var healthLeft = unit.Health.Value - damage;
        unit.OnDamageReceived.Dispatch(new HitEvent(damage, hitEvent.TypeOfHit, hitEvent.IsClearDamage, hitEvent.IgnoreRandom));
        if (healthLeft <= 0)
        {
            unit.OnDeath.Dispatch(unit);
        }

        unit.Health.Value = Math.Max(healthLeft, 0);
    }
}
