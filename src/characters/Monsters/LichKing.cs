/*
 * Crowns the robed body with the skull borrowed from BoneBody and adds a collar, cape and staff.
 * The magic paint runs through the eyes, gems and flame, so one constructor argument recolours
 * them together.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A crowned skull in a fan of a collar, with cold fire on his staff and shoulders.</summary>
internal sealed class LichKing() : RobedBody(robe: 0x6A3CC0, lining: 0x221C48, magic: 0x5CFFD0, scale: 1.42f)
{
    /// <summary>
    /// The scale covers the whole group, so crown and gem keep their fit on the skull.
    /// </summary>
    protected override Shape Head() => Group(
        BoneBody.Skull(Magic),
        Ornaments.Crown(Gold, .5, 7, .62).Raised(.78),
        Ornaments.Gem(Magic, .12).At(0, .86, .52)).Scaled(.92);

    /// <summary>
    /// Seven vanes roll from -69 to 69 degrees in steps of 23, and their length falls from 1.25 in
    /// the middle to .95 at the ends.
    /// </summary>
    protected override Shape Chest() => Group(
        base.Chest(),
        Repeat(7, vane => CollarVane(1.25 - Math.Abs(vane - 3) * .1).Turned(roll: vane * 23 - 69))
            .Turned(pitch: -14).At(0, .75, -.42));

    protected override Shape RightPauldron() => Group(
        Plate(Gold, .5, .16, [(-.2, .1), (.1, -.14), (.46, -.08), (.72, .34), (.3, .2)]),
        Ornaments.Trophy(Ivory).Scaled(1.15).At(.2, .08, .24)).Raised(.08);

    protected override Shape Cape() => Ornaments.TornCape(0xA31C3C, 1.75).Scaled(1.35, 1, 1).Turned(pitch: 12);

    protected override Shape Hand() => Anatomy.Fist(Ivory, .72);

    protected override Shape Weapon() => Group(
        Lathe(Lining.Times(1.6), 5, (.05, -1.3), (.07, 1.45)),
        Ring(Gold, 6, .14, .14).Raised(1.36),
        Tube(Gold, 5, (0, 1.35, 0, .08), (.36, 1.45, 0, .08), (.46, 1.8, 0, .06), (.36, 2.25, 0, 0)).BothSides(),
        Ornaments.Trophy(Ivory).Scaled(1.6).Raised(1.66),
        Ornaments.Flame(Magic, Snow, .75).Raised(1.8));

    /// <summary>
    /// Width and gem follow the length, with the widest point at .72 of it and the gem at .76, so
    /// short vanes keep the same form.
    /// </summary>
    private Shape CollarVane(double length) => Group(
        Plate(Lining.Times(1.5), .07, .02, Symmetric((0, length), (.19, length * .72), (.06, 0))),
        Ornaments.Gem(Magic, .07).At(0, length * .76, .03));
}
