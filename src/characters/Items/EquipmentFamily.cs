namespace Game.Figures;

/// <summary>The five styles that all equipment comes in.</summary>
public enum EquipmentFamily
{
    Scout,
    Guard,
    Paladin,
    Dread,
    Royal,
}

/// <summary>What an item is: a piece of armour, a weapon or a shield.</summary>
public enum EquipmentPiece
{
    Boots,
    Body,
    Gloves,
    Helmet,
    Shoulders,
    Dagger,
    Sword,
    Mace,
    Hatchet,
    BattleAxe,
    Warhammer,
    Greatsword,
    Flamberge,
    Spear,
    Halberd,
    CrystalStaff,
    Quarterstaff,
    Round,
    Kite,
    Tower,
}
