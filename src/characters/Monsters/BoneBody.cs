/*
 * Models a skeleton part by part, each part around its own joint, with the limbs hanging down
 * along negative y. The arm and leg bones share LongBone, which takes its length from Proportions,
 * so a change there reshapes the bone too. Skull is public and static, so LichKing, which is built
 * on another body, can wear it as well.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Ribs, knobbly limbs and a grinning skull.</summary>
internal abstract class BoneBody(Paint loincloth, Paint eyes) : Monster
{
    public override Proportions Proportions { get; } = Proportions.Knight with
    {
        HipWidth = .22f,
        Thigh = .52f,
        Shin = .5f,
        Ankle = .16f,
        Shoulder = .52f,
        ShoulderHeight = .62f,
        Neck = .82f,
    };

    /// <summary>
    /// Four teeth at x = tooth * .11 - .165 run from -.165 to .165 and so stay centred; another
    /// count needs another offset.
    /// </summary>
    public static Shape Skull(Paint eyes) => Group(
        Column(Ivory, (.24, .6, .6, .05), (.36, .84, .78, .03), (.68, .88, .82, .01), (.86, .68, .66, 0), (.94, .36, .36, 0)),
        Box(Ivory, .5, .14, .5).Turned(pitch: 10).At(0, .04, .12),
        Group(
            Slab(Ink, .42, .18, .44).At(0, .18, .08),
            Repeat(4, tooth => Slab(Ivory, .09, .14, .07).At(tooth * .11 - .165, .2, .34)),
            Plate(Ink, .04, 0, Symmetric((0, .07), (.055, -.05), (0, -.03))).At(0, .34, .42),
            Plate(Ink, .06, .01, [(-.14, -.04), (-.07, -.13), (.08, -.13), (.15, -.02), (.13, .14), (-.13, .06)])
                .Turned(yaw: 8).At(.195, .52, .415).BothSides(),
            Ball(eyes.WithGlow(1), (.06, .066, .02), 6).At(.19, .5, .45).BothSides()).Unlined());

    protected override Shape Hips() =>
        Group(Ornaments.Rags(loincloth, .3, .55, 5), Ring(Hide, 8, .34, .12).Scaled(1, 1, .85)).Raised(.1);

    /// <summary>
    /// The ribs widen as they climb: radius .32, .375 and .43 at heights .25, .435 and .62.
    /// </summary>
    protected override Shape Chest() => Group(
        Lathe(Ivory, 5, (.07, -.1), (.07, 1.1)).At(0, 0, -.1),
        Ball(0x2A2238, (.27, .27, .18)).Raised(.45).Unlined(),
        Repeat(3, rib => Hoop(Ivory, 8, .32 + rib * .055, .09, .1).Scaled(1, 1, .72).Turned(pitch: 10).Raised(.25 + rib * .185)),
        Box(Ivory, .1, .42, .07).Turned(pitch: 8).At(0, .46, .28));

    protected override Shape Head() => Skull(eyes);

    protected override Shape UpperArm() => LongBone(Proportions.UpperArm);

    protected override Shape Forearm() => LongBone(Proportions.Forearm);

    protected override Shape Hand() => Anatomy.Fist(Ivory, .68);

    protected override Shape Thigh() => LongBone(Proportions.Thigh);

    protected override Shape Shin() => LongBone(Proportions.Shin);

    protected override Shape Foot() => Anatomy.Foot(Ivory, .16, .28, .52);

    /// <summary>
    /// The knobs keep their size and only the shaft between them stretches. A length of .52 gives
    /// the heights -.52, -.4, -.12, -.02 and .08; at .24 or less the two shaft points would meet or
    /// cross.
    /// </summary>
    private static Shape LongBone(double length) =>
        Lathe(Ivory, 6, (.1, -length), (.06, .12 - length), (.06, -.12), (.115, -.02), (.06, .08));
}
