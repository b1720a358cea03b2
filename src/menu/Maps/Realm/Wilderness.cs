/*
 * Strews plants and rocks over a jittered grid and lines both sides of the map with peaks, asking
 * RealmPlan at each spot for the ground, the land and the room left. Growth walks the grid through
 * Thickets, which picks from Tall or Low, and Tall hands the rolls it has no plant for on to Low.
 * Mountains takes its peaks from Ranges. Chance comes from ValueNoise keyed by grid position, so
 * no state passes between calls.
 */
using Platform.Modelling;
using static Game.Maps.Miniatures;
using static Game.Maps.RealmPlan;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>The woods, rocks and mountains that fill the campaign's map wherever nothing is built.</summary>
internal static class Wilderness
{
    /// <summary>The growth is cut into this many shares, which are modelled side by side.</summary>
    public const int Shares = 4;

    private const double Spacing = 1.6;
    private const double Reach = 14;
    private const double RangeDistance = 11;
    private const double RangeSpacing = 4.2;

    public static Shape Growth(int share) => Group(Thickets(share));

    public static Shape Mountains() => Group(Ranges());

    private static IEnumerable<Shape> Thickets(int share)
    {
        // A share takes each fourth row, so share 1 models rows 1, 5, 9 and so on; shares 0 to 3
        // together cover the grid once without overlap.
        for (var row = share; RealmGround.FirstRow + row * Spacing < Fortress.Z + 12; row += Shares)
        {
            for (var column = 0; column * Spacing < 2 * Reach; column++)
            {
                var x = (column + ValueNoise.Cell(column, row) * 0.8) * Spacing - Reach;
                var along = RealmGround.FirstRow + (row + ValueNoise.Cell(row, column + 50) * 0.8) * Spacing;
                var place = Ground(x, along);
                // The river is measured by row and not by the point's z, because rivers wind
                // exactly as rows do. Growth thus starts 2.7 rows from a river's middle.
                var clearance = Math.Min(Clearance(place), DistanceToRiver(along) - RiverHalfWidth - 0.2);
                if (clearance > 0)
                {
                    // Woods thicken away from the road: at x = 2 the noise must exceed 0.6, while
                    // at x = 12 the distance alone makes up the 0.72.
                    var isWooded = clearance > 0.5 && ValueNoise.At(x * 0.25, along * 0.25 + 9) + Math.Abs(x) * 0.06 > 0.72;
                    var (land, roll) = (Land.At(LandIndex(along)), ValueNoise.Cell(column + 90, row));
                    var growth = isWooded ? Tall(land, roll, row + column) : Low(land, roll, row + column);
                    var size = 0.72 + 0.45 * ValueNoise.Cell(row + 30, column);
                    yield return growth.Scaled(size).Turned(0, roll * 900 % 70 - 35, 0).At(place);
                }
            }
        }
    }

    private static IEnumerable<Shape> Ranges()
    {
        for (var step = 0; step * RangeSpacing < RealmGround.LastRow - 20; step++)
        {
            var along = 20 + step * RangeSpacing;
            var land = Land.At(LandIndex(along));
            // No peak stands within 5 rows of a river's middle, which leaves a gap in the range
            // for the water. Sides 1 and 2 are the near and the far line, and the sign tells left
            // from right.
            foreach (var side in DistanceToRiver(along) > 5 ? new[] { -1, 1, -2, 2 } : [])
            {
                var roll = ValueNoise.Cell(step, side + 5);
                var x = Math.Sign(side) * (RangeDistance + 2 * roll + (Math.Abs(side) - 1) * 5);
                var mountain = land == Land.Dunes ? Mesa(land.Rock, land.Peak) : Mountain(land.Rock, land.Peak, step * 7 + side);
                yield return mountain.Scaled(0.85 + 0.3 * roll + 0.2 * Math.Abs(side)).Turned(0, roll * 360, 0)
                    .At(Ground(x, along));
            }
        }
    }

    private static Shape Crack(Paint lava, int seed) =>
        Tube(lava, 3, (-0.9, 0, 0, 0.02), (-0.3, 0.05, 0.25, 0.13), (0.25, 0.05, -0.2, 0.15), (1, 0, 0.1, 0.02))
            .Turned(0, seed * 67, 0);

    /// <summary>
    /// The first matching arm wins, so each land's limits are cumulative: in the meadow 0.5 gives a
    /// pine, 0.7 an oak and 0.95 an orange oak. A roll past a land's last limit, such as 0.3 in the
    /// dunes, falls through to Low.
    /// </summary>
    private static Shape Tall(Land land, float roll, int seed) => roll switch
    {
        < 0.6f when land == Land.Meadow => Pine(Paint.Mix(0x1E7444, 0x349448, roll), 0x58B050),
        < 0.92f when land == Land.Meadow => Oak(0x62B43C, seed),
        _ when land == Land.Meadow => Oak(0xF0A038, seed),
        < 0.45f when land == Land.Crypt => Pine(0x23385C, 0x41608C),
        < 0.75f when land == Land.Crypt => DeadTree(0x2C2440),
        < 0.86f when land == Land.Crypt => Oak(0x6C48A8, seed),
        < 0.16f when land == Land.Dunes => Cactus(),
        < 0.24f when land == Land.Dunes => Palm(),
        < 0.55f when land == Land.Glacier => Pine(0x2C6C78, 0xF0F6FF),
        < 0.68f when land == Land.Glacier => Shards(Paint.Glowing(0x70C8F8, 0.3)),
        < 0.35f when land == Land.Inferno => Shards(0x3C2840),
        < 0.5f when land == Land.Inferno => DeadTree(Dark),
        < 0.58f when land == Land.Inferno => Shards(Paint.Glowing(0xF04C28, 0.7)).Scaled(0.7),
        _ => Low(land, roll, seed),
    };

    /// <summary>
    /// Draws afresh from the seed and the roll, since rolls arriving from Tall are already confined
    /// to the top of their range. Draws past a land's last limit leave the spot empty.
    /// </summary>
    private static Shape Low(Land land, float roll, int seed) => ValueNoise.Cell(seed, (int)(roll * 1000)) switch
    {
        < 0.2f => Boulder(land.Rock.Times(1.15), seed),
        < 0.55f when land == Land.Meadow => Flowers(roll < 0.5f ? 0xFFF4D8 : 0xFF8CA8),
        < 0.72f when land == Land.Meadow => Boulder(0x48A040, seed),
        < 0.4f when land == Land.Crypt => Grave(0x9498BC, roll < 0.5f),
        < 0.55f when land == Land.Crypt => Flowers(land.Light),
        < 0.32f when land == Land.Dunes => Cactus().Scaled(0.55),
        < 0.45f when land == Land.Glacier => Boulder(land.Peak, seed),
        < 0.34f when land == Land.Inferno => Flowers(land.Light),
        < 0.56f when land == Land.Inferno => Crack(land.Water, seed),
        _ => Shape.None,
    };
}
