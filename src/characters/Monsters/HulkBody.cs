/*
 * Models a broad, long-armed body and offers a kit of parts for the monsters built on it. Hips and
 * Forearm place whatever Buckle and Wristband return, so a derived class can swap the ornament
 * without touching the rest. Tusks, Horns, Mane, SpikedPauldron, Baldric and Face are not used
 * here; a derived class calls those it wants from its own overrides. No head is modelled, only a
 * Face to build one from. Limb lengths are literals that have to follow Proportions.
 */
using Game.View;
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A barrel of a chest on short legs, with a jutting jaw and arms that reach the knees.</summary>
internal abstract class HulkBody(Paint skin, Paint paleSkin, Paint kilt, float scale) : Monster
{
    /// <summary>
    /// Only Scale comes from the constructor, so hulks of different size keep the same build unless
    /// they override this.
    /// </summary>
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        HipWidth = .45f,
        Thigh = .5f,
        Shin = .45f,
        Waist = .25f,
        Shoulder = 1.15f,
        ShoulderHeight = 1.3f,
        Neck = 1.42f,
        NeckForward = .5f,
        HeadScale = 1.18f,
        UpperArm = .78f,
        Forearm = .8f,
        Hem = (.6f, .93f),
        Scale = scale,
    };

    public override MotionStyle Style => MotionStyle.Brute;

    /// <summary>
    /// The length sets the rise of the tusk from its root at .16: with .4 the middle is at .36 and
    /// the tip at .56. The small inner teeth do not change with it.
    /// </summary>
    protected static Shape Tusks(double length) => Group(
        Tube(Ivory, 5, (.32, .16, .52, .085), (.38, .16 + length / 2, .62, .07), (.38, .16 + length, .6, 0)),
        Spike(Ivory, .05, .12, 4).At(.1, .2, .54).Unlined()).BothSides();

    protected static Shape Horns(Paint paint) => Group(
        Tube(paint, 6, (.34, .66, 0, .2), (.72, .7, .02, .19), (.98, .92, .08, .15), (1.02, 1.25, .16, .09), (.86, 1.55, .24, 0)),
        Ring(Gold, 6, .23, .1).Turned(roll: -82).At(.58, .68, .01)).BothSides();

    /// <summary>
    /// Each tuft is moved out along z before the yaw, so the yaw carries it around the neck. The
    /// angles run from 60 to 300 degrees, which leaves the front open for the face.
    /// </summary>
    protected static Shape Mane(Paint fur) =>
        Repeat(9, tuft => Spike(fur, .32, .72).Turned(pitch: 48).At(0, 0, .45).Turned(yaw: 60 + tuft * 30)).At(0, 1.5, -.02);

    protected static Shape SpikedPauldron(Paint metal, Paint rim) => Group(
        Lathe(metal, 8, (.6, -.05), (.56, .2), (.34, .42), (0, .5)),
        Ring(rim, 8, .65, .13).Raised(-.03),
        Spike(Ivory, .14, .48).Raised(.44),
        Spike(Ivory, .12, .38).Turned(pitch: 35, roll: -35).At(.3, .28, .25).BothFaces()).Turned(roll: -12).At(.08, .1, 0);

    /// <summary>
    /// The studs sit at -30, -8, 14 and 36 degrees. Their positions are flattened by the same .78
    /// as the strap, so they stay on it while the balls remain round. The roll comes last and tilts
    /// strap and studs together.
    /// </summary>
    protected static Shape Baldric() => Group(
        Hoop(0x5A3424, 10, 1.19, .16, .22).Scaled(1, 1, .78),
        Repeat(4, stud => Ball(Steel, .07, 5).At(Polar(stud * 22 - 30, 1.16) * Point(1, 1, .78))))
        .Turned(roll: -40).At(0, .86, .03);

    /// <summary>
    /// Has no crown or hair, so the caller adds what covers the head. Only the eyes and brows are
    /// free to choose; the rest is mixed from the body's two skin paints.
    /// </summary>
    protected Shape Face(Paint eyes, Paint brows) => Group(
        Column(paleSkin, (0, .8, .76, .05), (.4, .92, .84, .03), (.7, .8, .76, 0), (.86, .5, .5, 0)),
        Box(paleSkin.Times(1.06), .84, .42, .74, .14, 1.2).Turned(pitch: 6).At(0, .04, .2),
        Slab(0x3A1020, .68, .09, .5).At(0, .25, .3).Unlined(),
        Box(skin.Times(.9), .28, .17, .18).At(0, .38, .48),
        Anatomy.Eye(eyes, .115).Turned(yaw: 8).At(.21, .52, .455).BothSides(),
        Box(brows, .4, .12, .16).Turned(yaw: 8, roll: 20).At(.22, .665, .44).BothSides());

    protected override Shape Hips() => Group(
        Ornaments.Rags(kilt, .76, .8, 8).Raised(.2),
        Ring(Hide.Times(.8), 10, .88, .3, .05).Scaled(1, 1, .9).At(0, .22, .03),
        Buckle().At(0, .2, .78));

    /// <summary>
    /// Modelled upward and then pitched by 90 degrees to face forward. An override has to face
    /// forward by itself, because Hips only moves it.
    /// </summary>
    protected virtual Shape Buckle() => Lathe(Gold, 8, (.26, 0), (.26, .07), (.15, .13), (0, .15)).Turned(pitch: 90);

    protected override Shape Chest() => Group(
        Lathe(skin, 10, (.72, -.05), (.9, .35), (1.05, .85), (1.12, 1.25), (.85, 1.6), (.35, 1.78)).Scaled(1, 1, .78),
        Ball(paleSkin, (.68, .52, .44)).At(0, .42, .4).Unlined(),
        Ball(skin.Times(1.1), (.5, .36, .33)).Turned(pitch: -6, yaw: 14).At(.42, 1, .56).BothSides());

    protected override Shape UpperArm() =>
        Group(Ball(skin, (.52, .5, .5)).At(.04, -.05, 0), Lathe(skin, 8, (.28, -.8), (.39, -.48), (.36, -.2)));

    protected override Shape Forearm() =>
        Group(Lathe(skin, 8, (.3, -.78), (.42, -.3), (.3, .05), (0, .2)), Wristband().Raised(-.55));

    /// <summary>
    /// Modelled around height 0, since Forearm lowers it to the wrist at -.55. The spike is pushed
    /// out to .4 before it is repeated, so the five copies form a ring.
    /// </summary>
    protected virtual Shape Wristband() =>
        Group(Ring(Iron, 8, .45, .34), Spike(Steel, .08, .2, 4).Turned(pitch: 90).At(0, 0, .4).Around(5));

    protected override Shape Hand() => Anatomy.Fist(skin, 1.75);

    protected override Shape Thigh() => Lathe(kilt.Times(.8), 8, (.29, -.52), (.36, -.25), (.25, 0));

    protected override Shape Shin() => Group(
        Lathe(skin, 8, (.27, -.48), (.31, 0), (.15, .14)),
        Ornaments.Rags(kilt.Times(.7), .32, .4, 5).Scaled(1, 1, 1.18).Raised(-.05));

    /// <summary>
    /// Three claws at x = -.19, 0 and .19, pitched almost level so that they point forward.
    /// </summary>
    protected override Shape Foot() => Group(
        Column(skin, (-.26, .66, .9, .14), (-.06, .64, .84, .13), (.1, .5, .5, 0)),
        Repeat(3, toe => Spike(Ivory, .09, .19, 4).Turned(pitch: 85).At(toe * .19 - .19, -.17, .52)));
}
