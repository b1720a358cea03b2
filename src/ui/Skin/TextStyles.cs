using Platform.Widgets;

namespace Game.UI;

/// <summary>The interface's kinds of text.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = Outlined(38);
    public static readonly TextStyle Heading = Outlined(32);
    public static readonly TextStyle Value = Outlined(26);
    public static readonly TextStyle Caption = Outlined(22);
    public static readonly TextStyle Paragraph = Plain(26) with { Wrap = true };
    public static readonly TextStyle Hint = Plain(22) with { Color = Palette.Muted };
    public static readonly TextStyle Timer = Caption with { Color = Palette.Highlight };

    /// <summary>A long translation or a large number may shrink, but never under this; past it, it wraps or is cut.</summary>
    public const float Smallest = 22;

    public static TextStyle Outlined(float size) =>
        new(size) { Color = Palette.Text, Outline = Palette.Ink, MinSize = MathF.Max(Smallest, size * 0.55f) };

    public static TextStyle Plain(float size) => Outlined(size) with { Outline = null, Weight = FontWeight.SemiBold };

    public static TextStyle Gold(float size) =>
        Outlined(size) with { Color = Color.Hex(0xFFF7C2), BottomColor = Color.Hex(0xFFB422) };
}
