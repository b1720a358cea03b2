/*
 * Builds equipment in code, so that a figure can be dressed from little more than an enum value.
 * Install registers the characters' resources and two material records, Item derives a record from
 * a piece and wraps it, and Bag lays finished items into slots. Item stamps its records with
 * ArmourMaterial, an id to which Install gives a record.
 */
using Game.Figures;

namespace Tests.Driver;

/// <summary>Items with any look, for dressing a knight without the shipped design data.</summary>
public static class Outfits
{
    public const int ArmourMaterial = 1, WeaponMaterial = 10;

    /// <summary>In the order of the bag's slots.</summary>
    public static EquipmentPiece[] Armour { get; } = Enum.GetValues<EquipmentPiece>()[..5];

    /// <summary>Lists the characters' resources and the material records; the second profile tells weapons from armour.</summary>
    public static void Install()
    {
        CharactersContent.Register();
        SmallDesign.Install(data => data.Materials =
        [
            Material(ArmourMaterial, "Materials/Toon", "Materials/Standard"),
            Material(WeaponMaterial, "Materials/Toon", "Materials/StandardMetallic"),
        ]);

        // The paths keep the order given, which matters because profiles are told apart by their
        // position.
        static MaterialStatic Material(int id, params string[] paths) =>
            new() { Id = id, MaterialPaths = [.. paths.Select(path => new MaterialTypePair { ResourcePath = path })] };
    }

    public static Equipment Item(EquipmentPiece piece, EquipmentFamily family = default, Rarity rarity = default)
    {
        // Arms are tried from the top and compare enum values, so each range starts where the one
        // above ends and the order of EquipmentPiece decides the outcome. The first arm casts the
        // piece itself to a slot, so the pieces up to Shoulders must share their numbers with the
        // slots.
        var (slot, type) = piece switch
        {
            <= EquipmentPiece.Shoulders => ((EquipmentSlotType)piece, EquipmentType.Armor),
            <= EquipmentPiece.Hatchet => (EquipmentSlotType.WeaponRightHanded, EquipmentType.OneHandedWeapon),
            <= EquipmentPiece.Quarterstaff => (EquipmentSlotType.WeaponRightHanded, EquipmentType.TwoHandedWeapon),
            _ => (EquipmentSlotType.WeaponLeftHanded, EquipmentType.Shield),
        };
        var record = new EquipmentStatic
        {
            Name = $"{family} {piece}",
            PathToPrefab = $"Equipment/{family}/{piece}/{rarity}",
            SlotType = slot,
            Type = type,
            TwoHandedExtension = piece switch
            {
                EquipmentPiece.Greatsword or EquipmentPiece.Flamberge => TwoHandedWeaponExtension.Sword,
                EquipmentPiece.Spear or EquipmentPiece.Halberd => TwoHandedWeaponExtension.Pike,
                EquipmentPiece.CrystalStaff or EquipmentPiece.Quarterstaff => TwoHandedWeaponExtension.Staff,
                _ => TwoHandedWeaponExtension.None,
            },
            ScaleCoefficient = 0.01f,
            MaterialId = ArmourMaterial,
        };
        return new Equipment(record, isNew: false);
    }

    /// <summary>A bag whose slots hold these items, in order.</summary>
    public static EquipmentBag Bag(params IEnumerable<Equipment> items)
    {
        var bag = new EquipmentBag();
        // Zip stops at the shorter side: two items fill only the first two slots, and items beyond
        // the last slot are dropped.
        foreach (var (slot, item) in bag.Slots.Zip(items))
        {
            slot.Equipment.Value = item;
        }

        return bag;
    }
}
