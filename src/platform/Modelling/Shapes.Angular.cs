namespace Platform.Modelling;

// Boxes, plates and cloth.
public static partial class Shapes
{
    private const double UsualChamfer = 0.22;
    private const double ColumnChamfer = 0.27;
    private const float ChamferBrightness = 1.1f;
    private const float ClothHalfThickness = 0.025f;

    /// <summary>A box with cut edges around the origin. The taper is the size of its top relative to its bottom.</summary>
    public static Shape Box(Paint paint, double width, double height, double depth, double? chamfer = null, double taper = 1)
    {
        double cut = chamfer ?? Math.Min(width, Math.Min(height, depth)) * UsualChamfer;
        Vector3[] foot = Octagon(width - 2 * cut, depth - 2 * cut, cut * .4, -height / 2);
        return Skin(
            paint,
            [foot, Octagon(width, depth, cut, cut - height / 2), .. CutTop(width * taper, height / 2, depth * taper, cut)],
            strip => strip == 2 ? ChamferBrightness : 1);
    }

    /// <summary>A cheaper box for masonry, whose bottom edges are never seen and so stay sharp.</summary>
    public static Shape Block(Paint paint, double width, double height, double depth, double? chamfer = null, double taper = 1)
    {
        double cut = chamfer ?? Math.Min(width, Math.Min(height, depth)) * UsualChamfer;
        return Skin(
            paint,
            [Octagon(width, depth, cut, -height / 2), .. CutTop(width * taper, height / 2, depth * taper, cut)],
            strip => strip == 1 ? ChamferBrightness : 1);
    }

    /// <summary>The cheapest box: twelve triangles and sharp edges.</summary>
    public static Shape Slab(Paint paint, double width, double height, double depth, double taper = 1)
    {
        return Loft(
            paint, Rectangle(width / 2, -height / 2, depth / 2), Rectangle(width * taper / 2, height / 2, depth * taper / 2));

        static Vector3[] Rectangle(double x, double y, double z) =>
            [Point(x, y, z), Point(x, y, -z), Point(-x, y, -z), Point(-x, y, z)];
    }

    /// <summary>A stack of rectangles with cut corners, each shifted forward by its own amount: a skull or a boot.</summary>
    public static Shape Column(Paint paint, params (double Height, double Width, double Depth, double Forward)[] levels) =>
        Loft(paint, levels.Select(level =>
            Octagon(level.Width, level.Depth, Math.Min(level.Width, level.Depth) * ColumnChamfer, level.Height, level.Forward)));

    /// <summary>An outline in the xy plane, given thickness along z and bevelled towards a sharp or blunt rim.</summary>
    public static Shape Plate(
        Paint paint, double thickness, double bevel, (double X, double Y)[] outline,
        double rim = 0, double bevelBrightness = 1.14)
    {
        var outer = Array.ConvertAll(outline, corner => Point(corner.X, corner.Y, 0));
        var inner = Geometry.Inset(outer, (float)bevel);
        Vector3[][] edge = rim > 0 ? [Shifted(outer, -rim / 2), Shifted(outer, rim / 2)] : [outer];
        return Skin(paint, [Shifted(inner, -thickness / 2), .. edge, Shifted(inner, thickness / 2)], _ => (float)bevelBrightness);

        static Vector3[] Shifted(Vector3[] ring, double z) => Array.ConvertAll(ring, point => point with { Z = (float)z });
    }

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Y))];

    /// <summary>A thin sheet that faces along z. The surface maps (across from -1 to 1, down from 0 to 1) to a point.</summary>
    public static Shape Cloth(Paint paint, int columns, int rows, Func<double, double, Vector3> surface)
    {
        var lift = Vector3.UnitZ * ClothHalfThickness;
        return Loft(paint, Table<Vector3[]>(rows + 1, row =>
        {
            var line = Table(columns + 1, column => surface(2.0 * column / columns - 1, (double)row / rows));
            return [.. line.Select(point => point + lift), .. Enumerable.Reverse(line).Select(point => point - lift)];
        }));
    }

    private static Vector3[][] CutTop(double width, double top, double depth, double cut) =>
        [Octagon(width, depth, cut, top - cut), Octagon(width - 2 * cut, depth - 2 * cut, cut * .4, top)];

    private static Vector3[] Octagon(double width, double depth, double cut, double y, double forward = 0)
    {
        double right = width / 2;
        double front = forward + depth / 2;
        double back = forward - depth / 2;
        return
        [
            Point(right - cut, y, front), Point(right, y, front - cut),
            Point(right, y, back + cut), Point(right - cut, y, back),
            Point(cut - right, y, back), Point(-right, y, back + cut),
            Point(-right, y, front - cut), Point(cut - right, y, front),
        ];
    }
}
