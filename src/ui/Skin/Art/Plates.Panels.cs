/*
 * Paints the large surfaces of the interface: panels, pages, bars, wells, rows and shelves. Most
 * framed panels share one painter, which lays down shadow and rim, clips to the face and then lets
 * the caller paint its own light inside. Corner fittings and studs come after that call, because
 * they lie on the rim and the clip would cut them. Wells and bars have painters of their own, with
 * the depth or the lined edge as the only choice. Parameters that change a picture are part of its
 * key.
 */
using Platform.Painting;
using Platform.Widgets;
using static Game.UI.Palette;

namespace Game.UI;

public static partial class Plates
{
    /// <summary>How far a panel's edge reaches in.</summary>
    internal const float PanelEdge = 8;

    /// <summary>
    /// Inner outlines subtract their inset from this radius, which keeps the rim equally wide
    /// around the corners.
    /// </summary>
    private const float PanelRadius = 24;

    public static Plate Panel { get; } = Paint(ShadowRoom, (p, area) => PaintPanel(p, area));

    /// <summary>A panel with gold fittings on its corners.</summary>
    public static Plate OrnatePanel { get; } = Paint(ShadowRoom, (p, area) =>
    {
        PaintPanel(p, area);
        PaintCorners(p, area);
    });

    public static Plate Page { get; } = Paint(0, (p, area) =>
    {
        Color[] falloff = [Color.Hex(0x383A80), Color.Hex(0x1F1F4C), Color.Hex(0x13112E)];
        p.Fill(area, Brush.Radial(area.MiddleX, area.Height * 0.3f, area.Height * 0.74f, falloff));
        Lattice(p, area, 0.018f, 80);
    });

    /// <summary>
    /// The gold line goes on the edge that faces the screen's middle: the bottom here, the top for
    /// BottomBar.
    /// </summary>
    public static Plate TopBar { get; } = Paint(ShadowRoom, (p, area) => PaintBar(p, area, area.Bottom));

    public static Plate BottomBar { get; } = Paint(ShadowRoom, (p, area) => PaintBar(p, area, area.Top));

    public static Plate Well { get; } = Paint(4, (p, area) => PaintWell(p, area, 1));

    public static Plate ShallowWell { get; } = Paint(4, (p, area) => PaintWell(p, area, 0.55f));

    /// <summary>A well with a light rim, for use over scenery and bars.</summary>
    public static Plate RimmedWell { get; } = Paint(4, (p, area) =>
    {
        // Only the outer 2 units stay clearly visible as the rim, since the well is painted over
        // the rest.
        p.Fill(area.Inset(-2).Rounded(16), Slate.Light.WithAlpha(0.55f));
        PaintWell(p, area, 1);
    });

    public static Plate Chip { get; } = Paint(2, (p, area) =>
    {
        var radius = MathF.Min(area.Height / 2, 28);
        p.Fill(area.Rounded(radius), Shade(0.86f));
        p.Stroke(area.Inset(1).Rounded(radius), 2, Slate.Light.WithAlpha(0.6f));
    });

    public static Plate ListRow { get; } = RowPlate(Ink, 2, Color.Hex(0x5256A3), Color.Hex(0x3C3F85));

    public static Plate SelectedListRow { get; } = RowPlate(Green.Light, 3, Color.Hex(0x2F7A58), Color.Hex(0x1F5548));

    public static Plate Bubble { get; } = Paint(ShadowRoom, (p, area) =>
    {
        p.Fill(area.Lowered(7).Rounded(28), Shadow(7));
        p.Fill(area.Rounded(28), Ink);
        p.Fill(area.Inset(3).Rounded(25), Brush.Vertical(area, Gold.Light, Gold.Base, Gold.Dark));
        p.Fill(area.Inset(8).Rounded(20), Color.Lerp(Gold.Dark, Ink, 0.4f));
        p.Fill(area.Inset(10).Rounded(18), Brush.Vertical(area, Cream.Light, Cream.Base, Color.Hex(0xF2DDB4)));
    });

