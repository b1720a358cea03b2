namespace Core.Command;

/// <summary>What the two hands may hold: a two-handed weapon, or a weapon with a second weapon or a shield on its left.</summary>
public static class HandRules
{
    extension(EquipmentBag bag)
    {
        internal EquipmentSlot RightHand => bag.GetEquipmentSlotByEquipmentType(EquipmentSlotType.WeaponRightHanded);

        internal EquipmentSlot LeftHand => bag.GetEquipmentSlotByEquipmentType(EquipmentSlotType.WeaponLeftHanded);
    }

    /// <summary>Whether taking an inventory item into a hand ends in a pair that the hero can fight with.</summary>
    public static bool CanTake(EquipmentBag bag, Equipment equipment, EquipmentSlot hand, int heroLevel)
    {
        var type = equipment.Static.Type;
        if (hand != bag.RightHand && hand != bag.LeftHand)
        {
            return false;
        }

        if (type == EquipmentType.TwoHandedWeapon)
        {
            return true;
        }

        if (type == EquipmentType.Shield && hand == bag.RightHand)
        {
            return false;
        }

        if (hand.Equipment.Value?.Static.Type != EquipmentType.TwoHandedWeapon)
        {
            return true;
        }

        // Letting go of a two-handed weapon frees the other hand too, and the inventory has to fill it.
        var spares = type == EquipmentType.Shield ? RightHandCandidates(bag, heroLevel) : LeftHandCandidates(bag, heroLevel);
        return spares.Exists(spare => spare != equipment);
    }

    /// <summary>Whether the hands hold a pair to fight with, or could once an empty one is filled.</summary>
    internal static bool Allows(EquipmentStatic? right, EquipmentStatic? left) => (right?.Type, left?.Type) switch
    {
        (EquipmentType.Shield or EquipmentType.Armor, _) or (_, EquipmentType.Armor) => false,
        (null, _) or (_, null) => true,
        (EquipmentType.TwoHandedWeapon, _) or (_, EquipmentType.TwoHandedWeapon) => right == left,
        _ => true,
    };

    internal static List<Equipment> RightHandCandidates(EquipmentBag bag, int heroLevel) =>
        bag.GetEquipmentsByHandedType(EquipmentType.OneHandedWeapon, heroLevel);

    internal static List<Equipment> LeftHandCandidates(EquipmentBag bag, int heroLevel) =>
        [.. RightHandCandidates(bag, heroLevel), .. bag.GetEquipmentsByHandedType(EquipmentType.Shield, heroLevel)];

    internal static InvalidOperationException Refusal(Equipment equipment) =>
        new($"No pair to fight with if {equipment.Static.Name} is taken into that hand");
}
