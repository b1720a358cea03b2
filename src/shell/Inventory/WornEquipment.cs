namespace Core.Command;

/// <summary>Converts between the slots of a bag and their saved form.</summary>
internal static class WornEquipment
{
    /// <summary>An empty slot has no saved form and is left out.</summary>
    public static SlotWithEquipment[] GetSlotsWithEquipment(EquipmentBag bag)
    {
        var entries = new List<SlotWithEquipment>();
        foreach (var slot in bag.Slots)
        {
            if (slot.Equipment.Value is { } worn)
            {
                entries.Add(new SlotWithEquipment { Slot = slot.SlotType, EquipmentID = worn.Static.Id });
            }
        }

        return [.. entries];
    }

    public static EquipmentBag GetEquipmentBagFromEquipmentSlot(SlotWithEquipment[] entries)
    {
        var bag = new EquipmentBag();
        Dress(bag, entries);
        return bag;
    }

    public static void Dress(EquipmentBag bag, SlotWithEquipment[] entries)
    {
        Equipment? twoHanded = null;
        foreach (var entry in entries)
        {
            var record = Statics.Get<EquipmentStatic>(entry.EquipmentID);

            // A two-handed weapon is saved once for each hand, but it is one item.
            var item = twoHanded?.Static == record ? twoHanded : new Equipment(record, isNew: false);
            if (record.Type == EquipmentType.TwoHandedWeapon)
            {
                twoHanded = item;
            }

            bag.GetEquipmentSlotByEquipmentType(entry.Slot).Equipment.Value = item;
        }
    }
}
