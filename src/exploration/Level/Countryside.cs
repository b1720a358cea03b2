/*
 * Builds the scenery round the route, with no part in collisions, which ExplorationLevel adds.
 * Still shapes are made by layer methods listed in Backdrop, while lights, weather and moving
 * props are passed to its Create. Nearly every layer asks Route how far a place is from the road,
 * and the taller plants also ask Wayside and HasHeadroom whether they may stand there. Places are
 * worked out round Middle, so a new route may need a new Middle and a larger ground.
 */
using Game.Scenery;
using Platform.Modelling;
using Platform.Rendering;
using static Game.Scenery.Blend;
using static Platform.Modelling.Shapes;

namespace Game.Exploration;

/// <summary>The land along the route: an old paved road between low walls, through woods to a castle's gate.</summary>
internal static class Countryside
{
    /// <summary>
    /// 76 cells of 2 units make a square of 152, which reaches 76 to each side of Middle: x from
    /// -91 to 61, z from -40 to 112.
    /// </summary>
    private const double GroundCell = 2;
    private const int GroundCells = 76;

    /// <summary>The camera swings round the bends, and nothing tall may stand within this distance of one.</summary>
    private const double SwingRoom = 12;

    private static readonly Vector3 Middle = new(-15, 0, 36);

    private static readonly Backdrop Backdrop = new(
        nameof(Countryside), [_ => Ground(), Road, Grass, Forest], [Walls, Trees, Undergrowth, Wayside.Buildings]);

