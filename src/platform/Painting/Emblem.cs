using SkiaSharp;

namespace Platform.Painting;

/// <summary>
/// An icon as layered parts on a grid of 100 by 100. Painting shades every part and inks their common silhouette, so
/// that all emblems look as if one hand drew them.
/// </summary>
public sealed class Emblem
{
    public const float GridSize = 100;

    private const float Middle = GridSize / 2;

    private readonly List<Layer> _layers = [];
    private SKMatrix _placement = SKMatrix.Identity;

    private enum Finish
    {
        Outlined,
        Shaded,
        Flat,
    }

    /// <summary>A shaded piece with a line around it; these make the silhouette.</summary>
    public void Part(Shape shape, Ramp ramp) => Add(shape, ramp, Finish.Outlined);

    /// <summary>A part made by a round pen along a path.</summary>
    public void Rod(Shape path, float width, Ramp ramp) => Part(path.Stroked(width), ramp);

    /// <summary>A shaded piece without a line, lying on a part.</summary>
    public void Inlay(Shape shape, Ramp ramp) => Add(shape, ramp, Finish.Shaded);

    public void Flat(Shape shape, Color color) => Add(shape, new Ramp(color, color, color), Finish.Flat);

    public void Line(Shape path, float width, Color color) => Flat(path.Stroked(width), color);

    /// <summary>A white glint along a path.</summary>
    public void Shine(Shape path, float width = 4) => Line(path, width, Color.White.WithAlpha(0.85f));

    /// <summary>Adds a motif with the middle of its own grid at a point, scaled and turned clockwise.</summary>
    public void Place(float x, float y, float scale, float degrees, Action<Emblem> motif) =>
        Nest(x, y, new Vector2(scale), degrees, motif);

    /// <summary>Adds a motif turned clockwise about the middle of the grid.</summary>
    public void Turn(float degrees, Action<Emblem> motif) => Place(Middle, Middle, 1, degrees, motif);

    /// <summary>Adds a motif several times, spread evenly about the middle of the grid.</summary>
    public void Around(int count, Action<Emblem> motif)
    {
        for (var i = 0; i < count; i++)
        {
            Turn(i * 360f / count, motif);
        }
    }

    /// <summary>Adds a motif with left and right swapped.</summary>
    public void Flip(Action<Emblem> motif) => Nest(Middle, Middle, new Vector2(-1, 1), 0, motif);

    /// <summary>Adds a motif and its mirror image.</summary>
    public void Both(Action<Emblem> motif)
    {
        motif(this);
        Flip(motif);
    }

    /// <summary>Paints the grid at the painter's origin, with a silhouette that reaches <paramref name="outline"/> out.</summary>
    public void Paint(Painter painter, Color ink, float outline)
    {
        foreach (var layer in _layers.Where(layer => layer.Finish == Finish.Outlined))
        {
            painter.Swell(layer.Shape, outline, ink);
            painter.Swell(layer.Shape.Moved(0, outline * 0.6f), outline, ink);
        }

        foreach (var (shape, ramp, finish) in _layers)
        {
            if (finish == Finish.Flat)
            {
                painter.Fill(shape, ramp.Base);
                continue;
            }

            if (finish == Finish.Outlined)
            {
                painter.Stroke(shape, outline, Color.Lerp(ramp.Dark, ink, 0.8f));
            }

            Shade(painter, shape, ramp);
        }
    }

    private static void Shade(Painter painter, Shape shape, Ramp ramp)
    {
        var bounds = shape.Bounds;
        var top = Color.Lerp(ramp.Light, ramp.Base, 0.4f);
        var bottom = Color.Lerp(ramp.Base, ramp.Dark, 0.2f);
        painter.Fill(shape, Brush.Vertical(bounds, top, ramp.Base, bottom));

        var depth = Math.Clamp(MathF.Min(bounds.Width, bounds.Height) * 0.13f, 1.5f, 6);
        Crescent(painter, shape, -0.7f * depth, -depth, ramp.Dark.WithAlpha(0.8f));
        Crescent(painter, shape, 0.3f * depth, 0.45f * depth, ramp.Light);
    }

    // What a shifted copy leaves uncovered is the rim that faces the other way.
    private static void Crescent(Painter painter, Shape shape, float shiftX, float shiftY, Color color)
    {
        using (painter.Outside(shape.Moved(shiftX, shiftY)))
        {
            painter.Fill(shape, color);
        }
    }

    private void Add(Shape shape, Ramp ramp, Finish finish) =>
        _layers.Add(new Layer(shape.Transformed(_placement), ramp, finish));

    private void Nest(float x, float y, Vector2 scale, float degrees, Action<Emblem> motif)
    {
        var outer = _placement;
        _placement = outer
            .PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale.X, scale.Y))
            .PreConcat(SKMatrix.CreateTranslation(-Middle, -Middle));
        motif(this);
        _placement = outer;
    }

    private readonly record struct Layer(Shape Shape, Ramp Ramp, Finish Finish);
}
