/*
 * Wears an item without the refilling that PutOnEquipmentCommand does: the other hand stays as it
 * is, even empty. Execute checks ownership and picks the slot, FindEmptyHand rejects pairs that
 * HandRules forbids, and PutOnSlot makes the swap.
 */
namespace Core.Command;

/// <summary>Puts an inventory item straight into its armour slot or the first empty hand.</summary>
public sealed class ForceSetEquipmentCommand : BaseCommand<Equipment>
{
    protected override void Execute(Equipment equipment)
    {
        var bag = Get<EquipmentBag>();
        if (!bag.Equipments.Value.Contains(equipment))
        {
            throw new InvalidOperationException(PutOnEquipmentCommand.NotOwned);
        }

        var slot = equipment.Static.Type == EquipmentType.Armor
            ? bag.GetEquipmentSlotByEquipmentType(equipment.Static.SlotType)
            : FindEmptyHand(equipment, bag);
        PutOnSlot(equipment, slot, bag);
    }

    private static EquipmentSlot FindEmptyHand(Equipment equipment, EquipmentBag bag)
    {
        var item = equipment.Static;
        var right = bag.RightHand.Equipment.Value?.Static;
        var left = bag.LeftHand.Equipment.Value?.Static;
        if (right is not null && left is not null)
        {
            throw new InvalidOperationException($"not found slot for equipment {item.Name} {item.Id}");
        }

        // Two copies of a two-handed weapon would come off as one.
        var joinsTwoHanded = (right ?? left)?.Type == EquipmentType.TwoHandedWeapon;
        // The item stands in for the hand it would fill, the right one first. With a sword on the
        // right, a shield is tested as sword and shield and passes; with both hands empty it is
        // tested as the right-hand item and refused.
        if (joinsTwoHanded || !HandRules.Allows(right ?? item, right is null ? left : item))
        {
            throw HandRules.Refusal(equipment);
        }

        return right is null ? bag.RightHand : bag.LeftHand;
    }

    private static void PutOnSlot(Equipment equipment, EquipmentSlot equipmentSlot, EquipmentBag equipmentBag)
    {
        // Only an armour slot can be occupied here, because FindEmptyHand returns an empty hand.
        if (equipmentSlot.Equipment.Value is { } worn)
        {
            equipmentBag.Equipments.Value.Add(worn);
        }

        equipmentSlot.Equipment.Value = equipment;
        equipmentBag.RemoveEquipment(equipment);
    }
}
