namespace Platform.Widgets;

/// <summary>A text broken into lines at the largest size that fits a given room.</summary>
internal sealed class TextBlock
{
    public const char Ellipsis = '…';

    private const float LineSpacing = 1.22f;

    // Outlined letters stand a little apart so that their ink does not run together.
    private const float OutlinedLetterSpacing = 0.02f;
    private const float OutlinedWordSpacing = 0.09f;

    private Font? _font;
    private bool _isOutlined;

    public List<TextLine> Lines { get; } = [];

    public string Text { get; private set; } = "";

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float LineHeight => FontSize * LineSpacing;

    public bool IsCutOff { get; private set; }

    public void Fit(string text, TextStyle style, Vector2 room)
    {
        (Text, _font, _isOutlined) = (RightToLeft.ForDisplay(text), Font.Of(style.Weight), style.Outline is not null);
        room += new Vector2(Pane.Tolerance * 2);
        for (FontSize = style.Size; ; FontSize = MathF.Max(style.MinSize, FontSize - 1))
        {
            BreakLines(style.Wrap ? room.X : float.PositiveInfinity);
            IsCutOff = Width > room.X || Lines.Count > LinesThatFit(room.Y);
            if (!IsCutOff || FontSize <= style.MinSize)
            {
                break;
            }
        }

        if (IsCutOff)
        {
            Cut(room);
        }
    }

    /// <summary>The letter that begins at that place of the text, or -1 at the second half of a pair.</summary>
    public int LetterAt(int index)
    {
        var half = Text[index];
        if (char.IsLowSurrogate(half) && index > 0 && char.IsHighSurrogate(Text[index - 1]))
        {
            return -1;
        }

        var isPair = char.IsHighSurrogate(half) && index + 1 < Text.Length && char.IsLowSurrogate(Text[index + 1]);
        return isPair ? char.ConvertToUtf32(half, Text[index + 1]) : half;
    }

    public float Advance(int letter)
    {
        var spacing = !_isOutlined ? 0 : letter == ' ' ? OutlinedWordSpacing : OutlinedLetterSpacing;
        return ((_font?.Advance(letter) ?? 0) + spacing) * FontSize;
    }

    private float AdvanceAt(int index) => LetterAt(index) is >= 0 and var letter ? Advance(letter) : 0;

    /// <summary>The last line needs no spacing, and one line is always shown: it stands out of a low label instead.</summary>
    private float LinesThatFit(float height) => MathF.Max(1, MathF.Floor((height - FontSize) / LineHeight) + 1);

    private void BreakLines(float limit)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start <= Text.Length;)
        {
            var line = NextLine(start, limit);
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start = line.End + 1;
        }
    }

    /// <summary>A line ends at a line break or a space, which belongs to neither line. A word is never split.</summary>
    private TextLine NextLine(int start, float limit)
    {
        TextLine? upToLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < Text.Length && Text[end] != '\n'; end++)
        {
            if (Text[end] == ' ' && end > start)
            {
                upToLastSpace = new TextLine(start, end, width);
            }

            width += AdvanceAt(end);
            if (width > limit && upToLastSpace is { } line)
            {
                return line;
            }
        }

        return new TextLine(start, end, width);
    }

    private void Cut(Vector2 room)
    {
        var kept = (int)MathF.Min(Lines.Count, LinesThatFit(room.Y));
        var dropsLines = kept < Lines.Count;
        Lines.RemoveRange(kept, Lines.Count - kept);
        Width = 0;
        for (var i = 0; i < kept; i++)
        {
            if (Lines[i].Width > room.X || (dropsLines && i == kept - 1))
            {
                Lines[i] = EndInEllipsis(Lines[i], room.X);
            }

            Width = MathF.Max(Width, Lines[i].Width);
        }
    }

    private TextLine EndInEllipsis(TextLine line, float limit)
    {
        var (end, width) = (line.End, line.Width + Advance(Ellipsis));
        while (end > line.Start && (width > limit || Text[end - 1] == ' '))
        {
            width -= AdvanceAt(--end);
        }

        return new TextLine(line.Start, end, width, HasEllipsis: true);
    }
}

/// <summary>The letters from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool HasEllipsis = false);
