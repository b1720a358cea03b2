/*
 * Models the scenery beside the campaign's road and joins it into one shape. Build takes a maker
 * from OfChapter for each chapter, moves its result to the place that RealmPlan gives, and adds
 * the bridges, the home castle and the fortress with its volcanoes. The makers work around their
 * own origin and know nothing of their place on the map. The mill's sails stay out of Build,
 * because CampaignMap hangs them at MillHub as a mesh of their own and turns them each frame.
 */
using Platform.Modelling;
using static Game.Maps.Miniatures;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>What stands beside each chapter of the campaign's map, and at the two ends of its road.</summary>
internal static class Landmarks
{
    /// <summary>Where the windmill's sails turn, from its foot.</summary>
    public static readonly Vector3 MillHub = new(0.6f, 2.5f, -0.6f);

    /// <summary>
    /// The index is the chapter's number, and each row of four belongs to one land, in the order of
    /// Land.All. Build reads an entry for every chapter, so the list must hold at least
    /// RealmPlan.Chapters of them or the index runs out of range.
    /// </summary>
    private static readonly Func<Shape>[] OfChapter =
    [
        Mill, Village, Camp, Stockade,
        Graveyard, StoneCircle, Chapel, () => Castle(Land.Crypt),
        Oasis, Ruins, Ribs, Pyramid,
        FrozenLake, Lodge, Crystals, () => Castle(Land.Glacier),
        () => Pool(Land.Inferno, Shards(Dark)), Volcano, Portal, Braziers,
    ];

    /// <summary>
    /// There is a bridge for each border between two lands, matching the rivers of RealmGround. The
    /// fortress is scaled by 2.1, the same factor with which CampaignMap.Frame steps back from it,
    /// so change both together. Behind it stand three volcanoes: the middle one at x = 0, scaled by
    /// 4 and 18 further on, the others at x = -9 and 9.
    /// </summary>
    public static Shape Build() => Group(
        Repeat(RealmPlan.Chapters, chapter => OfChapter[chapter]().At(RealmPlan.Landmark(chapter))),
        Repeat(Land.All.Count - 1, Bridge),
        Castle(Land.Meadow).Scaled(1.1).Turned(0, 14, 0).At(RealmPlan.Home),
        Castle(Land.Inferno).Scaled(2.1).At(RealmPlan.Fortress),
        Repeat(3, i => Volcano().Scaled(i == 1 ? 4 : 2.6).At((i - 1) * 9, 0, RealmPlan.Fortress.Z + (i == 1 ? 18 : 10))));

    /// <summary>
    /// The blades start at the origin, since a spar 1.8 long is raised by 0.9, so turning the mesh
    /// about z turns them about the hub. The cloth sits to one side of its spar and keeps that side
    /// at each quarter turn.
    /// </summary>
    public static Shape Sails() => Repeat(4, i => Group(
        Slab(Wood, 0.1, 1.8, 0.1).Raised(0.9), Slab(0xFFF4DC, 0.5, 1.25, 0.04).At(0.28, 1.12, 0)).Turned(0, 0, i * 90));

    private static Shape Bridge(int river)
    {
        var row = RealmPlan.RiverRow(river);
        var x = RealmPlan.RoadX(row);
        // River 0 leads into land 1, so a bridge takes the road colour of the land beyond; the
        // first bridge is of wood instead.
        var stone = Land.At(river + 1).Road;
        var (deck, rail) = river == 0 ? (Wood.Times(1.25), Wood.Times(0.8)) : (stone.Times(1.1), stone.Times(0.8));
        return Repeat(11, plank =>
        {
            // Runs from -1 at plank 0 through 0 at plank 5 to 1 at plank 10. The divisor must stay
            // a double, as whole numbers would round the steps away.
            var along = (plank - 5) / 5.0;
            // Planks 0, 5 and 10 carry tall posts, the others a piece of the low rail.
            var post = plank % 5 == 0 ? Slab(rail, 0.34, 1.3, 0.34).Raised(0.2) : Slab(rail, 0.18, 0.2, 0.64).Raised(0.5);
            // The deck follows a parabola from 0.55 in the middle to 0.55 - 0.48 = 0.07 at the
            // ends, close to the height of the road. Each plank is tilted before it is moved, by
            // up to 17 degrees, which roughly follows the slope of the arch.
            return Group(Slab(deck.Times(plank % 2 == 0 ? 1 : 0.9), 2.3, 0.2, 0.54), post.At(1.15, 0, 0).BothSides())
                .Turned(along * 17, 0, 0).At(0, 0.55 - 0.48 * along * along, along * 2.85);
        }).At(x, 0, RealmPlan.Wind(x, row));
    }

