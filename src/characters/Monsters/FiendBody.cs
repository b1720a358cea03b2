/*
 * Models the body that Imp and DemonLord share, in three paints handed to the constructor. It sets
 * no Proportions of its own: a derived class builds them from Lanky. Wings are not part of Chest
 * here either; a derived Chest adds them with its own membrane and size. The limb shapes carry
 * literal lengths that have to agree with Lanky, so change the two together.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Bat wings, hooves and a barbed tail.</summary>
internal abstract class FiendBody(Paint skin, Paint belly, Paint horn) : Monster
{
    /// <summary>
    /// Static, so that a derived class can read it in a property initializer, where instance
    /// members are out of reach.
    /// </summary>
    protected static Proportions Lanky { get; } = Proportions.Knight with
    {
        Thigh = .58f,
        Shin = .56f,
        Ankle = .24f,
        Shoulder = .72f,
        ShoulderHeight = .78f,
        Neck = .98f,
        NeckForward = .1f,
        HeadScale = 1.15f,
        UpperArm = .52f,
        Forearm = .55f,
        Hem = (.75f, .75f),
    };

    protected Paint Horn => horn;

    /// <summary>
    /// The membrane and the bones repeat the same points: the arm runs through (.45, .7) and the
    /// wrist at (.9, 1.25), and the two rods end just past the membrane's lower points, as (.7,
    /// -.58) does past (.7, -.55). Move a point in both places or the bones leave the skin.
    /// </summary>
    protected Shape Wings(Paint membrane, double size)
    {
        var wrist = Point(.9, 1.25, 0);
        // Scaling comes before placing, so the wing's root stays at (.25, .7, -.38) for any size;
        // mirroring comes last to make the pair.
        return Group(
            Plate(
                membrane, .05, .01,
                [
                    (0, 0), (.45, .7), (.9, 1.25), (1.45, 1), (1.9, .3), (1.5, .36),
                    (1.35, -.3), (1, -.02), (.7, -.55), (.42, -.22), (.05, -.4),
                ]),
            Tube(horn, 5, (0, 0, 0, .1), (.45, .7, 0, .08), (.9, 1.25, 0, .1), (1.45, 1.02, 0, .06), (1.93, .26, 0, .01)),
            Rod(horn, wrist, Point(1.36, -.33, 0), .06, .02),
            Rod(horn, wrist, Point(.7, -.58, 0), .06, .02),
            Spike(Ivory, .08, .32).Turned(roll: 10).At(.9, 1.3, 0)).Scaled(size).Turned(yaw: 16).At(.25, .7, -.38).BothSides();
    }

    /// <summary>
    /// The barb sits exactly where the tail's tube ends, at (-1.3, -.35, -.4); a new tail curve has
    /// to move it too.
    /// </summary>
    protected override Shape Hips() => Group(
        Ornaments.Rags(horn, .42, .6, 6).Raised(.15),
        Ring(Gold, 8, .45, .14).Scaled(1, 1, .85).Raised(.16),
        Tube(skin, 5, (0, 0, -.3, .11), (-.4, -.5, -.7, .09), (-.95, -.65, -.6, .07), (-1.3, -.35, -.4, .05)),
        Plate(horn, .08, .04, Symmetric((0, .4), (.18, -.03), (0, .03))).Turned(roll: 35).At(-1.3, -.35, -.4));

    protected override Shape Chest() => Group(
        Lathe(skin, 8, (.36, 0), (.42, .25), (.68, .68), (.58, .92), (.2, 1.05)).Scaled(1, 1, .72),
        Group(
            Box(belly, .46, .34, .2, .08).Turned(pitch: -6, yaw: 16).At(.25, .66, .36),
            Box(belly, .2, .15, .12).Turned(pitch: 10, yaw: 10).At(.11, .38, .3).Unlined(),
            Box(belly, .18, .14, .1).Turned(pitch: 5, yaw: 10).At(.1, .21, .26).Unlined()).BothSides());

    protected override Shape Head() => Group(
        Column(skin, (-.04, .3, .36, .18), (.18, .66, .66, .06), (.5, .8, .74, .03), (.74, .62, .6, 0), (.82, .3, .3, 0)),
        Spike(horn, .11, .32, 4).Turned(pitch: 160).At(0, .02, .3),
        Plate(Ink, .05, 0, Symmetric((0, .01), (.21, .06), (.12, -.07), (0, -.09))).At(0, .2, .39).Unlined(),
        Group(
            Anatomy.Eye(0xFFE84A, .11).Turned(yaw: 10).At(.18, .44, .4),
            Box(horn, .32, .07, .1).Turned(yaw: 10, roll: 24).At(.18, .57, .39),
            Spike(Snow, .04, .13, 4).Turned(pitch: 180).At(.11, .24, .42).Unlined(),
            Plate(skin, .08, .03, [(0, -.1), (.18, -.02), (.36, .24), (0, .12)]).At(.36, .4, 0)).BothSides());

    protected override Shape UpperArm() =>
        Group(Ball(skin, (.29, .28, .28)).Raised(-.03), Lathe(skin, 6, (.14, -.54), (.2, -.25), (.16, 0)));

    protected override Shape Forearm() =>
        Group(Lathe(skin, 6, (.15, -.55), (.22, -.2), (.13, .06)), Ring(Gold, 6, .22, .16).Raised(-.42));

    protected override Shape Hand() => Anatomy.Fist(skin, .95);

    protected override Shape Thigh() => Lathe(horn.Times(1.4), 6, (.17, -.6), (.29, -.25), (.24, 0));

    /// <summary>
    /// Ends at -.56, the length of Lanky's Shin, and is thinnest at -.35, which leaves a flare
    /// above the hoof.
    /// </summary>
    protected override Shape Shin() => Lathe(horn.Times(1.4), 6, (.2, -.56), (.12, -.35), (.18, .05));

    /// <summary>
    /// The sole lies at -.24, matching Lanky's Ankle.
    /// </summary>
    protected override Shape Foot() => Column(horn, (-.24, .42, .52, .06), (.02, .28, .32, 0));
}