    public static Plate Shelf { get; } = Paint(ShadowRoom, (p, area) =>
    {
        p.Fill(area.Lowered(9).Rounded(8), Shadow(6));
        p.Fill(area.Rounded(8), Ink);
        p.Fill(area.Inset(3).Rounded(5), Brush.Vertical(area, Wood.Base, Wood.Dark));
        // The lighter strip over the upper 36 percent reads as the board's top, and the darker
        // wood below as its front.
        p.Fill((area.Inset(3) with { Height = area.Height * 0.36f }).Rounded(5), Brush.Vertical(area, Wood.Light, Wood.Base));
        Ornaments.PaintStud(p, area.Left + 24, area.MiddleY, 6);
        Ornaments.PaintStud(p, area.Right - 24, area.MiddleY, 6);
    });

    /// <summary>An ornate panel lit from a point at half its height and <paramref name="focus"/> of its width.</summary>
    public static Plate Showcase(Ramp light, float focus) => Shared((nameof(Showcase), light, focus), ShadowRoom, (p, area) =>
    {
        // A focus of 0.25 on a panel 400 wide puts the light 100 from its left edge.
        var (x, y) = (area.Left + area.Width * focus, area.MiddleY);
        // The minimum keeps the light wide on low panels: one that is 100 high still gets a reach
        // of 240.
        var reach = MathF.Max(area.Height, 240);
        PaintPanel(p, area, () =>
        {
            // Gold replaces the whole face with a sunset, so the lattice disappears. Other colours
            // only add light, and the panel's own face stays visible beneath it.
            if (light == Gold)
            {
                p.Fill(area, Brush.Radial(x, y, reach * 1.05f, [.. Ornaments.Sunset, Color.Hex(0x1E1848)]));
                Ornaments.PaintRays(p, x, y, reach * 0.86f, Highlight, 0.3f);
            }
            else
            {
                Ornaments.PaintRays(p, x, y, reach * 0.86f, light.Base, 0.4f);
                Ornaments.PaintGlow(p, x, y, reach * 0.56f, light.Base, 0.6f);
            }
        });
        PaintCorners(p, area);
    });

    /// <summary>An ornate panel whose top square is a picture of rays.</summary>
    public static Plate Card(Ramp ramp) => Shared((nameof(Card), ramp), ShadowRoom, (p, area) =>
    {
        // The square takes its height from the width, so the card has to be taller than wide for
        // plain panel to remain below it.
        var picture = area with { Height = area.Width };
        PaintPanel(p, area, () =>
        {
            using var clip = p.Inside(picture);
            p.Fill(
                picture, Brush.Radial(picture.MiddleX, picture.MiddleY, picture.Width * 0.74f, ramp.Light, ramp.Base, ramp.Dark));
            Ornaments.PaintRays(p, picture.MiddleX, picture.MiddleY, picture.Width * 0.83f, Color.White, 0.2f);
        });
        PaintCorners(p, area);
        // Four units up is the middle of the panel's edge, which is 8 wide, so the stud sits
        // across the rim.
        Ornaments.PaintStud(p, area.MiddleX, area.Bottom - 4, 11);
    });

    /// <summary>A panel with a dark band for a title and a light behind its middle.</summary>
    public static Plate Tile(Ramp light, float bandHeight) => Shared((nameof(Tile), light, bandHeight), ShadowRoom, (p, area) =>
        PaintPanel(p, area, () =>
        {
            var y = area.Top + area.Height * 0.45f;
            Ornaments.PaintGlow(p, area.MiddleX, y, area.Width * 0.6f, light.Base, 0.8f);
            Ornaments.PaintRays(p, area.MiddleX, y, area.Width * 0.64f, light.Base, 0.4f);
            // Painted after the light, so the band dims it behind the title. The height counts
            // from the area's top, rim included: of a band of 50, 42 lie on the face.
            p.Fill(area with { Height = bandHeight }, Shade(0.35f));
        }));

    private static Plate RowPlate(Color edge, float edgeWidth, Color top, Color bottom) => Paint(2, (p, area) =>
    {
        // The edge is simply the part of this fill that the inset face leaves uncovered.
        p.Fill(area.Rounded(16), edge);
        p.Fill(area.Inset(edgeWidth).Rounded(14), Brush.Vertical(area, top, bottom));
    });

