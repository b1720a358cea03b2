using SkiaSharp;

namespace Platform.Rendering;

/// <summary>White shapes from which most effects are made, to be tinted.</summary>
public static class EffectSprites
{
    /// <summary>A spot that fades from its middle.</summary>
    public static Sprite Glow { get; } = Round(64, (0, 1), (0.2f, 0.7f), (0.45f, 0.28f), (0.75f, 0.06f), (1, 0));

    /// <summary>A full disc with a soft edge, for dust and for the shadow under a small thing.</summary>
    public static Sprite Puff { get; } = Round(64, (0, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>A wave front: sharp outside, fading inward.</summary>
    public static Sprite Ring { get; } = Round(256, (0.55f, 0), (0.88f, 0.45f), (0.92f, 1), (0.98f, 1), (1, 0));

    /// <summary>A glint with four points.</summary>
    public static Sprite Star { get; } = Pointed(128, 128, points: 4, waist: 0.2f);

    /// <summary>A sliver that points up, for sparks in flight.</summary>
    public static Sprite Spark { get; } = Pointed(16, 64, points: 2, waist: 1);

    private static Sprite Round(int size, params (float Radius, float Opacity)[] stops) => new(size, size, painter =>
    {
        var canvas = painter.Canvas;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(size / 2f, size / 2f),
            size / 2f,
            Array.ConvertAll(stops, stop => SKColors.White.WithAlpha((byte)(stop.Opacity * byte.MaxValue))),
            Array.ConvertAll(stops, stop => stop.Radius),
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size, size, paint);
    });

    private static Sprite Pointed(int width, int height, int points, float waist) => new(width, height, painter =>
    {
        var canvas = painter.Canvas;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var reach = corner % 2 == 0 ? 1 : waist;
            return new SKPoint((1 + sin * reach) * width / 2, (1 + cos * reach) * height / 2);
        })]);
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });
}
