namespace Core.Model;

/// <summary>The features that open with the hero's level; a value is also the id of its requirement record.</summary>
public enum LevelRequirementEnum
{
    None,
    Campaign,
    Slots,
    Talents,
    Inventory,
    DailyBonus,
    Shop,
    FirstPurchase,
    SpecialOffer,
    Tower,
    Tournament,
}
