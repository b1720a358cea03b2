/*
 * Lays out the ground as a grid of coloured triangles, and over it the rivers, the road and the
 * clearings as thin patches. Terrain first computes the grid's corners and then joins them, while
 * Ways stacks its pieces by small differences in height. Two kinds of coordinate meet here: a row
 * counts along the realm, and RealmPlan.Wind bends it into the z at a given x. Rivers go from row
 * to z, the road has to go back.
 */
using Platform.Modelling;
using static Game.Maps.RealmPlan;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>What lies flat on the campaign's map: the ground, the rivers and the road.</summary>
internal static class RealmGround
{
    /// <summary>
    /// A whole number of steps before the first river, so that one row of the grid falls exactly on
    /// it.
    /// </summary>
    public const double FirstRow = FirstRiver - 42 * RowStep;
    public const double LastRow = 222;
    public const double HalfWidth = 21;

    private const double RowStep = LandLength / 30;
    private const double ColumnStep = 1.4;
    private const double WaterLevel = -0.45;
    private const double RoadStep = 0.5;

    public static Shape Ways() => Group(Repeat(Land.All.Count - 1, River), Road(), Repeat(Chapters, Clearing));

    public static Shape Terrain()
    {
        var (columns, rows) = ((int)(2 * HalfWidth / ColumnStep), (int)((LastRow - FirstRow) / RowStep));
        // One more corner than cells each way, so the last cell still finds its far side.
        var corners = new (Vector3 Point, Paint Paint)[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                // With noise from 0 to 1 a corner shifts by at most 0.35, so neighbours 1.4 apart
                // can't change places.
                var x = column * ColumnStep - HalfWidth + (ValueNoise.Cell(column, row) - 0.5) * 0.7;
                corners[column, row] = Corner(x, FirstRow + row * RowStep);
            }
        }

        return Repeat(columns * rows, cell =>
        {
            // With 30 columns, cell 65 is row 2, column 5.
            var (row, column) = Math.DivRem(cell, columns);
            var (near, far) = (corners[column, row], corners[column + 1, row + 1]);
            return Group(
                Patch(Vector3.UnitY, near, corners[column + 1, row], far),
                Patch(Vector3.UnitY, near, far, corners[column, row + 1]));
        });
    }

    private static (Vector3 Point, Paint Paint) Corner(double x, double row)
    {
        var land = Land.At(LandIndex(row));
        var point = Ground(x, row);
        // Hollows grow more common away from the middle: at x = 20 the distance alone adds 0.7.
        var darkness = ValueNoise.At(x * 0.33 + 40, row * 0.33) * 1.5f - 0.55f + MathF.Abs(point.X) * 0.035f;
        var paint = Paint.Mix(land.Ground, land.Hollow, Maths.Smooth(Maths.Clamp01(darkness)));
        return (point, point.Y < 0 ? land.Bank : paint);
    }

    /// <summary>A river is that of the land it leads into.</summary>
    private static Shape River(int index)
    {
        // The first river is the exception and keeps the water of Meadow.
        var (row, water) = (RiverRow(index), index == 0 ? Land.Meadow.Water : Land.At(index + 1).Water);
        var shallows = Paint.Mix(water, Paint.Glowing(index == 3 ? 0xFFE060 : 0xFFFFFF, water.Glow), 0.5);
        return Repeat((int)(2 * HalfWidth), step =>
        {
            var x = step - HalfWidth;
            var ripple = (ValueNoise.Cell(step, index) - 0.5) * 2.2;
            return Group(
                Strip(x, -2.2, -1.2, shallows, water),
                Strip(x, -1.2, 1.2, water, water),
                Strip(x, 1.2, 2.2, water, shallows),
                Strip(x, ripple, ripple + 0.12, shallows, shallows).Raised(0.03));
        });

        Shape Strip(double x, double from, double to, Paint near, Paint far) =>
            Patch(Vector3.UnitY, (At(x, from), near), (At(x + 1, from), near), (At(x + 1, to), far), (At(x, to), far));

        // The offset across the river goes through Wind too, so both shores bend with its middle.
        Vector3 At(double x, double across) => Point(x, WaterLevel, Wind(x, row + across));
    }

    private static Shape Road() => Repeat((int)((Fortress.Z - FirstRow) / RoadStep), step =>
    {
        var z = FirstRow + step * RoadStep;
        // Undoes Wind approximately by taking its shift off once: if z = 50 winds to 51.5, the row
        // is 48.5.
        var row = 2 * z - Wind(RoadX(z), z);
        // The road breaks off in the river, where Landmarks puts a bridge.
        if (DistanceToRiver(row) < RiverHalfWidth)
        {
            return Shape.None;
        }

        var paint = Land.At(LandIndex(row)).Road;
        var stone = Ring(paint.Times(0.8), 6, 0.16, 0.04, 0.01).At(RoadX(z), 0.07, z);
        return Group(Stretch(z, 1.1, paint.Times(0.68), 0.03), Stretch(z, 0.9, paint, 0.06), step % 2 == 0 ? stone : Shape.None);
    });

    private static Shape Stretch(double z, double halfWidth, Paint paint, double height)
    {
        return Patch(Vector3.UnitY, Edge(z, -1), Edge(z, 1), Edge(z + RoadStep, 1), Edge(z + RoadStep, -1));

        (Vector3, Paint) Edge(double along, int side)
        {
            // Points across the road, at right angles to its direction, measured 0.1 to either
            // side; a straight road gives (1, 0, 0).
            var across = Point(0.2, 0, RoadX(along - 0.1) - RoadX(along + 0.1)).Normalized();
            // The noise depends on the place along the road and the side, so neighbouring
            // stretches meet at the same edge.
            var width = halfWidth + 0.16 * (ValueNoise.At(along * 0.9, side * 7) - 0.5);
            return (Point(RoadX(along), height, along) + across * (float)(side * width), paint);
        }
    }

    /// <summary>
    /// The darker ring is wider but lower, so it shows as a border.
    /// </summary>
    private static Shape Clearing(int chapter)
    {
        var paint = Land.At(chapter / ChaptersPerLand).Road;
        return Group(Ring(paint.Times(0.68), 14, 1.95, 0.1), Ring(paint, 14, 1.72, 0.18)).At(Chapter(chapter));
    }
}
