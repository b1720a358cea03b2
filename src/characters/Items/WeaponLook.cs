/*
 * Turns a weapon style and a piece into the icon pose, the worn mesh and the display object that
 * the base class asks for. They all start from Exhibit, which picks the model: Posed turns it for
 * the icon, and Bundle hands it over at its true size as the one mesh a knight wears. A new piece
 * must be sorted in each switch here, because the default arms take whatever is not named.
 */
using Game.Dressing;
using Game.Figures.Weapons;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>A weapon or a shield. On display, the finest ones stand in a halo of their rarity's colour.</summary>
internal sealed class WeaponLook(string name, WeaponStyle style, EquipmentPiece piece) : EquipmentLook(name)
{
    private const float HaloWidth = 3;

    private bool IsShield => piece is EquipmentPiece.Round or EquipmentPiece.Kite or EquipmentPiece.Tower;

    /// <summary>
    /// Compares by enum order, so shields must be caught first. Hatchet and all pieces declared
    /// before it count as BothHanded: Mace (7) is within Hatchet (8), BattleAxe (9) is not.
    /// Reordering EquipmentPiece would move weapons to other hands.
    /// </summary>
    private Dressing.EquipmentType Holder => piece switch
    {
        _ when IsShield => Dressing.EquipmentType.Shield,
        <= EquipmentPiece.Hatchet => Dressing.EquipmentType.BothHanded,
        _ => Dressing.EquipmentType.RightHanded,
    };

    /// <summary>A long weapon is drawn stouter than it is, or it would be a mere line across its icon.</summary>
    private double Stoutness => piece switch
    {
        EquipmentPiece.Dagger => 1,
        EquipmentPiece.Spear or EquipmentPiece.Halberd or EquipmentPiece.CrystalStaff or EquipmentPiece.Quarterstaff => 1.6,
        _ => 1.25,
    };

    /// <summary>
    /// Stoutness widens x and z while the weapon still stands along y; after the 45 degree roll the
    /// same scale would skew it.
    /// </summary>
    protected override Shape Posed() => IsShield
        ? Exhibit().Turned(pitch: 4, yaw: 18)
        : Exhibit().Scaled(Stoutness, 1, Stoutness).Turned(yaw: 166).Turned(roll: 45);

    protected override Shape Exhibit() => piece switch
    {
        EquipmentPiece.Dagger => Blades.Dagger(style),
        EquipmentPiece.Sword => Blades.Sword(style),
        EquipmentPiece.Greatsword => Blades.Greatsword(style),
        EquipmentPiece.Flamberge => Blades.Flamberge(style),
        EquipmentPiece.Mace => Axes.Mace(style),
        EquipmentPiece.Hatchet => Axes.Hatchet(style),
        EquipmentPiece.BattleAxe => Axes.BattleAxe(style),
        EquipmentPiece.Warhammer => Axes.Warhammer(style),
        EquipmentPiece.Spear => Polearms.Spear(style),
        EquipmentPiece.Halberd => Polearms.Halberd(style),
        EquipmentPiece.CrystalStaff => Polearms.CrystalStaff(style),
        EquipmentPiece.Quarterstaff => Polearms.Quarterstaff(style),
        EquipmentPiece.Round => Shields.Round(style),
        EquipmentPiece.Kite => Shields.Kite(style),
        _ => Shields.Tower(style),
    };

    protected override EquipmentMesh[] Bundle() => [Worn(Holder, Exhibit)];

    protected override void AddDisplay(SceneObject root)
    {
        var display = root.AddChild(new MeshRenderer(Display).Object);
        if (style.Grade.Shines)
        {
            display.Add(new OutlineModel { OutlineColor = style.Grade.Light.Color, OutlineWidth = HaloWidth });
        }
    }
}
