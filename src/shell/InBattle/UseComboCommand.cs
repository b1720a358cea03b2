namespace Core.Command;

/// <summary>Starts the cooldown of a combo that was just performed.</summary>
public sealed class UseComboCommand : BaseCommand<ActiveCombo>
{
    protected override void Execute(ActiveCombo combo)
    {
        combo.CooldownLeft.Value = combo.MaxCooldown;
        combo.CooldownLeft.UpdateEvent();
    }
}
