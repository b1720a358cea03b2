/*
 * Draws round lights, studs, a pedestal, a joystick base and bar fillings as vector sprites. Fixed
 * pictures are static properties, while bar fillings are made on demand and cached by colours and
 * height. The painting methods for glow, rays and studs take a position and size, so the same
 * shapes serve the sprites here and the larger plates that paint them in place.
 */
using System.Collections.Concurrent;
using Platform.Painting;
using static Game.UI.Palette;
using static Game.UI.Plates;

namespace Game.UI;

/// <summary>Lights and small decorations. The white ones are meant to be tinted.</summary>
public static class Ornaments
{
    internal static readonly Color[] Sunset =
        [Color.Hex(0xFFE890), Color.Hex(0xF59A28), Color.Hex(0x8E2F5E), Color.Hex(0x2A1C58)];

    /// <summary>
    /// The key holds both values that shape a filling, so bars of equal colours and height share
    /// one sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<(Ramp, float), Sprite> BarFills = new();

    public static Sprite Glow { get; } = new Sprite(200, 200, p => PaintGlow(p, 100, 100, 100, Color.White, 1));

    public static Sprite Rays { get; } = new Sprite(200, 200, p => PaintRays(p, 100, 100, 100, Color.White, 1));

    public static Sprite Disc { get; } = new Sprite(100, 100, p => p.Fill(Shape.Circle(50, 50, 50), Color.White));

    /// <summary>
    /// Half the stroke lies outside the radius: 46.5 + 3 = 49.5, which just fits the sprite's half
    /// width of 50.
    /// </summary>
    public static Sprite Ring { get; } = new Sprite(100, 100, p => p.Stroke(Shape.Circle(50, 50, 46.5f), 6, Color.White));

    public static Sprite Stud { get; } = new Sprite(26, 26, p => PaintStud(p, 13, 13, 9));

    /// <summary>Ink that fades out from the top edge to the bottom one.</summary>
    public static Sprite Fade { get; } =
        new Sprite(8, 64, p => p.Fill(new Area(0, 0, 8, 64), Brush.Vertical(0, 64, Ink, Shade(0))));

    public static Sprite Sun { get; } = new Sprite(200, 200, p => p.Fill(
        Shape.Circle(100, 100, 100),
        Brush.Radial(
            100, 100, 100, Sunset[0], Sunset[1], Sunset[2].WithAlpha(0.8f), Sunset[3].WithAlpha(0.4f), Sunset[3].WithAlpha(0))));

    /// <summary>The sun's burst in the colours of dusk, behind a defeat.</summary>
    public static Sprite Dusk { get; } = new Sprite(200, 200, p => p.Fill(
        Shape.Circle(100, 100, 100),
        Brush.Radial(
            100, 100, 100, Slate.Light, Slate.Base,
            Slate.Dark.WithAlpha(0.8f), Slate.Dark.WithAlpha(0.4f), Slate.Dark.WithAlpha(0))));

    public static Sprite Sparkle { get; } = new Sprite(44, 44, p =>
    {
        PaintGlow(p, 22, 22, 22, Highlight, 0.5f);
        p.Fill("M22 2Q24.4 19.6 42 22Q24.4 24.4 22 42Q19.6 24.4 2 22Q19.6 19.6 22 2Z", Color.White);
    });

    public static Sprite Pedestal { get; } = new Sprite(332, 94, p =>
    {
        // Each oval covers part of the one before, so the order builds the solid: the two lower
        // ovals remain visible only as the side, and the four upper ones form the top.
        p.Fill(Shape.Oval(166, 54, 164, 38), Ink);
        p.Fill(Shape.Oval(166, 50, 160, 36), Slate.Dark);
        p.Fill(Shape.Oval(166, 38, 164, 36), Ink);
        p.Fill(Shape.Oval(166, 38, 160, 33), Brush.Vertical(3, 73, Gold.Dark, Gold.Light));
        p.Fill(Shape.Oval(166, 37, 153, 29), Brush.Vertical(3, 73, Slate.Base, Slate.Light));
        p.Fill(Shape.Oval(166, 38, 100, 16), Shadow(7));
    });

