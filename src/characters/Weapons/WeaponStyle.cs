/*
 * Pairs a grade with the paints of an equipment family, so that shape builders can take their
 * colours from one value. Of picks the paints by family alone; the grade comes in through
 * Fittings.
 */
using Platform.Modelling;
using static Game.Figures.Paints;

namespace Game.Figures.Weapons;

/// <summary>The paints in which one family's smith makes any weapon or shield of one rarity.</summary>
internal sealed record WeaponStyle(Grade Grade, Paint Blade, Paint Shaft, Paint Cloth, Paint FineFittings)
{
    public Paint Fittings => Grade.Trim(Iron.Times(1.2), FineFittings);

    /// <summary>
    /// A family without its own arm gets the last arm's paints, not an exception.
    /// </summary>
    public static WeaponStyle Of(EquipmentFamily family, Grade grade) => family switch
    {
        EquipmentFamily.Scout => new(grade, Edge, Wood, 0x4F9E48, Steel),
        EquipmentFamily.Guard => new(grade, Paint.Metal(0xB8C6DC, .4), Hide.Times(1.15), 0xC8382E, Gold),
        EquipmentFamily.Paladin => new(grade, Edge, 0x4A5C9A, 0x2A66E0, Gold),
        EquipmentFamily.Dread => new(grade, Paint.Metal(0x8A84B4, .6), 0x5E4868, 0x8E1A38, Paint.Metal(0xB4B2D0)),
        _ => new(grade, Paint.Metal(0xFFE2A0, .25), 0xE8D6B8, 0x7E36C8, Gold),
    };
}
