using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Battle.Abilities;

/// <summary>Level sheets whose paint changes from their middle outward.</summary>
internal static class FlatShapes
{
    private const double DegreesPerSegment = 7.5;

    public static Paint Wash(int rgb, double opacity) => Paint.Matt(rgb).WithOpacity(opacity);

    /// <summary>A slice of a disc that opens forward.</summary>
    public static Shape Fan(double degrees, params (double Radius, Paint Paint)[] stops) =>
        Arc(degrees, stops.Length, (stop, _) => stops[stop]);

    /// <summary>The same, with stops that may change from its left edge at 0 to its right edge at 1.</summary>
    public static Shape Arc(double degrees, int stopCount, Func<int, double, (double Radius, Paint Paint)> stopAt)
    {
        var segments = (int)Math.Ceiling(degrees / DegreesPerSegment);
        return Repeat(segments, segment => Repeat(stopCount - 1, stop => Patch(
            Vector3.UnitY, Corner(stop, segment), Corner(stop + 1, segment),
            Corner(stop + 1, segment + 1), Corner(stop, segment + 1))));

        (Vector3, Paint) Corner(int stop, int edge)
        {
            var across = (double)edge / segments;
            var (radius, paint) = stopAt(stop, across);
            return (Rotations.Heading((float)((across - 0.5) * degrees)) * (float)radius, paint);
        }
    }

    /// <summary>A band one unit long along x, with the stops to both sides of that axis.</summary>
    public static Shape Strip(params (double Offset, Paint Paint)[] stops) => Repeat(stops.Length - 1, index =>
    {
        var (near, far) = (stops[index], stops[index + 1]);
        return Patch(
            Vector3.UnitY,
            (Point(-0.5, 0, near.Offset), near.Paint),
            (Point(0.5, 0, near.Offset), near.Paint),
            (Point(0.5, 0, far.Offset), far.Paint),
            (Point(-0.5, 0, far.Offset), far.Paint));
    }).BothFaces();
}
