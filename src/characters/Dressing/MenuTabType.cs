namespace Game;

/// <summary>The pages of the knight screen. A slot's tab has that slot's number, and its item page lies seven further.</summary>
public enum MenuTabType
{
    BootsEquipment,
    BodyEquipment,
    HandsEquipment,
    HelmetEquipment,
    ShouldersEquipment,
    WeaponRightEquipment,
    WeaponLeftEquipment,
    BootsEquipmentInfo,
    BodyEquipmentInfo,
    HandsEquipmentInfo,
    HelmetEquipmentInfo,
    ShouldersEquipmentInfo,
    WeaponRightEquipmentInfo,
    WeaponLeftEquipmentInfo,
    MainScreen,
    Inventory,
    EquipmentInfo,
    EquipmentSlots,
    ChosenSlotEquipment,
}
