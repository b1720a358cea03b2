/*
 * Paints the plates for things that are pressed or chosen: buttons, tabs, round medals and the
 * halos around them. Buttons and tabs go through one painter, which stacks shadow, ink, a dark lip
 * and a lighter face, each covering part of the last. Sizes are worked out from the area at
 * painting time, so one plate suits many sizes. Plates with parameters are requested by a key that
 * holds the plate's name and the values its painter uses; a new parameter belongs in that key too.
 */
using Platform.Painting;
using Platform.Widgets;
using static Game.UI.Palette;

namespace Game.UI;

public static partial class Plates
{
    private static readonly Ramp RestingTab = Ramp.Hex(0x5A5EA8, 0x32346F, 0x25265A);

    /// <summary>The gold setting and halo of a screen's main button.</summary>
    public static Plate ButtonSetting { get; } = Paint(40, (p, area) =>
    {
        // The setting reaches beyond the button it surrounds, so its corners are rounder. An area
        // of 200 by 80 gives 22.4 + 8 = 30.4.
        var radius = ButtonRadius(area) + 8;
        p.Fill(area.Rounded(radius), Brush.Solid(Highlight.WithAlpha(0.5f)).Blurred(13));
        p.Fill(area.Rounded(radius), Ink);
        p.Fill(area.Inset(3).Rounded(radius - 3), Brush.Vertical(area, Gold.Light, Gold.Base, Gold.Dark));
    });

    /// <summary>The halo around a chosen slot.</summary>
    public static Plate Selection { get; } = Paint(ShadowRoom + 4, (p, area) =>
    {
        var radius = area.Height * 0.17f + 5;
        // Both fills reach outside the area, so a slot that covers the area leaves only a gold
        // edge of 5 and the blurred light beyond it.
        p.Fill(area.Inset(-7).Rounded(radius), Brush.Solid(Highlight).Blurred(7));
        p.Fill(area.Inset(-5).Rounded(radius), Gold.Light);
    });

    public static Plate Button(Ramp ramp) =>
        Shared((nameof(Button), ramp), 18, (p, area) => PaintButton(p, area, ramp, glossy: true));

    /// <summary>A button cut off at the line it stands on.</summary>
    public static Plate Tab(bool isSelected) => Shared((nameof(Tab), isSelected), 10, (p, area) =>
    {
        // The clip has room above and at the sides but ends at the area's bottom. The button below
        // is painted 30 taller, so its lip falls under the cut: a tab 40 high is painted as 70,
        // with a face that ends at 60.
        using var clip = p.Inside(new Area(area.Left - 10, area.Top - 10, area.Width + 20, area.Height + 10));
        PaintButton(p, area with { Height = area.Height + 30 }, isSelected ? Gold : RestingTab, isSelected);
    });

    /// <summary>A disc in a metal rim.</summary>
    public static Plate Medal(Ramp face, Ramp rim) => Shared((nameof(Medal), face, rim), ShadowRoom, (p, area) =>
    {
        var (x, y, radius) = (area.MiddleX, area.MiddleY, MathF.Min(area.Width, area.Height) / 2);
        var drop = MathF.Min(5, radius * 0.11f);
        // A radius of 50 gives a face of 50 - 5 - 5 = 40. The radius has to be above 9, or nothing
        // is left for the face.
        var inner = radius - 5 - MathF.Max(4, radius * 0.1f);
        p.Fill(Shape.Circle(x, y + drop + 2, radius), Shadow(5));
        p.Fill(Shape.Circle(x, y + drop, radius), Ink);
        p.Fill(Shape.Circle(x, y, radius), Ink);
        p.Fill(Shape.Circle(x, y + drop, radius - 3), Color.Lerp(rim.Dark, Ink, 0.3f));
        p.Fill(Shape.Circle(x, y, radius - 3), Brush.Vertical(area, rim.Light, rim.Base, rim.Dark));
        p.Fill(Shape.Circle(x, y, inner + 2), Ink);

        var disc = Shape.Circle(x, y, inner);
        var lit = Color.Lerp(face.Light, face.Base, 0.3f);
        p.Fill(disc, Brush.Radial(x, y - inner * 0.3f, inner * 1.35f, lit, face.Base, face.Dark));
        // The gloss is wider than the disc at its height, so it is cut to the disc.
        using var clip = p.Inside(disc);
        var gloss = Shape.Oval(x, y - inner * 0.58f, inner * 0.8f, inner * 0.5f);
        p.Fill(gloss, Brush.Vertical(y - inner, y, White(0.28f), White(0.03f)));
    });

    /// <summary>The height of the dark edge under a button's face.</summary>
    internal static float LipOf(float buttonHeight) => Math.Clamp(buttonHeight * 0.1f, 4, 10);

    private static float ButtonRadius(Area area) => MathF.Min(28, MathF.Min(area.Width, area.Height) * 0.28f);

    private static void PaintButton(Painter p, Area area, Ramp ramp, bool glossy)
    {
        var radius = ButtonRadius(area);
        p.Fill(area.Lowered(5).Rounded(radius), Shadow(4));
        p.Fill(area.Rounded(radius), Ink);
        p.Fill(area.Inset(3).Rounded(radius - 3), ramp.Dark);

        // The face stops short of the bottom and leaves the dark fill visible as the lip. At a
        // height of 60 the lip is 6, so the face runs from 3 to 51 and the lip from there to 57.
        var face = area.Inset(3) with { Height = area.Height - 6 - LipOf(area.Height) };
        var outline = face.Rounded(radius - 3);
        var (top, bottom) = (Color.Lerp(ramp.Light, ramp.Base, 0.35f), Color.Lerp(ramp.Base, ramp.Dark, 0.15f));
        p.Fill(outline, Brush.Vertical(face, top, ramp.Base, bottom));

        using var clip = p.Inside(outline);
        var edge = Color.Lerp(ramp.Light, Color.White, 0.4f);
        // The clip hides the outer half of this stroke, so 2 of its 4 units show.
        p.Stroke(outline, 4, Brush.Vertical(face, edge, ramp.Light.WithAlpha(0.15f), ramp.Light.WithAlpha(0.4f)));
        if (!glossy)
        {
            return;
        }

        var gloss = new Area(face.Left + 5, face.Top + 4, face.Width - 10, face.Height / 2 - 4);
        p.Fill(gloss.Rounded(MathF.Max(radius - 9, 4)), Brush.Vertical(gloss, White(0.26f), White(0.08f)));
        if (area.Height > 60)
        {
            // Low buttons go without the glint; it is placed from the face's corner and moves
            // inwards as the radius grows.
            using var glint = p.At(face.Left + radius * 0.45f + 7, face.Top + radius * 0.3f + 5, degrees: -35);
            p.Fill(Shape.Oval(0, 0, 7, 3.5f), White(0.8f));
        }
    }
}
