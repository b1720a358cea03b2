/*
 * Builds floors out of separate stones. Rings, Rows and Cells work out where the corners of each
 * stone lie, in order round its outline, and hand them to Lay, which asks for the paint and shapes
 * the stone with the help of Chipped and Crack. A stone without paint draws no dice in Lay. Disc
 * and Halo stand apart: they are flat and use no dice.
 */
namespace Game.Scenery;

/// <summary>
/// Floors of bevelled stones. The paint is asked for each stone by its middle; without one, the stone is missing.
/// </summary>
public static class Paving
{
    /// <summary>
    /// The height of a stone of size 1 or more before the dice vary it: Lay makes that .0525 to
    /// .0805, and less for smaller stones.
    /// </summary>
    private const double Thickness = .07;
    private const double BevelShare = .085;
    /// <summary>
    /// The chance for each corner, not each stone; cells with six corners are exempt.
    /// </summary>
    private const double ChippedShare = .45;
    private const double CrackedShare = .28;

    /// <summary>Rings of stones around the origin. The paint also learns the ring's number, from 0 in the middle.</summary>
    public static Shape Rings(Dice dice, double innerRadius, int rings, double width, Func<Vector3, int, Paint?> paintAt) =>
        Repeat(rings, ring =>
        {
            double inner = innerRadius + ring * width;
            // Rounded down, so stones average at least 1.3 widths along the middle of the ring:
            // inner radius 1 and width 1 give 9.42 / 1.3 = 7.2, hence 7.
            int count = (int)(Math.Tau * (inner + width / 2) / (width * 1.3));
            double start = dice.Bearing();
            // Drawn once for the whole ring, so the two stones at a joint read the same bearing
            // and their sides stay together.
            double[] joints = [.. Enumerable.Range(0, count).Select(joint => start + (joint + dice.Within(.2)) * 360 / count)];
            return Repeat(count, stone =>
            {
                // The last stone wraps round to joint 0, whose bearing is a full turn lower but
                // points the same way.
                var (from, to) = (joints[stone], joints[(stone + 1) % count]);
                Vector3[] corners = [Polar(from, inner), Polar(to, inner), Polar(to, inner + width), Polar(from, inner + width)];
                return Lay(dice, corners, width, middle => paintAt(middle, ring));
            });
        });

    /// <summary>Staggered rows that cover a rectangle around the origin.</summary>
    public static Shape Rows(Dice dice, int columns, int rows, double size, Func<Vector3, Paint?> paintAt) => Repeat(rows, row =>
    {
        double near = (row - rows / 2.0) * size;
        // Even rows shift back a quarter of a stone and odd rows forward a quarter, so joints are
        // staggered by half while the floor stays centred. With 4 columns of size 1, row 0 starts
        // near -2.25 * 1.3 = -2.93 and row 1 near -1.75 * 1.3 = -2.28.
        double[] joints =
        [
            .. Enumerable.Range(0, columns + 1)
                .Select(joint => (joint - columns / 2.0 + row % 2 * .5 - .25 + dice.Within(.14)) * size * 1.3),
        ];
        return Repeat(columns, column =>
        {
            var (left, right) = (joints[column], joints[column + 1]);
            Vector3[] corners =
                [Point(left, 0, near), Point(right, 0, near), Point(right, 0, near + size), Point(left, 0, near + size)];
            return Lay(dice, corners, size, paintAt);
        });
    });

    /// <summary>Six-sided cells within a radius: regular as basalt without warp, broken as pack ice at 1.</summary>
    public static Shape Cells(Dice dice, double radius, double size, double warp, Func<Vector3, Paint?> paintAt)
    {
        int reach = (int)(radius / size) + 1;
        // The grid of candidates overshoots the circle and the test on the middle trims it, so
        // cells at the rim may reach past the radius. Unlike %, the bit test gives 1 for negative
        // odd rows too, so odd rows shift the same way on both sides of the origin.
        var cells =
            from row in Enumerable.Range(-reach, 2 * reach + 1)
            from column in Enumerable.Range(-reach, 2 * reach + 1)
            let middle = Point((column + (row & 1) * .5) * Math.Sqrt(3) * size, 0, row * 1.5 * size)
            where middle.Length() < radius
            select Enumerable.Range(0, 6).Select(corner => Warped(middle + Polar(corner * 60, size))).ToArray();
        return Group(cells.Select(corners => Lay(dice, corners, size, paintAt)));

        // The shift depends on the place alone, so neighbours keep the corners they share.
        Vector3 Warped(Vector3 corner) => corner
            + Point(Blend.Patches(corner, size, 1) - .5, 0, Blend.Patches(corner, size, 2) - .5) * (float)(warp * size);
    }

