/*
 * Returns the item of a filled slot to the inventory and clears every slot that held it.
 */
namespace Core.Command;

/// <summary>Moves a worn item back to the inventory.</summary>
public sealed class PutOffEquipmentCommand : BaseCommand<EquipmentSlot>
{
    protected override void Execute(EquipmentSlot equipmentSlot)
    {
        var item = equipmentSlot.Equipment.Value ?? throw new InvalidOperationException("You try to put off empty slot");
        var bag = Get<EquipmentBag>();
        // Added once even for a two-handed weapon, which is a single item standing in both hand
        // slots.
        bag.Equipments.Value.Add(item);

        if (item.Static.Type == EquipmentType.TwoHandedWeapon)
        {
            bag.LeftHand.Equipment.Value = null;
            bag.RightHand.Equipment.Value = null;
        }
        else
        {
            equipmentSlot.Equipment.Value = null;
        }
    }
}
