namespace Platform.Modelling;

/// <summary>The vocabulary that models are written in; meant for <c>using static</c>.</summary>
public static partial class Shapes
{
    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>The point at a bearing in degrees (0 is +z, 90 is +x) and a distance from the y axis.</summary>
    public static Vector3 Polar(double bearing, double radius, double height = 0)
    {
        var (sine, cosine) = Math.SinCos(double.DegreesToRadians(bearing));
        return Point(sine * radius, height, cosine * radius);
    }

    public static Shape Group(params IEnumerable<Shape> members) => new ShapeGroup([.. members]);

    public static Shape Repeat(int count, Func<int, Shape> member) => Group(Enumerable.Range(0, count).Select(member));

    /// <summary>Skins a row of rings with equally many points, and closes both ends.</summary>
    public static Shape Loft(Paint paint, params IEnumerable<Vector3[]> rings) => Skin(paint, [.. rings]);

    /// <summary>A flat convex polygon, seen from the side it faces, whose paint blends from corner to corner.</summary>
    public static Shape Patch(Vector3 facing, params (Vector3 Point, Paint Paint)[] corners) =>
        new Sheet(facing, corners, twoSided: false);

    /// <summary>A patch that is seen from both sides and lit like the ground it grows from.</summary>
    public static Shape Leaf(params (Vector3 Point, Paint Paint)[] corners) => new Sheet(Vector3.UnitY, corners, twoSided: true);

    private static Solid Skin(Paint paint, Vector3[][] rings, Func<int, float>? stripBrightness = null, bool capped = true)
    {
        var facets = new List<Facet>();
        for (int strip = 0; strip + 1 < rings.Length; strip++)
        {
            var (lower, upper) = (rings[strip], rings[strip + 1]);
            float brightness = stripBrightness?.Invoke(strip) ?? 1;
            for (int index = 0; index < lower.Length; index++)
            {
                int next = (index + 1) % lower.Length;
                facets.Add(new Facet(lower[index], lower[next], upper[next], brightness));
                facets.Add(new Facet(lower[index], upper[next], upper[index], brightness));
            }
        }

        if (capped)
        {
            facets.AddRange(Geometry.Triangulate(rings[0]).Select(facet => facet.Flipped));
            facets.AddRange(Geometry.Triangulate(rings[^1]));
        }

        return new Solid(paint, facets);
    }

    private static T[] Table<T>(int count, Func<int, T> entry) => [.. Enumerable.Range(0, count).Select(entry)];
}
