using System.Collections.Concurrent;
using Platform.Painting;
using Platform.Widgets;
using static Game.UI.Palette;

namespace Game.UI;

/// <summary>The skin's surfaces, each painted at whatever size its image has.</summary>
public static partial class Plates
{
    private const float ShadowRoom = 24;

    /// <summary>A plate from a painter's recipe; <paramref name="bleed"/> is the room it may paint outside its area.</summary>
    public static Plate Paint(float bleed, Action<Painter, Area> paint) => new(paint, bleed);

    internal static Color White(float alpha) => Color.White.WithAlpha(alpha);

    internal static Color Shade(float alpha) => Ink.WithAlpha(alpha);

    internal static Brush Shadow(float blur) => Brush.Solid(Shade(0.5f)).Blurred(blur);

    // Equal looks must be one plate, or each would take its own room in the atlas.
    private static Plate Shared(object look, float bleed, Action<Painter, Area> paint) =>
        Known.Plates.GetOrAdd(look, _ => Paint(bleed, paint));

    private static Brush GoldLine(Area area) =>
        Brush.Horizontal(area.Left, area.Right, Gold.Dark, Gold.Light, Gold.Base, Gold.Light, Gold.Dark);

    private static void Lattice(Painter p, Area area, float alpha, float step)
    {
        var diamond = Shape.Diamond(0, 0, step / 2, step / 2);
        Brush brush = White(alpha);
        for (var y = area.Top; y < area.Bottom + step; y += step)
        {
            for (var x = area.Left; x < area.Right + step; x += step)
            {
                p.Fill(diamond.Moved(x, y), brush);
            }
        }
    }

    private static class Known
    {
        public static readonly ConcurrentDictionary<object, Plate> Plates = new();
    }
}
