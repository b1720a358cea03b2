/*
 * Wraps a Skia path as an immutable value that the painter fills, strokes or clips with. The
 * conversions and static factories make one from path data, an area or plain numbers, the
 * factories tracing theirs through Build. The instance methods combine, widen or move outlines,
 * and give a new shape each time while leaving their operands alone. One shape can therefore be
 * kept and reused in many pictures.
 */
using SkiaSharp;

namespace Platform.Painting;

/// <summary>An unchanging outline. A string converts to one as SVG path data.</summary>
public sealed class Shape
{
    private Shape(SKPath path) => Path = path;

    public Area Bounds
    {
        get
        {
            // Measures the curves themselves, not their control points, which may lie well outside
            // the outline.
            var bounds = Path.TightBounds;
            return new Area(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        }
    }

    /// <summary>
    /// The painter draws and clips with this very instance, so whoever reads it must not alter it.
    /// </summary>
    internal SKPath Path { get; }

    /// <summary>
    /// The parser answers malformed data with null, which becomes an exception here, at the
    /// conversion, rather than at the first drawing.
    /// </summary>
    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    public static implicit operator Shape(Area area) => area.Rounded(0);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float radius = 3) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Shape Diamond(float x, float y, float radiusX, float radiusY) =>
        Polygon(new(x, y - radiusY), new(x + radiusX, y), new(x, y + radiusY), new(x - radiusX, y));

    public static Shape Polygon(params Vector2[] corners) =>
        Build(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points)
    {
        var corners = new Vector2[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners alternate between the radii, half a point's angle apart. With 5 points there
            // are 10 corners at 36 degree steps; corner 0 has sin 0 and cos 1, so it lands at (x,
            // y - outerRadius), straight up.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new Vector2(x + sin * radius, y - cos * radius);
        }

        return Polygon(corners);
    }

    /// <summary>A slice of a disc; degrees run clockwise from three o'clock.</summary>
    public static Shape Sector(float x, float y, float radius, float startDegrees, float sweepDegrees) => Build(path =>
    {
        path.MoveTo(x, y);
        // The false continues the contour, so a line joins the centre to the start of the arc;
        // Close adds the other straight edge.
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), startDegrees, sweepDegrees, false);
        path.Close();
    });

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Stroked(float width)
    {
        // Uses the painter's own pen settings, so the result matches what Stroke paints at that
        // width. Round caps lengthen open lines: one from 0 to 10 with width 2 covers -1 to 11.
        using var pen = new SKPaint();
        Painter.MakePen(pen, SKPaintStyle.Stroke, width);

        // Shapes are small and are painted enlarged, so curves need more precision than the default.
        using var covered = pen.GetFillPath(Path, 8f);
        // Simplify merges the overlaps that a widened outline has with itself.
        return new Shape(covered.Simplify());
    }

    public Shape Minus(Shape other) => new(Path.Op(other.Path, SKPathOp.Difference));

    public Shape Plus(Shape other) => new(Path.Op(other.Path, SKPathOp.Union));

    public Shape Within(Shape other) => new(Path.Op(other.Path, SKPathOp.Intersect));

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees, float aboutX, float aboutY) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    internal Shape Transformed(SKMatrix matrix)
    {
        // Transforms into a fresh path, because this one may be in use elsewhere.
        var moved = new SKPath();
        Path.Transform(in matrix, moved);
        return new Shape(moved);
    }

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }
}
