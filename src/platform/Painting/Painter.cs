using SkiaSharp;

namespace Platform.Painting;

/// <summary>Paints shapes with brushes into a sprite. The origin is the top left corner and y grows downward.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>How many pixels one unit of the picture covers.</summary>
    public float PixelsPerUnit => MathF.Abs(canvas.TotalMatrix.ScaleX);

    /// <summary>The canvas underneath, for the few pictures of the platform's own that are not made of shapes.</summary>
    internal SKCanvas Canvas => canvas;

    public void Draw(Sprite sprite, Area area)
    {
        using (At(area.Left, area.Top, area.Width / sprite.Size.X, area.Height / sprite.Size.Y))
        {
            sprite.Paint(canvas);
        }
    }

    public void Fill(Shape shape, Brush brush)
    {
        using var paint = brush.CreatePaint();
        canvas.DrawPath(shape.Path, paint);
    }

    public void Stroke(Shape shape, float width, Brush brush) => DrawWithPen(shape, SKPaintStyle.Stroke, width, brush);

    /// <summary>Fills the shape grown by a margin on every side, with rounded corners.</summary>
    public void Swell(Shape shape, float margin, Brush brush) =>
        DrawWithPen(shape, SKPaintStyle.StrokeAndFill, 2 * margin, brush);

    /// <summary>Keeps painting inside the shape until the result is disposed.</summary>
    public Scope Inside(Shape shape) => Clip(shape, SKClipOperation.Intersect);

    /// <summary>Keeps painting outside the shape until the result is disposed.</summary>
    public Scope Outside(Shape shape) => Clip(shape, SKClipOperation.Difference);

    /// <summary>Moves the origin, turns clockwise and scales until the result is disposed; a negative scale mirrors.</summary>
    public Scope At(float x, float y, float scaleX = 1, float scaleY = 1, float degrees = 0)
    {
        var scope = new Scope(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scaleX, scaleY);
        return scope;
    }

    internal static void MakePen(SKPaint paint, SKPaintStyle style, float width)
    {
        paint.Style = style;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
    }

    private void DrawWithPen(Shape shape, SKPaintStyle style, float width, Brush brush)
    {
        using var paint = brush.CreatePaint();
        MakePen(paint, style, width);
        canvas.DrawPath(shape.Path, paint);
    }

    private Scope Clip(Shape shape, SKClipOperation operation)
    {
        var scope = new Scope(canvas);
        canvas.ClipPath(shape.Path, operation, antialias: true);
        return scope;
    }

    /// <summary>Undoes a clip or a move when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SKCanvas _canvas;
        private readonly int _depth;

        internal Scope(SKCanvas canvas)
        {
            _canvas = canvas;
            _depth = canvas.Save();
        }

        public void Dispose() => _canvas.RestoreToCount(_depth);
    }
}