    /// <summary>
    /// Besides the light and weather this adds a butterfly for each leg, 9 along it and 3.5 to its
    /// left, and the fixtures that belong to the Wayside buildings.
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(.45f, .9f, -.5f),
            Key = new(.6f, .48f, .26f),
            SkyLight = new(.55f, .62f, .8f),
            GroundLight = new(.66f, .6f, .52f),
            Fog = Color.Hex(0xC4E6DC),
            SkyMiddle = Color.Hex(0x9AD4F5),
            SkyTop = Color.Hex(0x5AAAF0),
            FogBeyondFocus = true,
            FogStart = 13,
            FogEnd = 75,
            Vignette = .22f,
            ShadowRadius = 48,
        }.Object.At(Middle),
        Weather.Petals(new(50, 7, 80), 130).At(Middle),
        Weather.Motes(new(50, 3, 80), 110, Color.Hex(0xFFF4B0), .22).At(Middle),
        .. Route.Legs.Select(leg => MovingProps.Butterfly().At(leg.At(9, -3.5) + Vector3.UnitY * 1.6f)),
        .. Wayside.Fixtures(),
    ]);

    /// <summary>
    /// Mixes two greens by patches of two sizes, then leans toward a third green with the distance
    /// from the road. Ground and tufts both use it, so a tuft matches the soil it grows from.
    /// </summary>
    private static Paint GrassAt(Vector3 place) => Paint.Mix(
        Paint.Mix(0x56A040, 0x8EC24C, Ramp(.2, .8, Patches(place, 6, 1) * .7 + Patches(place, 2.3) * .3)),
        0x4A9A48,
        Ramp(5, 14, Route.DistanceTo(place)) * .55);

    private static Shape Ground()
    {
        // A corner's place and colour depend only on its column and row, so neighbouring cells
        // agree on the corners they share and no seam shows.
        return Repeat(GroundCells, row => Repeat(GroundCells, column => Patch(
            Vector3.UnitY, Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1))));

        static (Vector3, Paint) Corner(int column, int row)
        {
            var place = Middle + Point(column - GroundCells / 2, 0, row - GroundCells / 2) * (float)GroundCell;
            // The higher edge comes first, so the earth colour grows toward the road. The patches
            // shift that distance and make the border ragged.
            return (place, Paint.Mix(GrassAt(place), 0xA88E58, Ramp(3.8, 1.6, Route.DistanceTo(place) + Patches(place, 3) - .5)));
        }
    }

    private static Shape Road(Dice dice)
    {
        // Paving hands out places round its own centre. StoneAt adds Middle to ask about the
        // route, and the finished shape is moved by the same Middle; the two must stay equal.
        return Paving.Rows(dice, columns: 30, rows: 76, size: 1.05, place => StoneAt(place + Middle)).At(Middle);

        // A null leaves a gap where the ground shows: beyond the uneven edge, and for about 7 in
        // 100 of the stones within it.
        Paint? StoneAt(Vector3 place) => Route.DistanceTo(place) < 1.7 + Patches(place, 2.5, 3) * 1.6 && dice.Odds(.93)
            ? dice.Mix(0xC8BC9C, 0xA4A49C)
            : (Paint?)null;
    }

    /// <summary>
    /// The walls' inner faces are 4 from the middle line, so tufts and flowers grow on both sides
    /// of them, while pebbles, which end at 3.8, stay on the road's side.
    /// </summary>
    private static Shape Grass(Dice dice) => Group(
        Strew(dice, spacing: .95, 2.8, 9, place => Patches(place, 2, 4) > .4
            ? Plants.Tuft(dice, GrassAt(place)).Scaled(dice.Between(.6, 1.1))
            : Shape.None),
        Strew(dice, spacing: 3.6, 3.2, 10, _ => Plants.Flowers(dice, dice.OneOf(0xFFFFFF, 0xFFE04A, 0xFF9CC4, 0xA8B4FF))),
        Strew(dice, spacing: 3.4, 2.4, 3.8, _ => Rocks.Pebbles(dice, 0xB8B4A4)));

    private static Shape Walls(Dice dice) => Group(Route.Walls.Select(face =>
    {
        // A face of 30 gives 21 steps of about 1.43: a pillar at its start and 20 pieces after it.
        // The far end is left to the next face's pillar. A face shorter than 0.7 would give no
        // steps and a negative repeat.
        var count = (int)Math.Round(face.Length / 1.4);
        return Group(
            Masonry.Pillar(dice, Wayside.Limestone, 1, broken: true, Pigments.Moss).At(face.At(0, -.5)),
            Repeat(count - 1, index => WallPiece(dice, index).Turned(yaw: face.Yaw + 90)
                .At(face.At((index + 1) * face.Length / count, -.45))));
    }));

    /// <summary>
    /// The index restarts on each face and repeats after 13 pieces. Pieces 5 to 9 alternate fence
    /// and rails, 1 and 2 are ruined wall, and the rest are kerbstones.
    /// </summary>
    private static Shape WallPiece(Dice dice, int index) => (index % 13) switch
    {
        5 or 7 or 9 => Homestead.Fence(dice, 1.4),
        6 or 8 => Homestead.Rails(dice, 1.4),
        1 or 2 => Masonry.RuinedWall(dice, Wayside.Limestone, dice.OneOf(1, 2)),
        _ => Masonry.Kerbstone(
            dice, dice.Mix(0xC2BEB0, 0x9EA0A0), dice.Between(.7, 1.1), dice.Odds(.4) ? Pigments.Moss : (Paint?)null),
    };

    private static Shape Trees(Dice dice) => Strew(dice, spacing: 4.2, 7.2, 14, place => HasHeadroom(place)
        ? Plants.Tree(dice, dice.OneOf(0x4FA83E, 0x6DB83E, 0x8CC83E, 0x5CB048, 0xF2B03C, 0xFFB0C8))
            .Scaled(dice.Between(.95, 1.25))
        : Shape.None);

    /// <summary>
    /// Starts at 14, where Trees ends; Strew leaves out its far limit, so the two bands do not
    /// overlap.
    /// </summary>
    private static Shape Forest(Dice dice) => Strew(dice, spacing: 4.8, 14, 38, place => HasHeadroom(place)
        ? Plants.Pine(dice, dice.Mix(0x2C8058, 0x4A9E54)).Scaled(dice.Between(1.1, 1.6))
        : Shape.None);

    /// <summary>
    /// One roll picks the plant, and the first arm that fits wins: 45 in 100 are bushes, 10 roses,
    /// 12 boulders, 13 mushrooms and 20 nothing. It skips HasHeadroom, as these are low enough for
    /// the camera to pass over.
    /// </summary>
    private static Shape Undergrowth(Dice dice) => Strew(dice, spacing: 2.7, 5.7, 11, place => dice.Between(0, 1) switch
    {
        _ when Wayside.Claims(place) => Shape.None,
        < .45 => Plants.Bush(dice, dice.Mix(0x3E9440, 0x6DB83E)).Scaled(dice.Between(.7, 1.05)),
        < .55 => Plants.RoseBush(dice),
        < .67 => Rocks.Boulder(dice, 0xB4B4B0, Pigments.Moss),
        < .8 => Plants.Mushrooms(dice, 0xE8483C),
        _ => Shape.None,
    });

    /// <summary>
    /// Near the start of a leg, only ground more than 4 ahead along that leg is free. At the bend
    /// (-30, 0, 30), the place (-22, 0, 38) is 11.3 away but 8 ahead, so a tree may stand there;
    /// (-22, 0, 22) is as near but 8 behind, and is refused.
    /// </summary>
    private static bool HasHeadroom(Vector3 place) => !Wayside.Claims(place) && Route.Legs.All(leg =>
        Vector3.Distance(place, leg.From) > SwingRoom || Vector3.Dot(place - leg.From, leg.Forward) > Route.HalfWidth);

    /// <summary>Props on a jumbled grid, wherever it lies between two distances from the road's middle.</summary>
    private static Shape Strew(Dice dice, double spacing, double nearest, double farthest, Func<Vector3, Shape> propAt)
    {
        // Rounds down: a spacing of 4.2 gives 36 rows, numbered -18 to 17.
        var count = (int)(GroundCells * GroundCell / spacing);
        return Group(
            from row in Enumerable.Range(-count / 2, count)
            from column in Enumerable.Range(-count / 2, count)
            let place = Middle + Point(column + dice.Within(.4), 0, row + dice.Within(.4)) * (float)spacing
            let distance = Route.DistanceTo(place)
            where distance >= nearest && distance < farthest
            select propAt(place).Turned(yaw: dice.Bearing()).At(place));
    }
}
