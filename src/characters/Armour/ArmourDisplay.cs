using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Pieces of armour as they look when nobody wears them: on an icon or on the reward stand.</summary>
internal static class ArmourDisplay
{
    private static readonly Paint Hollow = 0x241C36;

    public static Shape Helmet(ArmourSet set) => Group(
        set.Helmet(),
        set.HelmetKind == Dressing.EquipmentType.HelmetNoHair
            ? Lathe(Hollow, 8, (.4, .02), (.44, .62)).Unlined()
            : Shape.None);

    public static Shape Body(ArmourSet set) => Group(
        set.Cuirass(),
        Lathe(Hollow, 10, (.27, .9), (.27, .99)).Unlined(),
        set.Skirt().Raised(-.2),
        set.Sleeve().Scaled(1, .7, 1).Turned(roll: 35).At(.6, .66, 0).BothSides());

    /// <summary>A pauldron with plates flaring down the arm, without which it would pass for a helmet.</summary>
    public static Shape Shoulder(ArmourSet set) => Group(
        set.Pauldron(),
        Repeat(2, lame => Lame(set).Scaled(1.12 - lame * .1, .75, 1.12 - lame * .1).Turned(roll: -lame * 14)
            .At(.1 - lame * .02, -.2 - lame * .14, 0)))
        .Turned(roll: 42);

    /// <summary>An open right glove, fingers up, with its back to the viewer.</summary>
    public static Shape Glove(ArmourSet set) => Group(
        set.Bracer().Scaled(1.25, 1, 1.05).Turned(pitch: 180).Raised(-.6),
        Ring(set.Trim, 8, .25, .08).Scaled(1, 1, .8).Raised(-.15),
        Box(set.GlovePaint, .44, .42, .26, .07, 1.18).Raised(.06),
        Repeat(4, finger => Finger(set, finger is 1 or 2 ? .18 : .15).Turned(pitch: -8, roll: 7 - finger * 4.6)
            .At(finger * .13 - .195, .26, 0)),
        Box(set.GlovePaint, .14, .34, .16).Turned(roll: 40).At(-.32, .06, 0),
        set.Grade.Jewel(.09).At(0, .04, .14));

    public static Shape Boot(ArmourSet set) => Group(
        set.Boot(),
        Group(set.Greave(), Lathe(Hollow, 8, (.16, 0), (.16, .01)).Unlined()).Scaled(1, 1.25, 1).Raised(.66));

    private static Shape Lame(ArmourSet set) =>
        Group(Lathe(set.GlovePaint, 8, (.33, -.1), (.3, .06), (.22, .2)), Ring(set.Trim, 8, .36, .06).Raised(-.1));

    private static Shape Finger(ArmourSet set, double joint) => Group(
        Box(set.GlovePaint, .125, joint, .17).Raised(joint / 2),
        Box(set.GlovePaint, .115, joint, .15).Turned(pitch: -18).At(0, joint * 1.4, -.02),
        Ball(set.Trim, .05, 5).At(0, -.02, .12));
}