    /// <summary>
    /// The axle runs from MillHub one unit along z, from (0.6, 2.5, -0.6) to (0.6, 2.5, 0.4), which
    /// is the tower's axis at the foot of its cap. Moving the tower means moving MillHub too.
    /// </summary>
    private static Shape Mill() => Group(
        Group(Lathe(0xF0E0C4, 8, (0.95, 0), (0.62, 2.5)), Spike(0xD04838, 0.9, 1.1, 8).Raised(2.5)).At(0.6, 0, 0.4),
        Rod(Wood, MillHub, MillHub + Vector3.UnitZ, 0.12),
        Repeat(5, row => Slab(row % 2 == 0 ? 0xF4CC48 : 0xE0AC34, 2.3, 0.34, 0.4, 0.85).At(0, 0.17, (row - 2) * 0.48))
            .Turned(0, -14, 0).At(-1.5, 0, -0.9),
        Lathe(0xECC050, 6, (0.45, 0), (0.4, 0.45), (0.02, 0.85)).At(1.9, 0, -1.2));

    private static Shape Village() => Houses(0xF4E4C8, 0xD84C38, 0xE89838);

    private static Shape Lodge() => Group(Houses(Wood, 0xF0F6FF, 0xF0F6FF), Fire(Land.Dunes.Light).At(0.9, 0, -1.9));

    private static Shape Houses(Paint wall, Paint roof, Paint otherRoof) => Group(
        House(wall, roof, Land.Meadow.Light).Scaled(1.1).Turned(0, 24, 0).At(1.3, 0, 0.6),
        House(wall, otherRoof, Land.Meadow.Light).Turned(0, -28, 0).At(-1.2, 0, 1.2),
        House(wall, roof, Land.Meadow.Light).Scaled(0.85).Turned(0, -52, 0).At(-1, 0, -1.3));

    /// <summary>
    /// The stones are spread around the origin first and then moved as a ring to z = -0.8, where
    /// the fire burns.
    /// </summary>
    private static Shape Camp() => Group(
        Ring(0xB89860, 10, 2.6, 0.08),
        Repeat(3, i => Tent(i == 1 ? 0xC84030 : 0xD8B078).At(Polar(i * 80 - 80, 1.6))),
        Boulder(Land.Meadow.Rock, 1).Scaled(0.3).At(0, 0, 0.45).Around(6).At(0, 0, -0.8),
        Fire(Land.Inferno.Light).At(0, 0, -0.8));

    private static Shape Tent(Paint hide) => Group(
        Spike(hide, 1, 1.7, 6), Spike(Wood, 0.07, 0.9, 3).Turned(20, 0, 0).Raised(1.3).Around(3),
        Spike(Dark, 0.4, 0.9, 4).At(0, 0, -0.58));

    /// <summary>
    /// The 22 stakes run from 205 degrees to 205 + 21 * 14.8 = 515.8, which is 155.8 after a full
    /// turn; the gap of about 49 degrees is the gate.
    /// </summary>
    private static Shape Stockade() => Group(
        Ring(0x9C7C50, 10, 2.6, 0.08),
        Repeat(22, i => Lathe(Wood.Times(0.9 + i % 3 * 0.1), 4, (0.3, 0), (0.3, 1 + i % 2 * 0.2), (0.01, 1.6))
            .At(Polar(205 + i * 14.8, 2.35))),
        Tent(0x8C3428).Scaled(1.7).At(0, 0, 0.3),
        Tube(Bone, 5, (1, 0, -2.3, 0.24), (1.1, 1.2, -2.4, 0.2), (0.4, 2.1, -2.4, 0.02)).BothSides());

