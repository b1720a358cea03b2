/*
 * Paints the plates that carry short texts, numbers and progress: tracks, ribbons, banners,
 * plaques and badges. Each painter works from back to front, usually with ink first and the lit
 * face last, so the order of the fills is what leaves the edges visible. The ribbon is the one
 * with parts: it is drawn around its own middle, with a single tail shape mirrored to both sides
 * before the band covers the roots. Plates with parameters put them into their key together with
 * the plate's name.
 */
using Platform.Painting;
using Platform.Widgets;
using static Game.UI.Palette;

namespace Game.UI;

public static partial class Plates
{
    /// <summary>How far each tail of a ribbon sticks out, as a fraction of its height.</summary>
    internal const float RibbonTail = 0.62f;

    public static Plate BarTrack { get; } = Paint(4, (p, area) =>
    {
        // Low tracks become pills; from a height of 28 the radius stays at 14.
        var radius = MathF.Min(area.Height / 2, 14);
        // This pale shape is 2 larger and 1 lower than the track, so more of it shows below than
        // above, like light on the lower lip of a groove.
        p.Fill(area.Inset(-2).Lowered(1).Rounded(radius + 2), Brush.Vertical(area, Slate.Base, Slate.Light));
        p.Fill(area.Rounded(radius), Ink);
        p.Fill(area.Inset(3).Rounded(radius - 3), Brush.Vertical(area, Color.Hex(0x15132E), Color.Hex(0x2A2A58)));
    });

    /// <summary>A gold line that starts at a stud on the left and fades out.</summary>
    public static Plate Flourish { get; } = Paint(4, (p, area) =>
    {
        // Moved right by 4 and shortened by 8, the line runs from area.Left + 8, the stud's
        // middle, to the right edge. The stud is painted afterwards and hides the line's start.
        var line = Area.Around(area.MiddleX + 4, area.MiddleY, area.Width - 8, 3);
        p.Fill(line, Brush.Horizontal(area.Left, area.Right, Gold.Base, Gold.Base.WithAlpha(0)));
        Ornaments.PaintStud(p, area.Left + 8, area.MiddleY, 7);
    });

    /// <summary>A pennant hanging from a rod.</summary>
    public static Plate Banner { get; } = Paint(12, (p, area) =>
    {
        // Builds the cloth's outline, drawn in by the inset. The slanted lower edges need other
        // amounts than the sides: an inset of 5 moves the lower corners up by 4 and the point by
        // 6, which keeps the gold line roughly even.
        Shape Cloth(float inset) => Shape.Polygon(
            new(area.Left + inset, area.Top),
            new(area.Right - inset, area.Top),
            new(area.Right - inset, area.Bottom - 18 - inset * 0.8f),
            new(area.MiddleX, area.Bottom - inset * 1.2f),
            new(area.Left + inset, area.Bottom - 18 - inset * 0.8f));

        p.Swell(Cloth(0), 3, Ink);
        p.Fill(Cloth(0), Brush.Vertical(area, Red.Dark, Red.Base, Red.Dark));
        p.Stroke(Cloth(5), 2, Gold.Base);
        // The rod is centred on the area's top edge, so half of it lies above the area, and it
        // sticks out by 4 on each side.
        var rod = Area.Around(area.MiddleX, area.Top, area.Width + 8, 8);
        p.Swell(rod.Rounded(4), 3, Ink);
        p.Fill(rod.Rounded(4), Brush.Vertical(rod, Gold.Light, Gold.Dark));
    });

