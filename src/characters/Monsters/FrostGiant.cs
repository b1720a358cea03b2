/*
 * Fills in the hulk's body with an iced head, fur and a hammer. HulkBody models no head, so Head
 * builds one from the shared Face and the beard. Buckle and Wristband replace only the ornament,
 * as HulkBody places them itself in Hips and Forearm.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A white-bearded giant grown over with ice, who swings a block of it on a trunk.</summary>
internal sealed class FrostGiant() : HulkBody(skin: 0x3F7FCE, paleSkin: 0x74B0EC, kilt: 0x5E4A5E, scale: 1.14f)
{
    private static readonly Paint Frost = 0xEAF4FF;
    private static readonly Paint Ice = 0x7FE6FF;

    /// <summary>
    /// Five shards fan out from one centre: rolls of -52 to 52 degrees in steps of 26, lengths .53,
    /// .69, .85, .69, .53. Each is raised before it is rolled, which spreads the roots along an
    /// arc.
    /// </summary>
    protected override Shape Head() => Group(
        Face(eyes: 0xFFE060, brows: Frost),
        Beard(),
        Lathe(Iron, 8, (.54, .72), (.48, .92), (.26, 1.08), (0, 1.12)),
        Ring(Steel, 8, .58, .14).Raised(.78),
        Repeat(5, shard => Ornaments.Crystal(Ice, .13, .85 - Math.Abs(shard - 2) * .16).Raised(.35).Turned(roll: shard * 26 - 52))
            .At(0, .62, .16));

    /// <summary>
    /// Tufts stand at 52 to 308 degrees, leaving a gap of 104 around angle 0. Multiplying the
    /// position makes the ring oval without squashing the tufts, and the index doubles as the seed
    /// that varies their shape.
    /// </summary>
    protected override Shape Chest() => Group(
        base.Chest(),
        Repeat(9, tuft => Lump(Frost, (.46, .36, .46), tuft).At(Polar(52 + tuft * 32, .72, 1.56) * Point(1.1, 1, .8))));

    protected override Shape Buckle() =>
        Group(Plate(Steel, .16, .05, Ornaments.Diamond).Scaled(.42, .34, 1), Ornaments.Gem(Ice, .24));

    protected override Shape RightPauldron() => Group(
        Lump(Frost, (.62, .36, .6), seed: 11).At(.08, .28, 0),
        Ornaments.Crystal(Ice, .24, 1.2).Turned(roll: -22).At(.12, .3, -.05),
        Ornaments.Crystal(Ice, .17, .75).Turned(pitch: 22, roll: -52).At(.3, .25, .18).BothFaces());

    protected override Shape Wristband() => Group(Ring(Frost, 8, .5, .4, .1), Ring(Iron, 8, .52, .12));

    /// <summary>
    /// The iron band is higher and deeper than the ice, 1 by .95 against .9 by .85, so it shows
    /// around the block.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(0x6A4A44, 6, (.15, -.7), (.12, 0), (.16, 2)),
        Ring(Iron, 6, .22, .2).Raised(1.35),
        Group(
            Box(Ice.WithGlow(.5), 1.4, .9, .85, .2).Softened(0),
            Box(Iron, .3, 1, .95, .1),
            Ornaments.Crystal(Ice, .26, .6).Turned(roll: -90).At(.6, 0, 0).BothSides()).Raised(1.95));

    private static Shape Beard() => Group(
        Column(Frost, (-.85, .1, .1, .62), (-.4, .6, .4, .54), (0, .98, .6, .36), (.2, .96, .5, .36)),
        Tube(Frost, 5, (.04, .29, .62, .07), (.26, .24, .66, .11), (.46, .02, .64, .09), (.5, -.3, .64, 0)).BothSides(),
        Ring(Gold, 6, .2, .12).At(0, -.62, .58));
}
