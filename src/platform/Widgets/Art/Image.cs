namespace Platform.Widgets;

/// <summary>Shows a sprite, a plate or a plain colour behind its children.</summary>
public sealed class Image : Pane
{
    private readonly bool _isPlain;
    private Vector2? _drawnSize;

    public Image(Sprite? sprite = null, params ReadOnlySpan<Component> children)
        : base(children) => Sprite = sprite;

    public Image(Plate plate, params ReadOnlySpan<Component> children)
        : base(children) => Plate = plate;

    public Image(Color color, params ReadOnlySpan<Component> children)
        : base(children) => (Color, _isPlain) = (color, true);

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown while there is no sprite.</summary>
    public Plate? Plate { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind, instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Whether its sprite is painted again, larger, when the pane is magnified, so that it stays sharp. A light without fine
    /// detail is better scaled up as it is, which spares the atlas a picture of several times its size.
    /// </summary>
    public bool SharpWhenMagnified { get; set; } = true;

    /// <summary>Fits a sprite into the pane instead of stretching it.</summary>
    public bool KeepAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite is not { } sprite || FlowChildren.Count > 0)
        {
            return base.MeasureContent(room);
        }

        var keepsShape = KeepAspect && sprite.Border == default;
        return keepsShape && Width.IsFixed ? sprite.Size * (room.X / sprite.Size.X)
            : keepsShape && Height.IsFixed ? sprite.Size * (room.Y / sprite.Size.Y)
            : sprite.Size;
    }

    protected internal override void Draw(WidgetDrawList list)
    {
        if (FillAmount <= 0 || Color.A <= 0 || Bounds.IsEmpty)
        {
            return;
        }

        if (Sprite is { } sprite)
        {
            DrawSprite(list, sprite);
        }
        else if (Plate is { } plate)
        {
            DrawPlate(list, plate);
        }
        else if (_isPlain)
        {
            DrawPiece(list, list.White, list.Snap(Bounds));
        }
    }

    private static Vector2 InPixels(Vector2 size, float scale) => Vector2.Max(Vector2.One, Vector2.Round(size * scale));

    private void DrawPlate(WidgetDrawList list, Plate plate)
    {
        var rect = list.Snap(Bounds);
        var bleed = MathF.Ceiling(plate.Bleed * list.RasterScale);
        var region = list.Atlas.Get(plate, InPixels(rect.Size, list.RasterScale), list.RasterScale, bleed);
        DrawPiece(list, region, rect.Grow(bleed / list.RasterScale));
    }

    private void DrawSprite(WidgetDrawList list, Sprite sprite)
    {
        if (sprite.Border != default)
        {
            DrawSlices(list, sprite);
            return;
        }

        var size = Bounds.Size;
        if (KeepAspect)
        {
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        }

        // A sprite that is changing size shares a few pictures; only one at rest gets its own, pixel for pixel.
        var isAtRest = (_drawnSize ?? size) == size;
        _drawnSize = size;
        var rect = Rect.Between(-size / 2, size / 2);
        rect = isAtRest ? list.Snap(rect) : rect;
        var pixels = InPixels(rect.Size, SharpWhenMagnified ? list.RasterScale : list.Density);
        if (!isAtRest)
        {
            pixels = Vector2.Round(new Vector2(WidgetDrawList.StepUp(pixels.X), WidgetDrawList.StepUp(pixels.Y)));
        }

        DrawPiece(list, list.Atlas.Get(sprite, (int)pixels.X, (int)pixels.Y), rect);
    }

    private void DrawSlices(WidgetDrawList list, Sprite sprite)
    {
        var pixels = InPixels(sprite.Size, list.RasterScale);
        var whole = list.Atlas.Get(sprite, (int)pixels.X, (int)pixels.Y);
        var (rect, border) = (list.Snap(Bounds), sprite.Border);
        var squeeze = MathF.Min(1, MathF.Min(rect.Width / border.Size.X, rect.Height / border.Size.Y));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPiece(list, whole.Part(Slice(shares, column, row)), Slice(cuts, column, row));
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawPiece(WidgetDrawList list, AtlasRegion region, Rect rect)
    {
        var paint = list.Paint(Color, Additive);
        if (FillAmount >= 1)
        {
            list.AddRect(region, rect, paint, paint);
        }
        else if (FillMode == FillMode.Radial)
        {
            DrawSector(list, region, rect, paint);
        }
        else
        {
            var edge = Bounds.Min + Bounds.Size * FillAmount;
            var limit = FillMode == FillMode.Horizontal ? rect.Max with { X = edge.X } : rect.Max with { Y = edge.Y };
            var shown = Rect.Between(rect.Min, Vector2.Min(rect.Max, limit));
            if (!shown.IsEmpty)
            {
                list.AddRect(region.Part(Rect.Between(Vector2.Zero, shown.Size / rect.Size)), shown, paint, paint);
            }
        }
    }

    /// <summary>A fan of wedges from the middle to the edge; an eighth of a turn never passes a corner.</summary>
    private void DrawSector(WidgetDrawList list, AtlasRegion region, Rect rect, Vector4 paint)
    {
        const float Eighth = 1 / 8f;
        var middle = Corner(Anchor.Center);
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            list.AddQuad(region.Page, middle, middle, Corner(Edge(turn)), Corner(Edge(MathF.Min(turn + Eighth, FillAmount))));
        }

        WidgetVertex Corner(Vector2 share) => new(rect.Min + rect.Size * share, region.At(share), paint);

        static Vector2 Edge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