    private static void PaintPanel(Painter p, Area area, Action? paintInside = null)
    {
        p.Fill(area.Lowered(7).Rounded(PanelRadius), Shadow(6));
        p.Fill(area.Rounded(PanelRadius), Ink);
        var rim = Brush.Vertical(area, Color.Hex(0xFFE9A0), Color.Hex(0xE0A030), Color.Hex(0xA86A1C));
        p.Fill(area.Inset(3).Rounded(PanelRadius - 3), rim);
        // With this second ink line the rim is complete: ink to 3, gold to 6, ink to 8, where the
        // face begins at PanelEdge.
        p.Fill(area.Inset(6).Rounded(PanelRadius - 6), Ink);

        var face = area.Inset(PanelEdge);
        var outline = face.Rounded(PanelRadius - PanelEdge);
        // From here on nothing can reach the rim, so paintInside may fill the whole area.
        using var clip = p.Inside(outline);
        p.Fill(area, Brush.Vertical(face, Palette.Panel.Base, Palette.Panel.Dark));
        Lattice(p, face, 0.022f, 48);
        // The caller's painting covers the lattice but comes before the two edge strokes, so the
        // light at the top and the shade at the bottom lie over it.
        paintInside?.Invoke();
        // The clip hides the outer half of both strokes, which leaves 3 units of light and 5 of
        // shade.
        p.Stroke(outline, 6, Brush.Vertical(face.Top, face.Top + 22, White(0.3f), White(0)));
        p.Stroke(outline, 10, Brush.Vertical(face.Bottom - 22, face.Bottom, Shade(0), Shade(0.4f)));
    }

    private static void PaintCorners(Painter p, Area area)
    {
        Shape fitting = "M1 46V22Q1 1 22 1H46L38 11H28Q26 26 11 28V38Z";
        foreach (var (across, down) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            // The fitting is drawn for the upper left corner; factors of -1 mirror it into the
            // others. The transform ends with each pass, so the corners do not build on one
            // another.
            using var corner = p.At(across > 0 ? area.Left : area.Right, down > 0 ? area.Top : area.Bottom, across, down);
            p.Swell(fitting, 2.5f, Ink);
            // Mirroring downwards would also turn the gradient over, so its ends are swapped for
            // the lower corners and the light end stays on top.
            p.Fill(fitting, Brush.Vertical(down > 0 ? 0 : 44, down > 0 ? 44 : 0, Gold.Light, Gold.Base, Gold.Dark));
            p.Fill(Shape.Circle(15, 15, 3.2f), Color.Hex(0x7A3F0C));
        }
    }

    private static void PaintBar(Painter p, Area area, float edge)
    {
        p.Fill(area.Inset(-6), Shadow(6));
        // The clip holds the lattice in and must end before the edge lines, because half of their
        // width lies outside the area.
        using (p.Inside(area))
        {
            p.Fill(area, Brush.Vertical(area, Color.Hex(0x3A3D80), Color.Hex(0x22234F)));
            Lattice(p, area, 0.022f, 48);
        }

        p.Fill(Area.Around(area.MiddleX, edge, area.Width, 10), Ink);
        // Gold 4 wide on ink 10 wide leaves 3 of ink on either side.
        p.Fill(Area.Around(area.MiddleX, edge, area.Width, 4), GoldLine(area));
    }

    private static void PaintWell(Painter p, Area area, float depth)
    {
        // The radius follows the height between 48 and 72 and is fixed beyond them.
        var radius = Math.Clamp(area.Height * 0.25f, 12, 18);
        var outline = area.Rounded(radius);
        // The light lip may only show outside the well. A shallow well is translucent, and the lip
        // would otherwise shine through it.
        using (p.Outside(outline))
        {
            p.Fill(area.Lowered(2).Rounded(radius), White(0.13f * depth));
        }

        p.Fill(outline, Palette.Well.WithAlpha(depth));
        // The shadow under the top edge fades out within 10 units and makes the surface look
        // sunken; a smaller depth weakens it along with the fill.
        p.Fill(outline, Brush.Vertical(area.Top, area.Top + 10, Color.Black.WithAlpha(0.45f * depth), Color.Clear));
    }
}
