/*
 * Builds the coin, crystal, key and chest out of simple shapes, grouped and then turned as a
 * whole. PickupLook passes these methods on as model factories and takes a picture of each result.
 * Details meant to be seen therefore sit on the -z side, in front of the larger parts.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Battle.Items;

/// <summary>The things that enemies drop, each turned to show its best side toward -z.</summary>
internal static class PickupModels
{
    private const int Wood = 0xB4682E;

    private static Paint Gold => Paint.Glowing(0xFFB420, 0.45f);

    private static Paint PaleGold => Paint.Glowing(0xFFE880, 0.55f);

    /// <summary>
    /// The lathed parts are turned to point their axis along z. The inner disc reaches .058, just
    /// past the rim's .055, and the plate lies at -.06, so each layer shows before the last.
    /// </summary>
    public static Shape Coin() => Group(
        Lathe(Gold, 12, (.22, -.05), (.27, -.03), (.27, .03), (.22, .055)).Turned(90, 0, 0),
        Lathe(Paint.Glowing(0xDC8410, 0.45f), 12, (.19, -.058), (.19, .058)).Turned(90, 0, 0).Unlined(),
        Plate(PaleGold, .04, .015, Symmetric((0, .15), (.095, 0), (0, -.15))).At(0, 0, -.06).Unlined()).Turned(0, 22, 0);

    /// <summary>
    /// The two rows of chevrons sit at heights .1 and -.09.
    /// </summary>
    public static Shape Crystal() => Group(
        Lathe(Paint.Glowing(0x2FA4FF, 0.5f), 6, (0, -.5), (.3, -.2), (.3, .2), (0, .5)).Turned(0, 30, 0).Softened(0),
        Repeat(2, row => Chevron().At(0, .1 - .19 * row, -.3))).Turned(0, 0, -10);

    public static Shape Key() => Group(
        Hoop(Gold, 10, .27, .13, .13).Turned(90, 0, 0).Raised(.52),
        Ball(Paint.Glowing(0xFF3358, 0.5f), (.15, .15, .07)).Raised(.52),
        Rod(Gold, Point(0, .26, 0), Point(0, -.7, 0), .075, sides: 6),
        Ring(PaleGold, 8, .13, .09).Raised(.16),
        Box(Gold, .28, .12, .1).At(.17, -.6, 0),
        Box(Gold, .22, .12, .1).At(.14, -.38, 0)).Turned(0, 15, -35);

    /// <summary>
    /// Raised by half its height, the wooden box ends at .62, where the lid's axis and the gold rim
    /// lie.
    /// </summary>
    public static Shape Chest() => Group(
        Box(Wood, 1.3, .62, .9).Raised(.31),
        Lid(Paint.Mix(Wood, 0xDE9A5A, 0.5f), .46, 1.3),
        Box(Gold, 1.38, .1, .98).Raised(.62),
        Group(Box(Gold, .17, .64, .97).Raised(.3), Lid(Gold, .5, .17)).At(.45, 0, 0).BothSides(),
        Box(PaleGold, .28, .34, .1).At(0, .57, -.5),
        Ball(0x2A1420, (.05, .08, .03)).At(0, .56, -.55).Unlined()).Turned(0, 28, 0).Turned(-20, 0, 0);

    /// <summary>
    /// A full cylinder laid along x, whose lower half sinks into the box. Its radius loses .02 to
    /// stay within it: .44 against a half depth of .45.
    /// </summary>
    private static Shape Lid(Paint paint, double radius, double width) =>
        Lathe(paint, 10, (radius - .02, -width / 2), (radius - .02, width / 2)).Turned(0, 0, 90).Raised(.62);

    private static Shape Chevron() =>
        Slab(Paint.Glowing(0xEAFBFF), .22, .075, .03).Turned(0, 0, -35).At(.07, 0, 0).BothSides();
}