    public static Sprite JoystickBase { get; } = new Sprite(228, 228, p =>
    {
        var circle = Shape.Circle(114, 114, 108);
        p.Fill(circle, Brush.Radial(114, 114, 108, Shade(0.3f), Shade(0.58f)));
        p.Stroke(circle, 9, Shade(0.4f));
        // This line lies on the middle of the dark one, which is 9 wide, and leaves 2.5 of it
        // showing on either side.
        p.Stroke(circle, 4, White(0.85f));
        Shape arrow = "M114 20l12 14h-24Z";
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The arrow is drawn once at the top and turned about the centre of the base, so the
            // turning point must stay equal to the circle's middle.
            p.Fill(arrow.Turned(90 * quarter, 114, 114), White(0.6f));
        }
    });

    /// <summary>The filling of a bar of this height; it stretches to any length.</summary>
    public static Sprite BarFill(Ramp ramp, float height) => BarFills.GetOrAdd((ramp, height), _ =>
    {
        // The caps take radius + 1 on each side, which leaves 6 units in the middle to stretch. A
        // height of 30 gives a radius of 11, a width of 30 and borders of 12; a height of 16 gives
        // 8, 24 and 9.
        var radius = MathF.Min(height / 2, 11);
        var area = new Area(0, 0, 2 * radius + 8, height);
        var (top, bottom) = (Color.Lerp(ramp.Light, ramp.Base, 0.3f), Color.Lerp(ramp.Base, ramp.Dark, 0.6f));
        return new Sprite(area.Width, height, p =>
        {
            p.Fill(area.Rounded(radius), Brush.Vertical(area, top, ramp.Base, bottom));
            p.Fill(Shape.Box(radius / 2, 2, area.Width - radius, height * 0.3f, 4), White(0.35f));
        })
        { Border = new Insets(radius + 1, 0) };
    });

    internal static void PaintGlow(Painter p, float x, float y, float radius, Color color, float strength)
    {
        // The colour fades to zero alpha at the radius, so the circle shows no edge, and additive
        // light brightens what is already painted.
        var light = Brush.Radial(x, y, radius, color.WithAlpha(strength), color.WithAlpha(strength * 0.4f), color.WithAlpha(0));
        p.Fill(Shape.Circle(x, y, radius), light.Additive());
    }

    internal static void PaintRays(Painter p, float x, float y, float radius, Color color, float strength, int count = 14)
    {
        // The light starts at zero in the centre, where the rays meet, and ends at zero, so
        // neither the meeting point nor the outer arcs stand out.
        float[] falloff = [0, 0.7f, 0.55f, 0.25f, 0];
        var light = Brush.Radial(x, y, radius, Array.ConvertAll(falloff, share => color.WithAlpha(strength * share))).Additive();
        for (var i = 0; i < count; i++)
        {
            // A ray fills slightly less than half of its step. With 10 rays the step is 36 degrees
            // and the ray 17.
            p.Fill(Shape.Sector(x, y, radius, i * 360f / count + 6, 170f / count), light);
        }
    }

    internal static void PaintStud(Painter p, float x, float y, float radius)
    {
        var stud = Shape.Diamond(x, y, radius, radius);
        p.Swell(stud, 2.5f, Ink);
        p.Fill(stud, Gold.Base);
        // The light upper left and dark lower right quarters make the flat diamond look cut, as if
        // lit from the upper left.
        p.Fill(Shape.Polygon(new(x, y - radius), new(x, y), new(x - radius, y)), Gold.Light);
        p.Fill(Shape.Polygon(new(x, y + radius), new(x, y), new(x + radius, y)), Gold.Dark);
    }
}
