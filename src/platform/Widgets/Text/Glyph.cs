using SkiaSharp;

namespace Platform.Widgets;

/// <summary>The three shapes a letter is drawn in.</summary>
internal enum GlyphLayer
{
    Plain,
    Ink,
    Face,
}

/// <summary>One white picture of a letter, which is coloured when it is drawn.</summary>
/// <param name="Scale">Pixels per screen unit.</param>
/// <param name="Phase">Which of the steps within a pixel the pen is at, so that small text stays evenly spaced.</param>
/// <param name="Letter">A code point, which may lie beyond the basic plane.</param>
internal readonly record struct Glyph(int Letter, FontWeight Weight, GlyphLayer Layer, float Size, float Scale, int Phase)
{
    public const int PhasesPerPixel = 3;

    private float Stroke => Scale * Layer switch
    {
        GlyphLayer.Ink => MathF.Min(0.24f * Size, 6 + 0.09f * Size),
        GlyphLayer.Face => 0.04f * Size,
        _ => 0,
    };

    private float Drop => Layer == GlyphLayer.Ink ? 0.08f * Size * Scale : 0;

    /// <summary>The size of its picture, its box in pixels from the pen on the baseline, and the recipe that paints it once.</summary>
    public (Vector2 Pixels, Rect Box, Action<SKCanvas> Paint) Recipe()
    {
        var path = Font.Of(Weight).Outline(Letter, Size * Scale);
        if (path is null)
        {
            return PictureRecipe();
        }

        var shift = (float)Phase / PhasesPerPixel;
        var reach = SKRect.Inflate(path.Bounds, Stroke / 2, Stroke / 2);
        reach.Offset(shift, 0);
        reach.Bottom += Drop;
        var box = SKRectI.Ceiling(reach, outwards: true);
        var (stroke, drop) = (Stroke, Drop);
        return (new Vector2(box.Width, box.Height), new Rect(box.Left, -box.Bottom, box.Width, box.Height), Paint);

        void Paint(SKCanvas canvas)
        {
            using var outline = path;
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, stroke, SKStrokeJoin.Round);
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(outline, fill);
            if (stroke > 0)
            {
                canvas.DrawPath(outline, paint);
            }

            if (drop > 0)
            {
                canvas.Translate(0, drop);
                canvas.DrawPath(outline, paint);
            }
        }
    }

    /// <summary>A letter that its font holds as a picture keeps its colours; its ink is its silhouette, widened.</summary>
    private (Vector2 Pixels, Rect Box, Action<SKCanvas> Paint) PictureRecipe()
    {
        const int InkSteps = 12;
        var text = char.ConvertFromUtf32(Letter);
        var font = Font.Of(Weight).PictureFont(Letter, Size * Scale);
        font.MeasureText(text, out var bounds);
        var shift = (float)Phase / PhasesPerPixel;
        var (reach, drop) = (Stroke / 2, Drop);
        var (left, right) = (bounds.Left - reach + shift, bounds.Right + reach + shift);
        var box = SKRectI.Ceiling(new SKRect(left, bounds.Top - reach, right, bounds.Bottom + reach + drop), outwards: true);
        var isInk = Layer == GlyphLayer.Ink;
        return (new Vector2(box.Width, box.Height), new Rect(box.Left, -box.Bottom, box.Width, box.Height), Paint);

        void Paint(SKCanvas canvas)
        {
            using var letters = font;
            using var paint = new SKPaint { IsAntialias = true };
            paint.ColorFilter = isInk ? SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) : null;
            canvas.Translate(shift - box.Left, -box.Top);
            if (!isInk)
            {
                canvas.DrawText(text, 0, 0, SKTextAlign.Left, letters, paint);
                return;
            }

            foreach (var lower in drop > 0 ? [0, drop] : new[] { 0f })
            {
                for (var step = 0; step < InkSteps; step++)
                {
                    var angle = step * MathF.Tau / InkSteps;
                    var (x, y) = (reach * MathF.Cos(angle), lower + (reach * MathF.Sin(angle)));
                    canvas.DrawText(text, x, y, SKTextAlign.Left, letters, paint);
                }
            }
        }
    }
}

/// <summary>A glyph in the atlas, and its box in pixels from the pen on the baseline.</summary>
internal readonly record struct GlyphPicture(AtlasRegion Region, Rect Box);
