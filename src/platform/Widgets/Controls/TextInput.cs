using System.Text;

namespace Platform.Widgets;

/// <summary>One line of text that the player can type into after tapping it.</summary>
public sealed class TextInput : Pane
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3;

    private readonly Label _label;
    private readonly Font _font;
    private readonly Image _caret;
    private double _lastEdit;

    public TextInput(TextStyle style)
    {
        _label = new Label("", style with { Wrap = false });
        _font = Font.Of(style.Weight);
        _caret = new Image(style.Color) { Enabled = false }.Size(CaretWidth, style.Size);
        var justify = style.Align switch
        {
            TextAlign.Left => Justify.Start,
            TextAlign.Right => Justify.End,
            _ => Justify.Center,
        };
        Add(new Row(_label, _caret).Gap(CaretWidth).Justify(justify).Fill());
        Pressed += Focus;
    }

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>The most characters that can be typed, counted as the text counts them: a letter beyond the basic plane is two.</summary>
    public int MaxLength { get; set; } = 32;

    public bool HasFocus { get; private set; }

    public void Focus() => (HasFocus, _lastEdit) = (true, GameTime.RealNow);

    protected override void OnFrame()
    {
        if (HasFocus && ((Input.PointerPressed && Pointer.HitTest(Input.PointerPosition) != this) || State.LetsPointerThrough))
        {
            HasFocus = false;
        }

        if (HasFocus)
        {
            TakeTyping();
        }

        _caret.Enabled = HasFocus && (GameTime.RealNow - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    protected override void OnDisable() => HasFocus = false;

    private void TakeTyping()
    {
        foreach (var letter in Input.Text.EnumerateRunes())
        {
            // A letter that no font can draw would show as nothing, or as a box.
            if (Text.Length + letter.Utf16SequenceLength <= MaxLength && !Rune.IsControl(letter) && _font.CanDraw(letter.Value))
            {
                Edit(Text + letter);
            }
        }

        for (var i = 0; i < Input.PressedKeys.Count; i++)
        {
            switch (Input.PressedKeys[i])
            {
                case Key.Backspace when Text.Length > 0:
                    Edit(Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)]);
                    break;
                case Key.Enter:
                    HasFocus = false;
                    Submitted?.Invoke(Text);
                    break;
                case Key.Escape:
                    HasFocus = false;
                    break;
            }
        }
    }

    private void Edit(string text) => (Text, _lastEdit) = (text, GameTime.RealNow);
}
