namespace Platform.Widgets;

/// <summary>Darkens its rectangle except for one round hole with a soft edge.</summary>
public sealed class HoleShade : Pane
{
    private const int Sides = 64;
    private const float EdgeWidth = 10;

    public HoleShade(Color color) => (Color, Placement, Clips) = (color, Placement.Filling, true);

    public Color Color { get; set; }

    /// <summary>The hole's centre, as fractions of the rectangle from its middle.</summary>
    public Vector2 HoleOffset { get; set; }

    /// <summary>In pixels; with 0 there is no hole.</summary>
    public float HoleRadius { get; set; }

    /// <summary>How far the hole's left and right halves are pulled out from its centre, which makes it a capsule.</summary>
    public float HoleStretch { get; set; }

    protected internal override void Draw(WidgetDrawList list)
    {
        var shade = list.Paint(Color);
        if (HoleRadius <= 0)
        {
            list.AddRect(list.White, Bounds, shade, shade);
            return;
        }

        // The outer ring reaches past every corner and is cut back by the pane's own clipping.
        var center = HoleOffset * Bounds.Size;
        DrawRing(list, center, MathF.Max(0, HoleRadius - EdgeWidth), Vector4.Zero, HoleRadius, shade);
        DrawRing(list, center, HoleRadius, shade, HoleRadius + Bounds.Size.Length() + center.Length(), shade);
    }

    private void DrawRing(
        WidgetDrawList list, Vector2 center, float inner, Vector4 innerPaint, float outer, Vector4 outerPaint)
    {
        var white = list.White;
        for (var side = 0; side < Sides; side++)
        {
            list.AddQuad(
                white.Page,
                Corner(side, inner, innerPaint),
                Corner(side, outer, outerPaint),
                Corner(side + 1, outer, outerPaint),
                Corner(side + 1, inner, innerPaint));
        }

        WidgetVertex Corner(int side, float radius, Vector4 paint)
        {
            // Half a side of turn keeps every corner off the vertical, where the two halves part.
            var (y, x) = MathF.SinCos((side % Sides + 0.5f) * MathF.Tau / Sides);
            var half = center with { X = center.X + MathF.Sign(x) * HoleStretch };
            return new WidgetVertex(half + new Vector2(x, y) * radius, white.At(Anchor.Center), paint);
        }
    }
}
