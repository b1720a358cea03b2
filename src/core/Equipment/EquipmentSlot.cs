namespace Core.Model;

/// <summary>One place on a fighter and the item worn there.</summary>
public sealed class EquipmentSlot(EquipmentSlotType slotType)
{
    public EquipmentSlotType SlotType { get; } = slotType;

    public Field<Equipment?> Equipment { get; } = new();
}
