namespace Platform.Widgets;

/// <summary>A text that wraps and shrinks to fit its pane, and ends in an ellipsis when even that fails.</summary>
public sealed class Label(string text, TextStyle style) : Pane
{
    private readonly TextBlock _block = new();
    private Vector2? _fittedRoom;

    public string Text
    {
        get;
        set => Reshape(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Reshape(ref field, value);
    } = style;

    /// <summary>The style's colour until one is set; a colour of its own also replaces the style's gradient.</summary>
    public Color Color
    {
        get => OwnColor ?? Style.Color;
        set => OwnColor = value;
    }

    public bool IsCutOff => FitTo(Padding.Shrink(Size)).IsCutOff;

    /// <summary>The size the letters have after shrinking.</summary>
    public float FittedSize => FitTo(Padding.Shrink(Size)).FontSize;

    /// <summary>The part of its own space that the letters take.</summary>
    internal Rect TextArea
    {
        get
        {
            var (area, block) = FittedArea();
            var height = Math.Min(block.Lines.Count * block.LineHeight, area.Height);
            var size = new Vector2(Math.Min(block.Width, area.Width), height);
            var left = area.X + (area.Width - size.X) * ((int)Style.Align / 2f);
            return new Rect(left, area.Center.Y - size.Y / 2, size.X, size.Y);
        }
    }

    private Color? OwnColor { get; set; }

    /// <summary>
    /// How far across its own space the pen stands before the letter at that place of its first line. A text that is drawn
    /// in another order than it is written, as right-to-left letters are, has only its end as a place.
    /// </summary>
    internal float PenAt(int index)
    {
        var (area, block) = FittedArea();
        var line = block.Lines[0];
        var pen = area.X + (area.Width - line.Width) * ((int)Style.Align / 2f);
        var end = block.Text == Text ? Math.Min(index, line.End) : line.End;
        for (var i = line.Start; i < end; i++)
        {
            pen += block.LetterAt(i) is >= 0 and var letter ? block.Advance(letter) : 0;
        }

        return pen;
    }

    /// <summary>The place between two letters of its first line that lies nearest to a point across its own space.</summary>
    internal int PlaceNearest(float x)
    {
        var (area, block) = FittedArea();
        var line = block.Lines[0];
        if (block.Text != Text)
        {
            return Text.Length;
        }

        var pen = area.X + (area.Width - line.Width) * ((int)Style.Align / 2f);
        for (var i = line.Start; i < line.End; i++)
        {
            var advance = block.LetterAt(i) is >= 0 and var letter ? block.Advance(letter) : 0;
            if (advance > 0 && x < pen + advance / 2)
            {
                return i;
            }

            pen += advance;
        }

        return line.End;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var block = FitTo(room);
        var width = block.IsCutOff && float.IsFinite(room.X) ? room.X : block.Width;
        return Vector2.Min(room, new Vector2(width, block.Lines.Count * block.LineHeight));
    }

    protected internal override void Draw(WidgetDrawList list)
    {
        var area = Padding.Shrink(Bounds);
        var block = FitTo(area.Size);
        var top = Color;
        if (Style.Outline is { } ink)
        {
            ink = ink.WithAlpha(ink.A * top.A);
            DrawLayer(list, block, area, GlyphLayer.Ink, ink, ink);
        }

        // Fading a text through its colour keeps the gradient.
        var keepsGradient = top.WithAlpha(1) == Style.Color.WithAlpha(1);
        var bottom = keepsGradient && Style.BottomColor is { } foot ? foot.WithAlpha(top.A) : top;
        DrawLayer(list, block, area, Style.Outline is null ? GlyphLayer.Plain : GlyphLayer.Face, top, bottom);
    }

    private void DrawLayer(WidgetDrawList list, TextBlock block, Rect area, GlyphLayer layer, Color top, Color bottom)
    {
        var glyph = new Glyph(' ', Style.Weight, layer, block.FontSize, list.RasterScale, 0);
        var alignment = (int)Style.Align / 2f;
        var baseline = area.Center.Y + ((block.Lines.Count - 1) * block.LineHeight - block.FontSize * Font.CapHeight) / 2;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * alignment, baseline);
            for (var i = line.Start; i < line.End + (line.HasEllipsis ? 1 : 0); i++)
            {
                var letter = i < line.End ? block.LetterAt(i) : TextBlock.Ellipsis;
                if (letter < 0)
                {
                    continue;
                }

                if (letter > char.MaxValue || !char.IsWhiteSpace((char)letter))
                {
                    list.AddGlyph(glyph with { Letter = letter }, pen, top, bottom);
                }

                pen.X += block.Advance(letter);
            }

            baseline -= block.LineHeight;
        }
    }

    private (Rect Area, TextBlock Block) FittedArea()
    {
        var area = Padding.Shrink(Bounds);
        return (area, FitTo(area.Size));
    }

    private TextBlock FitTo(Vector2 room)
    {
        if (_fittedRoom != room)
        {
            _fittedRoom = room;
            _block.Fit(Text, Style, room);
        }

        return _block;
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            _fittedRoom = null;
            Change(ref setting, value);
        }
    }
}
