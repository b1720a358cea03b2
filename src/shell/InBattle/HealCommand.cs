namespace Core.Command;

/// <summary>Restores health, up to what the unit started the fight with.</summary>
public sealed class HealCommand : BaseCommand<Unit, int>
{
    protected override void Execute(Unit unit, int healAmount)
    {
        unit.Health.Value += healAmount;
        if (unit.Health.Value > unit.StartHealth)
        {
            unit.Health.Value = unit.StartHealth;
        }

        unit.OnHealReceived.Dispatch(healAmount);
    }
}