    /// <summary>
    /// Graves stand in rows of four by whole-number division: i = 5 is column 1 of row 1, at x =
    /// 1.05 - 1.6 + 0.5 = -0.05 and z = -1.4. The remainder by 17 gives each a lean between -8 and
    /// 8 degrees.
    /// </summary>
    private static Shape Graveyard() => Group(
        Slab(0x34304C, 4.6, 0.1, 4),
        Repeat(7, i => Grave(0xA8ACD0, i % 2 == 0).Turned(0, 0, i * 37 % 17 - 8)
            .At(i % 4 * 1.05 - 1.6 + i / 4 * 0.5, 0, i / 4 * -1.1 - 0.3)),
        House(Land.Crypt.Wall, Land.Crypt.Roof, Land.Crypt.Light).At(-0.8, 0, 1.3),
        DeadTree(Dark).Scaled(1.3).At(1.4, 0, 1.2));

    private static Shape StoneCircle() => Group(
        Ring(Land.Crypt.Rock, 10, 2.6, 0.2),
        Hoop(Land.Crypt.Light, 12, 1.15, 0.14, 0.26),
        Fire(Land.Crypt.Light).Scaled(1.8),
        Slab(Land.Crypt.Wall.Times(1.2), 0.7, 1.6, 0.45, 0.7).At(0, 0.8, 2.1).Around(7));

    private static Shape Chapel() => Group(
        House(Land.Crypt.Wall, Land.Crypt.Roof, Land.Crypt.Light).Scaled(1.7).Turned(0, -20, 0).At(0.6, 0, 0.3),
        Turret(Land.Crypt, 0.65, 3).At(-1.3, 0, -0.2));

    /// <summary>
    /// The rings shrink as they rise, so bank, water and lighter middle each stay visible. The
    /// growth stands at -90, -34, 22 and 78 degrees, which leaves the rest of the shore open.
    /// </summary>
    private static Shape Pool(Land land, Shape onShore) => Group(
        Group(Ring(land.Bank, 11, 2.3, 0.14), Ring(land.Water, 11, 1.95, 0.2), Ring(land.Water.Times(1.2), 7, 1.1, 0.24))
            .Scaled(1.1, 1, 0.9),
        Repeat(4, i => onShore.Scaled(0.9 + i % 2 * 0.3).Turned(0, i * 100, 0).At(Polar(i * 56 - 90, 2.3))));

    /// <summary>
    /// The copy changes the bank for this pool alone; Land.Dunes keeps its own.
    /// </summary>
    private static Shape Oasis() => Pool(Land.Dunes with { Bank = 0x7CB848 }, Palm());

    private static Shape FrozenLake() =>
        Pool(Land.Glacier with { Water = Paint.Glowing(0x70C0F4, 0.4), Bank = 0xF4F8FF }, Pine(0x2C6C78, 0xF0F6FF));

    /// <summary>
    /// The first three columns are whole and end at 0.4 + 2.4 = 2.8, the underside of the lintel,
    /// whose middle at x = -0.8 spans the columns at -1.6 and 0. The other three are broken off at
    /// 1.3, 0.6 and 1.3.
    /// </summary>
    private static Shape Ruins() => Group(
        Slab(Land.Dunes.Wall.Times(0.85), 4.4, 0.4, 3.4, 0.94).Raised(0.2),
        Repeat(6, i => Lathe(0xF4DCA8, 6, (0.4, 0), (0.28, 0.3), (0.26, i < 3 ? 2.4 : 0.6 + i % 2 * 0.7))
            .At(i % 3 * 1.6 - 1.6, 0.4, i < 3 ? 1.1 : -1.1)),
        Slab(Land.Dunes.Roof, 2.4, 0.4, 0.8).At(-0.8, 3, 1.1),
        Lathe(Land.Dunes.Rock, 4, (0.45, 0), (0.28, 1.9), (0.01, 2.3)).At(0.4, 0.4, 0));

