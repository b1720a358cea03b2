namespace Platform.Widgets;

/// <summary>How a label's text looks and what it may do to fit.</summary>
public sealed record TextStyle(float Size)
{
    private const float DefaultShrink = 0.6f;

    private readonly float? _minSize;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the foot of the letters, for a gradient.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>The ink around and below the letters; without it they are plain.</summary>
    public Color? Outline { get; init; }

    public FontWeight Weight { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks long lines between words before it shrinks them.</summary>
    public bool Wrap { get; init; }

    public float MinSize
    {
        get => MathF.Min(_minSize ?? Size * DefaultShrink, Size);
        init => _minSize = value;
    }
}

/// <summary>The cuts of the interface font.</summary>
public enum FontWeight
{
    Bold,
    SemiBold,
}

/// <summary>Where a line of text sits in its label.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
