using Core.Command;

namespace Game;

/// <summary>What the knight screen may offer and put on.</summary>
internal static class WearRules
{
    extension(Equipment equipment)
    {
        public bool IsLockedFor(HeroProgress hero) => hero.Level.Value < equipment.Static.RequiredLevel;

        public bool IsNewFor(HeroProgress hero) => equipment.IsNew.Value && !equipment.IsLockedFor(hero);

        /// <summary>The left hand takes a second weapon as well as a shield.</summary>
        public bool Fits(EquipmentSlotType slot) => equipment.Static.SlotType == slot
            || (slot, equipment.Static.SlotType) is (EquipmentSlotType.WeaponLeftHanded, EquipmentSlotType.WeaponRightHanded);

        public bool CanBePutOn(EquipmentSlot slot, EquipmentBag bag, HeroProgress hero) =>
            !bag.IsEquipped(equipment)
            && !equipment.IsLockedFor(hero)
            && (equipment.Static.Type == EquipmentType.Armor || HandRules.CanTake(bag, equipment, slot, hero.Level.Value));
    }
}