    /// <summary>A flat round plate of one paint: the bed that shows in the joints, a pool or a rug.</summary>
    public static Shape Disc(Paint paint, double radius, int sides = 32) =>
        Patch(Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(side => (Polar(side * 360.0 / sides, radius), paint))]);

    /// <summary>A flat ring whose paint blends from its inner edge to its outer one.</summary>
    public static Shape Halo(Paint inside, double innerRadius, Paint outside, double outerRadius, int sides = 32) => Patch(
        Vector3.UnitY,
        (Polar(0, innerRadius), inside), (Polar(0, outerRadius), outside),
        (Polar(360.0 / sides, outerRadius), outside), (Polar(360.0 / sides, innerRadius), inside)).Around(sides);

    private static Shape Lay(Dice dice, Vector3[] corners, double size, Func<Vector3, Paint?> paintAt)
    {
        // The mean is taken before any chipping, so the question to the paint depends on the
        // outline alone.
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        if (paintAt(middle) is not { } paint)
        {
            return Shape.None;
        }

        float bevel = (float)(size * BevelShare);
        var lift = Point(0, Thickness * Math.Min(1, size) * dice.Between(.75, 1.15), 0);
        // At size 1 the foot draws in by .047, which opens the joint, and the top by a further
        // .085, which makes the slope.
        var foot = Array.ConvertAll(Chipped(dice, corners, bevel), corner => Maths.MoveTowards(corner, middle, bevel * .55f));
        var top = Array.ConvertAll(foot, corner => Maths.MoveTowards(corner, middle, bevel) + lift);
        var (dark, light) = (paint.Times(.85), paint.Times(1.08));
        return Group(
            Patch(Vector3.UnitY, Array.ConvertAll(top, corner => (corner, paint.Times(dice.Between(.97, 1.03))))),
            Repeat(foot.Length, side =>
            {
                // Sides are counted on the foot because each chip adds a corner: two chips turn
                // four sides into six.
                int next = (side + 1) % foot.Length;
                var facing = ((foot[side] + foot[next]) / 2 - middle).Normalized() * .7f + Vector3.UnitY;
                return Patch(facing, (foot[side], dark), (foot[next], dark), (top[next], light), (top[side], light));
            }),
            dice.Odds(CrackedShare) ? Crack(dice, paint.Times(.76), (top[0] + top[1]) / 2, middle + lift, size) : Shape.None);
    }

    private static Vector3[] Chipped(Dice dice, Vector3[] corners, float bevel)
    {
        var outline = new List<Vector3>();
        for (int index = 0; index < corners.Length; index++)
        {
            // The length is tested first, so larger outlines draw no dice. The % 4 below relies on
            // exactly four corners.
            if (corners.Length > 4 || !dice.Odds(ChippedShare))
            {
                outline.Add(corners[index]);
                continue;
            }

            // The point toward the previous corner comes before the one toward the next, which
            // keeps the outline in order.
            outline.Add(Maths.MoveTowards(corners[index], corners[(index + 3) % 4], bevel * (float)dice.Between(1, 2.6)));
            outline.Add(Maths.MoveTowards(corners[index], corners[(index + 1) % 4], bevel * (float)dice.Between(1, 2.6)));
        }

        return [.. outline];
    }

    /// <summary>
    /// A strip from the edge to a bend just past halfway, then a triangle that ends near the
    /// middle. Lay starts it on the first edge of the top, which is the chip itself if corner 0 was
    /// chipped. The small rise keeps it from lying in the same plane as the top.
    /// </summary>
    private static Shape Crack(Dice dice, Paint paint, Vector3 edge, Vector3 middle, double size)
    {
        var bend = Vector3.Lerp(edge, middle + dice.Spot(0, size * .25), .55f);
        var tip = middle + dice.Spot(0, size * .25);
        var half = Vector3.Cross(middle - edge, Vector3.UnitY).Normalized() * (float)(size * .02);
        return Group(
            Patch(Vector3.UnitY, (edge - half, paint), (edge + half, paint), (bend + half, paint), (bend - half, paint)),
            Patch(Vector3.UnitY, (bend - half, paint), (bend + half, paint), (tip, paint))).Raised(.006);
    }
}
