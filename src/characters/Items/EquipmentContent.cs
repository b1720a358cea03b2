/*
 * Registers the materials and, for every combination of family, piece and rarity, a view, a
 * template and an icon under the same item name. Items are found by these paths, so the names of
 * the enum values are part of them: renaming one changes the paths.
 */
using Game.Figures.Armour;
using Game.Figures.Weapons;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>Lists every item's template and icon, and the materials they are worn in.</summary>
internal static class EquipmentContent
{
    public static void Register()
    {
        Resources.Register("Materials/Toon", () => new Material());
        Resources.Register("Materials/Standard", () => new Material { OutlineWidth = 0 });
        Resources.Register("Materials/StandardMetallic", () => new Material { OutlineWidth = 0, Tint = Color.Hex(0xE4ECFF) });

        foreach (var look in Looks())
        {
            // Dressing only reads the bundle, so it shares one view that never enters a scene.
            Resources.Register($"Equipment/{look.Name}", look.CreateView);
            Resources.RegisterTemplate($"Equipment/{look.Name}", () => look.CreateView());
            Resources.Register($"EquipmentIcons/{look.Name}", look.CreateIcon);
        }
    }

    private static IEnumerable<EquipmentLook> Looks() =>
        from family in Enum.GetValues<EquipmentFamily>()
        from piece in Enum.GetValues<EquipmentPiece>()
        from rarity in Enum.GetValues<Rarity>()
        select Look($"{family}/{piece}/{rarity}", family, piece, new Grade(rarity));

    /// <summary>
    /// Relies on the order of EquipmentPiece: everything up to Shoulders is armour and everything
    /// after it a weapon. An armour piece added behind Shoulders would be built as a WeaponLook.
    /// </summary>
    private static EquipmentLook Look(string name, EquipmentFamily family, EquipmentPiece piece, Grade grade) =>
        piece <= EquipmentPiece.Shoulders
            ? new ArmourLook(name, ArmourSet.Of(family, grade), piece)
            : new WeaponLook(name, WeaponStyle.Of(family, grade), piece);
}
