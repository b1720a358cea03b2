using Platform.Painting;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Art that is painted at whatever size its image has, so that nothing of it is ever stretched.</summary>
/// <param name="paint">Paints into the rectangle, which starts at the canvas's origin, with y down.</param>
/// <param name="bleed">How far the painting may reach outside the rectangle, for shadows and glows.</param>
public sealed class Plate(Action<Painter, Area> paint, float bleed = 0)
{
    public float Bleed { get; } = bleed;

    public void Paint(SKCanvas canvas, SKRect rect) =>
        paint(new Painter(canvas), new Area(rect.Left, rect.Top, rect.Width, rect.Height));
}
