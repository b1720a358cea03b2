/*
 * Answers what the hero may wear and what it would be worth, and carries out the change. Real
 * changes go through the controller's command, while MightWith fills a separate bag and leaves the
 * worn outfit alone. GetOutfit and Restore work as a pair that matches items to slots by position,
 * so the slot order must not change between them.
 */
using Core.Command;

namespace Game;

/// <summary>The models and services that the parts of the knight screen share.</summary>
public sealed record Wardrobe(
    EquipmentBag Bag,
    Talents Talents,
    HeroProgress HeroProgress,
    Controller Controller,
    MainMenuUnitAnimationChanger AnimationChanger)
{
    public int Might => MightOf(Bag);

    public bool CanPutOn(Equipment equipment, EquipmentSlot slot) => equipment.CanBePutOn(slot, Bag, HeroProgress);

    public void PutOn(Equipment equipment, EquipmentSlot slot) =>
        Controller.Execute(nameof(PutOnEquipmentCommand), equipment, slot);

    /// <summary>
    /// A snapshot in the order of Bag.Slots, with null for an empty slot; later changes of the
    /// slots do not alter it.
    /// </summary>
    public Equipment?[] GetOutfit() => Array.ConvertAll(Bag.Slots, slot => slot.Equipment.Value);

    /// <summary>Goes through every slot, since a change of one hand can empty or refill the other.</summary>
    public void Restore(Equipment?[] outfit)
    {
        foreach (var (slot, equipment) in Bag.Slots.Zip(outfit))
        {
            // The slot is read when its turn comes, so it shows what the earlier commands of this
            // loop did to it. A null entry is skipped and does not empty its slot.
            if (equipment is not null && slot.Equipment.Value != equipment)
            {
                PutOn(equipment, slot);
            }
        }
    }

    /// <summary>The hero's might once the item is on, with both hands filled as putting it on would fill them.</summary>
    public int MightWith(Equipment equipment, EquipmentSlot slot)
    {
        var trial = new EquipmentBag();
        foreach (var (worn, copy) in Bag.Slots.Zip(trial.Slots))
        {
            copy.Equipment.Value = worn.Equipment.Value;
        }

        // The tried item is left out of the spares, or BestFor could put the same item in the
        // other hand as well.
        trial.Equipments.Value.AddRange(Bag.Equipments.Value.Where(spare => spare != equipment));
        var (right, left) = (Hand(trial, EquipmentSlotType.WeaponRightHanded), Hand(trial, EquipmentSlotType.WeaponLeftHanded));
        // The slot belongs to the real bag, so its position finds its twin in the trial bag. A
        // slot from elsewhere gives -1 and the lookup throws.
        var hand = trial.Slots[Array.IndexOf(Bag.Slots, slot)];
        switch (equipment.Static.Type)
        {
            // Armor goes by its own slot type and ignores the slot that was passed in.
            case EquipmentType.Armor:
                trial.GetEquipmentSlotByEquipmentType(equipment.Static.SlotType).Equipment.Value = equipment;
                break;
            // One two-handed weapon fills both hand slots with the same object.
            case EquipmentType.TwoHandedWeapon:
                (right.Equipment.Value, left.Equipment.Value) = (equipment, equipment);
                break;
            default:
                var other = hand == right ? left : right;
                // Replacing half of a two-handed weapon must clear the other half. With such a
                // weapon worn and a shield tried on the left, the right hand gets the best spare
                // one-handed weapon, or null if there is none.
                var freesOther = other.Equipment.Value?.Static.Type == EquipmentType.TwoHandedWeapon;
                hand.Equipment.Value = equipment;
                if (freesOther)
                {
                    other.Equipment.Value = BestFor(trial, other == left);
                }

                break;
        }

        return MightOf(trial);
    }

    private static EquipmentSlot Hand(EquipmentBag bag, EquipmentSlotType type) => bag.GetEquipmentSlotByEquipmentType(type);

    /// <summary>
    /// Only the left hand may be refilled with a shield. The empty case returns null before the bag
    /// is asked to choose.
    /// </summary>
    private Equipment? BestFor(EquipmentBag bag, bool isLeftHand)
    {
        var level = HeroProgress.Level.Value;
        List<Equipment> candidates =
        [
            .. bag.GetEquipmentsByHandedType(EquipmentType.OneHandedWeapon, level),
            .. isLeftHand ? bag.GetEquipmentsByHandedType(EquipmentType.Shield, level) : [],
        ];
        return candidates.Count == 0 ? null : bag.GetMostPowerfulOfEquipments(candidates);
    }

    /// <summary>
    /// The real and the trial bag are both measured by a fresh unit with the same talents and
    /// coefficients, so the two results can be compared.
    /// </summary>
    private int MightOf(EquipmentBag bag) =>
        new Unit(Statics.Get<UnitStatic>(UnitStatic.HeroId), Talents, bag, CharacteristicCoefficients.Default).Might;
}
