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
internal readonly record struct Glyph(char Letter, FontWeight Weight, GlyphLayer Layer, float Size, float Scale, int Phase)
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
}

/// <summary>A glyph in the atlas, and its box in pixels from the pen on the baseline.</summary>
internal readonly record struct GlyphPicture(AtlasRegion Region, Rect Box);
