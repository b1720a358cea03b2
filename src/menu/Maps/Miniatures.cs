/*
 * Builds small plants, rocks and buildings from a few simple solids, each method returning a new
 * Shape that stands about the origin for the caller to scale, turn and place. Within a model the
 * order of the calls matters: a part is turned or repeated around its own foot first and moved
 * into position afterwards. Fronts face -z, the side from which the campaign's camera looks. Where
 * a method takes a seed, the same seed gives the same model again. Landmarks combines these pieces
 * into larger scenes.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>Plants, rocks and buildings of a few facets each, since the maps show them small and by the hundred.</summary>
internal static class Miniatures
{
    public static readonly Paint Wood = 0x9A5C30;
    public static readonly Paint Bone = 0xEADFC4;
    public static readonly Paint Dark = 0x241A30;

    /// <summary>
    /// Each tier starts below the tip of the one beneath, so no gap shows: the lowest ends at 0.35
    /// + 1.4 = 1.75, the next starts at 1 and ends at 2.2, and the last starts at 1.65.
    /// </summary>
    public static Shape Pine(Paint needles, Paint tip) => Group(
        Spike(Wood.Times(0.7), 0.2, 1, 3),
        Spike(needles, 0.85, 1.4, 6).Raised(0.35),
        Spike(Paint.Mix(needles, tip, 0.4), 0.66, 1.2, 5).Raised(1),
        Spike(tip, 0.44, 1, 4).Raised(1.65));

    /// <summary>
    /// The two lumps take neighbouring seeds so that the small one isn't a scaled copy of the large
    /// one.
    /// </summary>
    public static Shape Oak(Paint leaves, int seed) => Group(
        Spike(Wood.Times(0.8), 0.24, 1.6, 4),
        Lump(leaves, (0.95, 0.85, 0.95), seed).Raised(1.35),
        Lump(leaves.Times(1.14), (0.6, 0.55, 0.6), seed + 1).At(-0.3, 1.95, -0.25));

    /// <summary>
    /// The branches are turned before they are raised, so each pivots on its own foot and still
    /// springs from the trunk's axis.
    /// </summary>
    public static Shape DeadTree(Paint bark) => Group(
        Spike(bark, 0.26, 2.5, 4),
        Spike(bark, 0.13, 1.3, 3).Turned(0, 0, 48).Raised(0.8),
        Spike(bark, 0.11, 1.1, 3).Turned(12, 0, -44).Raised(1.2),
        Spike(bark, 0.09, 0.8, 3).Turned(46, 0, 10).Raised(1.5));

    /// <summary>
    /// Each tube point is x, y, z and radius. The arms begin at x = 0.1 and -0.1, inside a trunk
    /// about 0.25 thick, which hides the joints.
    /// </summary>
    public static Shape Cactus() => Group(
        Lathe(0x4CA050, 5, (0.24, 0), (0.27, 1.3), (0.1, 1.55)),
        Tube(0x58B05C, 4, (0.1, 0.55, 0, 0.15), (0.55, 0.62, 0, 0.16), (0.58, 1.15, 0, 0.12)),
        Tube(0x58B05C, 4, (-0.1, 0.8, 0, 0.14), (-0.5, 0.86, 0, 0.15), (-0.52, 1.3, 0, 0.11)));

    /// <summary>
    /// The six leaves are spread around their own axis and then moved to (0.45, 1.9, 0), the last
    /// point of the trunk. If the trunk's end moves, that offset must move with it.
    /// </summary>
    public static Shape Palm() => Group(
        Tube(Wood, 4, (0, 0, 0, 0.18), (0.15, 1, 0, 0.13), (0.45, 1.9, 0, 0.11)),
        Tube(0x3CAC4C, 3, (0, 0, 0, 0.06), (0, 0.2, 0.55, 0.26), (0, -0.25, 1.2, 0.02)).Around(6).At(0.45, 1.9, 0));

    /// <summary>
    /// Raised by less than half its height, so that the underside stays buried when it is placed on
    /// the ground.
    /// </summary>
    public static Shape Boulder(Paint rock, int seed) => Lump(rock, (0.6, 0.45, 0.5), seed, 0.2).Raised(0.15);

    public static Shape Shards(Paint paint) => Group(
        Shard(paint), Shard(paint.Times(0.86)).Scaled(0.62).Turned(0, 30, 28),
        Shard(paint.Times(1.1)).Scaled(0.5).Turned(-14, 0, -34));

    /// <summary>
    /// A slab is centred on its origin, hence the lift by half its height: 1 gives 0.5, and 0.72
    /// gives 0.36. The arms are 0.01 deeper than the post, so their faces don't coincide and
    /// flicker.
    /// </summary>
    public static Shape Grave(Paint stone, bool hasArms) => hasArms
        ? Group(Slab(stone, 0.18, 1, 0.16).Raised(0.5), Slab(stone, 0.62, 0.18, 0.17).Raised(0.68))
        : Slab(stone, 0.52, 0.72, 0.2, 0.8).Raised(0.36);

    public static Shape Flowers(Paint petals) => Spike(petals, 0.13, 0.16, 3).At(0, 0.08, 0.3).Around(3);

    /// <summary>A jagged peak whose upper part has a paint of its own.</summary>
    public static Shape Mountain(Paint rock, Paint peak, int seed)
    {
        // Both lofts share this one contour, so the rock and the peak meet without a gap although
        // the line is jagged.
        Vector3[] line = Contour(0.92, 2.6);
        return Group(Loft(rock, Contour(2.7, -0.6), Contour(1.8, 1.2), line), Loft(peak, line, Contour(0.02, 4.2)));

        // The radius noise depends on the seed and the corner but not on the height, so bulges
        // line up from foot to top. The height noise is scaled by the radius up to 1, which leaves
        // the tip at radius 0.02 nearly still. Its seed takes the whole part of the height: -0.6,
        // 1.2, 2.6 and 4.2 give 0, 1, 2 and 4, so each contour gets its own jitter.
        Vector3[] Contour(double radius, double height) =>
        [
            .. Enumerable.Range(0, 7).Select(i => Polar(
                i * 360.0 / 7,
                radius * (0.78 + 0.44 * ValueNoise.Cell(seed, i)),
                height + Math.Min(radius, 1) * 0.9 * (ValueNoise.Cell(i, seed + (int)height) - 0.5))),
        ];
    }

    /// <summary>
    /// The three bands meet at heights 1.3 and 1.8, where the change of radius forms ledges; the
    /// foot reaches down to -0.6 to stay buried in uneven ground.
    /// </summary>
    public static Shape Mesa(Paint rock, Paint top) => Group(
        Lathe(rock, 6, (2.3, -0.6), (1.7, 0.7), (1.6, 1.3)),
        Lathe(top, 6, (1.5, 1.3), (1.45, 1.8)),
        Lathe(rock.Times(1.08), 6, (1.55, 1.8), (1.5, 2.5), (1.25, 2.7)));

    public static Shape Cloud(Paint paint, int seed) => Group(
        Blob(paint, (2.2, 1.2, 1.4), seed, 0.06),
        Blob(paint, (1.5, 0.8, 1.1), seed + 1, 0.06).At(2.1, -0.3, -0.2),
        Blob(paint, (1.6, 0.85, 1.1), seed + 2, 0.06).At(-2.1, -0.3, 0)).Softened(0.7);

    /// <summary>A house whose gable faces -z.</summary>
    public static Shape House(Paint wall, Paint roof, Paint light) => Group(
        Plate(wall, 1.7, 0, [(-0.75, 0), (0.75, 0), (0.75, 0.95), (0, 1.6), (-0.75, 0.95)]),
        Slab(roof, 1.3, 0.16, 2.05).Turned(0, 0, -41).At(0.45, 1.32, 0).BothSides(),
        Slab(wall.Times(0.7), 0.26, 0.7, 0.26).At(0.4, 1.6, 0.4),
        Slab(Wood.Times(0.7), 0.36, 0.62, 0.08).At(-0.28, 0.31, -0.86),
        Slab(light, 0.28, 0.28, 0.08).At(0.32, 0.58, -0.86));

    /// <summary>A round tower under a pointed roof and a pennant.</summary>
    public static Shape Turret(Land land, double radius, double height) => Group(
        Lathe(land.Wall, 8, (radius * 1.12, 0), (radius, height * 0.3), (radius, height - 0.4), (radius * 1.22, height - 0.25),
            (radius * 1.22, height)),
        Lathe(land.Roof, 8, (radius * 1.45, height), (radius * 0.62, height + radius * 1.2), (0.02, height + radius * 2.9)),
        Slab(land.Light, radius * 0.36, radius * 0.66, 0.16).At(0, height * 0.66, -radius * 0.96),
        Plate(0xE5352F, 0.04, 0, [(0, 0), (0.7, 0.18), (0, 0.38)]).Raised(height + radius * 2.7));

    /// <summary>A walled castle, about five across, whose gate faces -z.</summary>
    public static Shape Castle(Land land) => Group(
        Slab(land.Wall.Times(0.92), 3.6, 1.5, 2.8).Raised(0.75),
        Repeat(5, i => Slab(land.Wall.Times(1.08), 0.3, 0.32, 0.3).At((i - 2) * 0.56, 1.65, -1.26)),
        Turret(land, 0.56, 2.1).At(1.8, 0, -1.3).BothSides(),
        Turret(land, 0.5, 2.7).At(1.6, 0, 1.3).BothSides(),
        Turret(land, 0.9, 3.6).At(0, 0, 0.4),
        Plate(land.Wall.Times(1.15), 0.2, 0, Arch(0.62, 1.3)).At(0, 0, -1.42),
        Plate(land.Light.Times(0.85), 0.2, 0, Arch(0.42, 1.06)).At(0, 0, -1.46));

    /// <summary>The outline of a doorway that stands on the origin.</summary>
    public static (double X, double Y)[] Arch(double halfWidth, double height) => Symmetric(
        (halfWidth, 0), (halfWidth, height - halfWidth), (halfWidth * 0.82, height - halfWidth * 0.45),
        (halfWidth * 0.4, height - halfWidth * 0.08));

    /// <summary>
    /// The pale core is shifted towards -z so that it breaks through the flame on the front: 0.15 +
    /// 0.16 = 0.31 reaches past the outer radius of 0.28.
    /// </summary>
    public static Shape Fire(Paint light) => Group(
        Lathe(light, 5, (0.12, 0), (0.28, 0.22), (0.01, 0.85)),
        Lathe(Paint.Glowing(0xFFF8D0), 4, (0.06, 0), (0.15, 0.16), (0.01, 0.5)).At(0, 0, -0.16));

    /// <summary>
    /// Starts 0.1 below the ground, so that the leaning copies in Shards don't show their
    /// undersides.
    /// </summary>
    private static Shape Shard(Paint paint) => Lathe(paint, 4, (0.22, -0.1), (0.4, 1.2), (0.01, 1.9));
}