    public static Plate Ribbon(Ramp ramp) => Shared((nameof(Ribbon), ramp), 44, (p, area) =>
    {
        // The tails are taken from the given width: 400 by 50 leaves a band of 338 and 31 for each
        // tail. The area must be wider than 1.24 times its height for a band to remain.
        var band = Area.Around(0, 0, area.Width - 2 * RibbonTail * area.Height, area.Height);
        foreach (var side in new[] { -1, 1 })
        {
            // A side of -1 flips the drawing, so the right tail also serves as the left one. The
            // transform ends with each pass and does not carry over into the next.
            using var mirror = p.At(area.MiddleX, area.MiddleY, side);
            PaintRibbonTail(p, band, ramp);
        }

        using var middle = p.At(area.MiddleX, area.MiddleY);
        p.Fill(band.Lowered(5).Rounded(6), Shadow(4));
        p.Fill(band.Inset(-3).Rounded(8), Ink);
        var (top, bottom) = (Color.Lerp(ramp.Light, ramp.Base, 0.5f), Color.Lerp(ramp.Base, ramp.Dark, 0.55f));
        p.Fill(band.Rounded(5), Brush.Vertical(band, top, ramp.Base, bottom));
        var (end, clear) = (ramp.Dark.WithAlpha(0.6f), ramp.Dark.WithAlpha(0));
        // The four clear stops keep the middle free and confine the darkening to the two ends.
        p.Fill(band.Rounded(5), Brush.Horizontal(band.Left, band.Right, end, clear, clear, clear, clear, end));
        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Area.Around(0, side * band.Height * 0.41f, band.Width, MathF.Max(2, band.Height * 0.04f)), GoldLine(band));
        }
    });

    /// <summary>A dark plaque in a gold edge, for a name.</summary>
    public static Plate Plaque(Ramp ramp) => Shared((nameof(Plaque), ramp), 14, (p, area) =>
    {
        // A low plaque gets a thinner gold edge, which leaves more of its height for the name.
        var edge = area.Height > 44 ? 3 : 1.5f;
        p.Fill(area.Lowered(4).Rounded(8), Shadow(3));
        p.Fill(area.Rounded(10), Ink);
        p.Fill(area.Inset(2.5f).Rounded(8), Brush.Vertical(area, Gold.Light, Gold.Base, Gold.Dark));
        var face = Brush.Vertical(area, Color.Lerp(ramp.Base, ramp.Dark, 0.4f), Color.Lerp(ramp.Dark, Ink, 0.3f));
        p.Fill(area.Inset(2.5f + edge).Rounded(6), face);
    });

    /// <summary>A bright pill in a pale edge.</summary>
    public static Plate Badge(Ramp ramp) => Shared((nameof(Badge), ramp), 4, (p, area) =>
    {
        var radius = area.Height / 2;
        p.Swell(area.Inset(1).Lowered(1).Rounded(radius), 2, Ink);
        p.Fill(area.Inset(2.5f).Rounded(radius), Text);
        var face = Brush.Vertical(area, Color.Lerp(ramp.Light, ramp.Base, 0.4f), Color.Lerp(ramp.Base, ramp.Dark, 0.4f));
        p.Fill(area.Inset(5).Rounded(radius), face);
    });

    /// <summary>An ink tablet with a thin coloured edge, for a number on a corner.</summary>
    public static Plate Tablet(Color edge, float radius) => Shared((nameof(Tablet), edge, radius), 2, (p, area) =>
    {
        p.Fill(area.Rounded(radius), Ink);
        // The stroke covers 1.5 to 3.5 from the edge and leaves a line of ink outside it. The
        // radius should be above 2.
        p.Stroke(area.Inset(2.5f).Rounded(radius - 2), 2, edge);
    });

    /// <summary>A white band that fades out to the right of a gem; tint it.</summary>
    public static Plate Streak { get; } = Paint(4, (p, area) =>
    {
        var radius = area.Height / 2;
        var (x, y) = (area.Left + radius, area.MiddleY);
        // The band begins at the gem's middle, so the gem, painted later, hides its square end.
        var band = new Area(x, area.Top, area.Width - radius, area.Height);
        // Slightly darker than the gem's white, so the two stay distinct under the same tint.
        var cloth = Color.White * 0.86f;
        p.Fill(band, Brush.Horizontal(x, area.Right, cloth, cloth, cloth, cloth.WithAlpha(0)));
        var line = Brush.Horizontal(x, area.Right, Ink, Ink, Shade(0));
        p.Fill(Area.Around(band.MiddleX, band.Top, band.Width, 2), line);
        p.Fill(Area.Around(band.MiddleX, band.Bottom, band.Width, 2), line);
        var gem = Shape.Diamond(x, y, radius, radius);
        p.Swell(gem, 2.5f, Ink);
        p.Fill(gem, Color.White);
        p.Fill(Shape.Polygon(new(x, y), new(x + radius, y), new(x, y + radius)), Color.White * 0.7f);
    });

    private static void PaintRibbonTail(Painter p, Area band, Ramp ramp)
    {
        var length = band.Height * RibbonTail;
        var sag = band.Height * 0.22f;
        // The root lies behind the band and the tip stops 3 short of the full length, which leaves
        // room for the ink around it. A band 50 high has a length of 31, a root 18.6 inside its
        // right edge and a tip 28 outside.
        var (root, tip) = (band.Right - length * 0.6f, band.Right + length - 3);
        var tail = Shape.Polygon(
            new(root, band.Top + sag),
            new(tip, band.Top + sag),
            new(band.Right + length * 0.55f, sag),
            new(tip, band.Bottom + sag),
            new(root, band.Bottom + sag));
        p.Fill(tail.Moved(0, 5), Shadow(5));
        p.Swell(tail, 3, Ink);
        p.Fill(tail, Brush.Horizontal(band.Right, tip, ramp.Dark, Color.Lerp(ramp.Base, ramp.Dark, 0.25f)));
        // This triangle joins the band's lower edge to the lowered tail and reads as cloth folded
        // backwards. It starts 2 above the edge so that the band overlaps it.
        var fold = Shape.Polygon(new(root, band.Bottom - 2), new(band.Right, band.Bottom - 2), new(root, band.Bottom + sag));
        p.Fill(fold, InkOn(ramp));
    }
}
