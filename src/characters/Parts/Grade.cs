using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures;

/// <summary>How an item shows its rarity: better metal in the trim, then a stone, then light in the seams.</summary>
internal readonly record struct Grade(Rarity Rarity)
{
    public bool Shines => Rarity >= Rarity.Epic;

    public bool IsLegendary => Rarity == Rarity.Legendary;

    public Paint Accent => Rarity switch
    {
        Rarity.Common => 0xB4BCD0,
        Rarity.Uncommon => 0x58D860,
        Rarity.Rare => 0x3AA0FF,
        Rarity.Epic => 0xC858FF,
        _ => 0xFF5A1A,
    };

    public Paint Light => Paint.Mix(Accent, Snow, .05).WithGlow(1);

    public Paint Trim(Paint plain, Paint fine) => Rarity switch
    {
        Rarity.Common => plain,
        Rarity.Uncommon => Bronze,
        Rarity.Legendary => Paint.Metal(0xFFD24A, .5).WithGlow(.4),
        _ => fine,
    };

    /// <summary>A stone that faces along z; a common item has a rivet in its place.</summary>
    public Shape Jewel(double size) =>
        Rarity == Rarity.Common ? Ornaments.Stud(Iron, size * .7) : Ornaments.Gem(Accent, Shines ? size * 1.2 : size);

    /// <summary>A ring of trim, with a line of light around it on the finest items.</summary>
    public Shape Rim(Paint trim, int sides, double radius, double height) => Group(
        Ring(trim, sides, radius, height),
        Shines ? Lathe(Light, sides, (radius + .012, -height * .17), (radius + .012, height * .17)) : Shape.None);

    /// <summary>A shining inlay in the xy plane that shows on both faces of the finest items.</summary>
    public Shape Inlay(double thickness, (double X, double Y)[] outline) =>
        Shines ? Plate(Light, thickness, .005, outline, rim: thickness * .8) : Shape.None;

    public Shape IfLegendary(Shape ornament) => IsLegendary ? ornament : Shape.None;
}
