/*
 * Describes a fill as an immutable value that is turned into a Skia paint only when CreatePaint is
 * called. A brush holds either a plain colour or a function that makes a gradient shader, and
 * Blurred and Additive return changed copies that share it. Gradient coordinates are fixed when
 * the brush is made.
 */
using SkiaSharp;

namespace Platform.Painting;

/// <summary>What a shape is painted with: one colour or an evenly spaced gradient, sharp or blurred.</summary>
public sealed record Brush
{
    private readonly Func<SKShader>? _createShader;
    /// <summary>
    /// Gradients keep this opaque black, because Skia multiplies a shader by the paint's alpha.
    /// </summary>
    private readonly SKColor _color = SKColors.Black;

    private Brush(Func<SKShader> createShader) => _createShader = createShader;

    private Brush(SKColor color) => _color = color;

    private float Blur { get; init; }

    private bool IsAdditive { get; init; }

    public static implicit operator Brush(Color color) => Solid(color);

    public static Brush Solid(Color color) => new(ToSkia(color));

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    public static Brush Vertical(Area area, params Color[] colors) => Vertical(area.Top, area.Bottom, colors);

    public static Brush Horizontal(float left, float right, params Color[] colors) => Linear(new(left, 0), new(right, 0), colors);

    /// <summary>
    /// The colours are converted when the shader is made, so later changes to the array still show.
    /// Beyond the radius the last colour continues.
    /// </summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(() => SKShader.CreateRadialGradient(new SKPoint(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public Brush Blurred(float sigma) => this with { Blur = sigma };

    /// <summary>The same brush adding its light to what is already painted.</summary>
    public Brush Additive() => this with { IsAdditive = true };

    /// <summary>
    /// Makes a new paint on each call, which the caller must dispose. The shader and blur wrappers
    /// can be disposed here because the native paint holds its own references.
    /// </summary>
    internal SKPaint CreatePaint()
    {
        using var shader = _createShader?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = _color,
            Shader = shader,
            MaskFilter = blur,
            BlendMode = IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
    }

    private static Brush Linear(SKPoint from, SKPoint to, Color[] colors) =>
        new(() => SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);
}
