namespace Core.Command;

/// <summary>Takes the "new" mark off an item.</summary>
public sealed class MarkEquipmentAsViewedCommand : BaseCommand<Equipment>
{
    protected override void Execute(Equipment equipment) => equipment.IsNew.Value = false;
}
