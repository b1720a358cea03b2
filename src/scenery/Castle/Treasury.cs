/*
 * Splits the treasury in two: Model gives the still shapes for baking, and Fixtures the torches
 * and glints, which have to stay live objects. Both measure from the middle of the rug, so whoever
 * places one must give the other the same position and turn.
 */
namespace Game.Scenery;

/// <summary>The vault behind the rug on which chests land. The rug lies around the origin, and the vault faces +z.</summary>
internal static class Treasury
{
    /// <summary>
    /// Shared by the vault and the torches, so that they stay on its wall when it moves.
    /// </summary>
    private const double Facade = -6;
    private const double RugRadius = 2.55;

    public static Shape Model(Dice dice) => Group(
        Rug(),
        Vault(dice).At(0, 0, Facade),
        Homestead.GoldHeap(dice).Scaled(1.35).At(2.5, 0, -4),
        Homestead.GoldHeap(dice).Scaled(1.5).At(-2.6, 0, -4.2),
        Homestead.GoldHeap(dice).Scaled(.7).At(2.75, 0, -2.1),
        Homestead.GoldHeap(dice).Scaled(.6).At(-2.8, 0, -1.9),
        Homestead.Barrel().At(4.4, 0, -4.6),
        Homestead.Crate().Turned(yaw: 15).At(-4.6, 0, -4.4));

    public static SceneObject[] Fixtures() =>
    [
        Lights.Torch(.35f).At(2.75, 2.5, Facade),
        Lights.Torch(.35f).At(-2.75, 2.5, Facade),
        Weather.Glints(new Vector3(7, 1.2f, 2.5f), 5, Color.Hex(0xFFF0B0)).At(0, .3, -2.8),
    ];

    /// <summary>
    /// The trim is raised to .03 because the cloth's top lies at .02, and at the same height the
    /// two would flicker.
    /// </summary>
    private static Shape Rug() => Group(
        Lathe(0x34408C, 32, (RugRadius, -.1), (RugRadius, .02)),
        Paving.Halo(Pigments.Gold, RugRadius - .16, Pigments.Gold, RugRadius + .04).Raised(.03),
        Paving.Halo(Pigments.Gold, 1.78, Pigments.Gold, 1.83).Raised(.03),
        Paving.Disc(Pigments.Gold, .12, 4).At(0, .03, 2.1).Around(24));

    private static Shape Vault(Dice dice) => Group(
        Fortress.Rampart(dice, CastleWalls.Stone, 8.4, 5.4, depth: 4),
        Masonry.Arch(dice, CastleWalls.Stone.Times(1.1), 1.65, 2, .55, 9).At(0, 0, .25),
        Masonry.Doorway(0x3A2C58, 0x3A2C58, 1.75, 2).At(0, 0, .1),
        DoorLeaf(dice).At(0, 0, .2).BothSides(),
        Ring(Pigments.Gold, 12, .5, .16).Turned(90).At(0, 1.9, .36),
        Heraldry.Cross(0xA85C10).Scaled(.3).At(0, 1.94, .45),
        Heraldry.Banner(Pigments.RoyalRed, .9, 1.5).At(2.75, 5.1, .2).BothSides(),
        Heraldry.Bunting(Point(-2.2, 5.25, .35), Point(2.2, 5.25, .35)),
        Plants.Ivy(dice, 4.4).At(3.9, 0, .1),
        Plants.Ivy(dice, 3.2).At(-3.9, 0, .1));

    /// <summary>
    /// Planks shorten by the square of their index, to 3.7, 3.61, 3.34 and 2.89, which rounds the
    /// top. Their centres drop by half as much, so the feet stay at zero: 1.445 is half of 2.89.
    /// </summary>
    private static Shape DoorLeaf(Dice dice) => Group(
        Repeat(4, plank =>
            Slab(dice.Tone(0x8A4C2C), .39, 3.7 - plank * plank * .09, .1).At(.22 + plank * .41, 1.85 - plank * plank * .045, 0)),
        Repeat(2, band => Group(
            Slab(0x4C5070, 1.62, .24, .08).At(.84, 0, .06),
            Repeat(4, stud => Spike(Pigments.Gold, .08, .08, 4).Turned(90).At(.25 + stud * .4, 0, .1))).Raised(.8 + band * 1.9)));
}
