/*
 * Builds on HulkBody by adding to the base chest and replacing the head, buckle, right shoulder
 * and weapon. Pieces are modelled round their own origin, then scaled, turned and moved, so
 * swapping those calls puts a piece elsewhere. Chest takes the banner from its helper and sets it
 * behind the back.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>The ogres' chief: helmed and armoured, with his banner on his back and an axe as tall as a knight.</summary>
internal sealed class OgreWarlord() : HulkBody(skin: 0xC8603C, paleSkin: 0xEC9464, kilt: 0x3E3454, scale: 1.08f)
{
    private static readonly Paint BlackIron = Paint.Metal(0x4B4868);
    private static readonly Paint Colours = 0xD22C3A;

    protected override Shape Head() => Group(
        Face(eyes: 0xFFF060, brows: Ink),
        Tusks(.5),
        Lathe(BlackIron, 8, (.54, .7), (.5, .9), (.28, 1.08), (0, 1.14)),
        Ornaments.Crown(Gold, .57, 7, .3).Raised(.78),
        Horns(Ivory).Scaled(1.2, 1.1, 1.1));

    protected override Shape Chest() => Group(
        base.Chest(),
        Baldric().BothSides(),
        Ornaments.Trophy(Gold).Scaled(1.8).At(0, .86, .92),
        Mane(0x3A2C48),
        Banner().Turned(pitch: -8).At(0, .8, -.95));

    protected override Shape Buckle() => Ornaments.Trophy(Ivory).Scaled(1.9);

    /// <summary>
    /// Monster's own LeftPauldron calls this method, so the enlarged shoulder appears on both sides
    /// unless HulkBody overrides the left one.
    /// </summary>
    protected override Shape RightPauldron() => SpikedPauldron(BlackIron, Gold).Scaled(1.15);

    /// <summary>
    /// Each blade outline begins and ends at x = 0, the line BothSides mirrors it over, so the two
    /// halves meet on the haft.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(Hide, 6, (.13, -.7), (.11, 2.5)),
        Ball(Gold, .2, 6).Raised(-.72),
        Group(
            Plate(
                Edge, .2, .16,
                [(0, .22), (.4, .26), (.7, .76), (1.02, .4), (1.12, 0), (1.02, -.42), (.68, -.8), (.4, -.26), (0, -.22)]),
            Plate(BlackIron, .25, .04, [(0, .26), (.42, .28), (.66, 0), (.42, -.28), (0, -.26)])).BothSides().Raised(1.95),
        Ornaments.Trophy(Gold).Scaled(1.6).At(0, 1.95, .08).BothFaces(),
        Spike(Steel, .15, .5).Raised(2.45));

    /// <summary>
    /// The layers are kept apart by depth: crossbar at .08, cloth at .14, trophy at .18. Cloth and
    /// crossbar share the height 3.05 and have to move together.
    /// </summary>
    private static Shape Banner() => Group(
        Lathe(Wood, 5, (.08, 0), (.07, 3.3)),
        Rod(Wood, Point(-.85, 3.05, .08), Point(.85, 3.05, .08), .06),
        Spike(Gold, .13, .4).Raised(3.25),
        Plate(Colours, .06, .02, Symmetric((0, 3.05), (.72, 3.05), (.72, 1.7), (.38, 1.98), (0, 1.6))).At(0, 0, .14),
        Ornaments.Trophy(Ivory).Scaled(2.3, 2.3, .6).At(0, 2.58, .18));
}