    private static Shape Ribs() => Group(
        Repeat(4, i => Tube(Bone, 5, (0, 0, 1.2, 0.17), (0, 1.1, 1.15, 0.16), (0, 1.8, 0.2, 0.1)).BothFaces()
            .Scaled(1.05 - i * 0.14).At(i * 0.75 - 0.4, 0, 0)),
        Group(
            Box(Bone, 1.3, 1, 1.3, taper: 0.8).Raised(0.5),
            Slab(Dark, 0.3, 0.3, 0.2).At(0.3, 0.62, -0.55).BothSides(),
            Tube(Bone.Times(0.85), 5, (0.5, 0.8, 0, 0.22), (1.1, 1.1, 0, 0.16), (1.1, 1.8, 0, 0.02)).BothSides())
                .Turned(0, 30, 0).At(-1.6, 0, -0.3))
        .Turned(0, -20, 0);

    /// <summary>
    /// Five steps of 0.62 reach 3.1, where the glowing tip begins, so another step or height needs
    /// a new lift for the tip.
    /// </summary>
    private static Shape Pyramid() => Group(
        Repeat(5, step => Slab(Land.Dunes.Wall.Times(0.9 + step * 0.04), 4.4 - step * 0.8, 0.62, 4.4 - step * 0.8, 0.9)
            .Raised(0.31 + step * 0.62)),
        Spike(Paint.Glowing(0xFFD040, 0.5), 0.75, 1, 4).Turned(0, 45, 0).Raised(3.1),
        Slab(Land.Dunes.Roof, 1.3, 1.3, 0.8, 0.85).At(0, 0.65, -2),
        Slab(Dark, 0.6, 0.9, 0.1).At(0, 0.45, -2.4)).Turned(0, 16, 0);

    private static Shape Crystals() => Group(
        Shards(Paint.Glowing(0x78D4FF, 0.45)).Scaled(2.2),
        Shards(Paint.Glowing(0xB49CFF, 0.45)).Scaled(0.8).At(0, 0, -1.8).Around(5));

    /// <summary>
    /// The lava starts on the crater's rim, at height 2.5 and radius 0.75, and its three streams
    /// are turned by -50, 5 and 60 degrees to stay on the front.
    /// </summary>
    private static Shape Volcano() => Group(
        Lathe(Land.Inferno.Rock.Times(1.2), 9, (2.7, 0), (1.6, 1.1), (0.95, 2.5), (0.75, 2.5)),
        Ring(Land.Inferno.Light, 9, 0.74, 0.14).Raised(2.5),
        Repeat(3, i => Tube(Land.Inferno.Water, 4, (0, 2.5, -0.75, 0.2), (0.15, 1.1, -1.5, 0.16),
            (-0.1, 0.1 + i * 0.2, -2.45 + i * 0.2, 0.1)).Turned(0, i * 55 - 50, 0)));

    private static Shape Braziers() => Group(
        Ring(Land.Inferno.Wall, 5, 2.6, 0.3),
        Hoop(Land.Inferno.Water, 5, 1.3, 0.16, 0.36),
        Group(Lathe(Land.Inferno.Wall, 5, (0.4, 0), (0.2, 1), (0.48, 1.4)), Fire(Land.Inferno.Light).Scaled(1.3).Raised(1.35))
            .At(0, 0, 2).Around(5));

    /// <summary>
    /// The inner ball is thicker than the outer one, 0.2 against 0.12, so it shows through on both
    /// faces.
    /// </summary>
    private static Shape Portal() => Group(
        Lathe(Land.Inferno.Wall, 8, (2.5, 0), (2.3, 0.3), (1.9, 0.3), (1.8, 0.6)),
        Tube(Dark.Times(1.5), 5, (1.2, 0.4, 0, 0.5), (1.5, 2, 0, 0.4), (0.9, 3.3, 0, 0.26), (0.2, 4, 0, 0.02)).BothSides(),
        Ball(Paint.Glowing(0xE02C64), (1.15, 1.45, 0.12), 10).Raised(2),
        Ball(Paint.Glowing(0xFFB060), (0.55, 0.8, 0.2), 10).Raised(2));
}
