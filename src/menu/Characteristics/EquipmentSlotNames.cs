/*
 * Holds a fixed table from slot to caption, readable as a whole or through a lookup by slot.
 */
namespace Game;

/// <summary>The English caption of each slot.</summary>
public static class EquipmentSlotNames
{
    public static readonly IReadOnlyDictionary<EquipmentSlotType, string> Names = new Dictionary<EquipmentSlotType, string>
    {
        [EquipmentSlotType.Foot] = "Foot",
        [EquipmentSlotType.Body] = "Body",
        [EquipmentSlotType.Hands] = "Hands",
        [EquipmentSlotType.Head] = "Head",
        [EquipmentSlotType.Shoulders] = "Shoulders",
        [EquipmentSlotType.WeaponRightHanded] = "Right Handed",
        [EquipmentSlotType.WeaponLeftHanded] = "Left Handed",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a slot without an entry, so a new slot type needs its
    /// caption in the table.
    /// </summary>
    public static string GetSlotNameBySlotType(EquipmentSlotType slotType) => Names[slotType];
}
