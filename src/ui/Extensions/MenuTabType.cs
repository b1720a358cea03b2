namespace Game;

/// <summary>The main menu's tabs. The first seven are the equipment slots, the next seven their info pages.</summary>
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
