using System.Text;

namespace Platform.Widgets;

/// <summary>
/// One line of text that the player can type into after tapping it. The first tap selects the whole text, so that typing
/// replaces it; a tap on the field while it is being typed in puts the caret between the letters nearest to it.
/// </summary>
public sealed class TextInput : Pane
{
    /// <summary>The name of the caret, under the field.</summary>
    public const string CaretName = "Caret";

    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3;
    private const float SelectionAlpha = 0.3f;
    private const float SelectionMargin = 6;

    private readonly Label _label;
    private readonly Font _font;
    private readonly Image _selection;
    private readonly Image _caret;
    private double _lastEdit;
    private int _caretPlace;
    private bool _isSelected;

    public TextInput(TextStyle style)
    {
        _label = new Label("", style with { Wrap = false }).Fill();
        _font = Font.Of(style.Weight);
        _selection = new Image(style.Color.WithAlpha(SelectionAlpha)) { Enabled = false }.Floating();
        _caret = new Image(style.Color) { Enabled = false }.Size(CaretWidth, style.Size).Floating().Named(CaretName);
        Add(_selection, _label, _caret);
        Pressed += TakeTap;
    }

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => _label.Text;
        set => (_label.Text, _caretPlace, _isSelected) = (value, value.Length, false);
    }

    /// <summary>The most characters that can be typed, counted as the text counts them: a letter beyond the basic plane is two.</summary>
    public int MaxLength { get; set; } = 32;

    /// <summary>Whether the typing comes here; one field at a time has it.</summary>
    public bool HasFocus => Input.Typist == this;

    /// <summary>Takes the typing with the whole text selected.</summary>
    public void Focus() =>
        (Input.Typist, _isSelected, _caretPlace, _lastEdit) = (this, Text.Length > 0, Text.Length, GameTime.RealNow);

    protected override void OnFrame()
    {
        if (HasFocus && ((Input.PointerPressed && Pointer.HitTest(Input.PointerPosition) != this) || State.LetsPointerThrough))
        {
            Blur();
        }

        if (HasFocus)
        {
            TakeTyping();
        }

        _caret.Enabled = HasFocus && (GameTime.RealNow - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        _selection.Enabled = HasFocus && _isSelected;
        if (_caret.Enabled || _selection.Enabled)
        {
            ShowWhereTypingGoes();
        }
    }

    protected override void OnDisable() => Blur();

    private void Blur()
    {
        if (HasFocus)
        {
            Input.Typist = null;
        }
    }

    private void TakeTap()
    {
        if (!HasFocus)
        {
            Focus();
            return;
        }

        if (Matrix3x2.Invert(_label.State.ToScreen, out var toLabel))
        {
            (_caretPlace, _isSelected, _lastEdit) =
                (_label.PlaceNearest(Vector2.Transform(Input.PointerPosition, toLabel).X), false, GameTime.RealNow);
        }
    }

    private void TakeTyping()
    {
        foreach (var letter in Input.Text.EnumerateRunes())
        {
            // A letter that no font can draw would show as nothing, or as a box.
            var kept = _isSelected ? 0 : Text.Length;
            if (kept + letter.Utf16SequenceLength <= MaxLength && !Rune.IsControl(letter) && _font.CanDraw(letter.Value))
            {
                var (text, place) = _isSelected ? ("", 0) : (Text, _caretPlace);
                Edit(text.Insert(place, letter.ToString()), place + letter.Utf16SequenceLength);
            }
        }

        for (var i = 0; i < Input.PressedKeys.Count; i++)
        {
            switch (Input.PressedKeys[i])
            {
                case Key.Backspace when _isSelected:
                    Edit("", 0);
                    break;
                case Key.Backspace when _caretPlace > 0:
                    var width = LetterWidthBefore(_caretPlace);
                    Edit(Text.Remove(_caretPlace - width, width), _caretPlace - width);
                    break;
                case Key.Left:
                    MoveCaret(_isSelected ? 0 : _caretPlace - LetterWidthBefore(_caretPlace));
                    break;
                case Key.Right:
                    MoveCaret(_isSelected ? Text.Length : _caretPlace + LetterWidthAfter(_caretPlace));
                    break;
                case Key.Enter:
                    Blur();
                    Submitted?.Invoke(Text);
                    break;
                case Key.Escape:
                    Blur();
                    break;
            }
        }
    }

    // A letter beyond the basic plane is two characters, and the caret never stands between them.
    private int LetterWidthBefore(int place) => place switch
    {
        0 => 0,
        > 1 when char.IsLowSurrogate(Text[place - 1]) => 2,
        _ => 1,
    };

    private int LetterWidthAfter(int place) =>
        place >= Text.Length ? 0 : place + 1 < Text.Length && char.IsHighSurrogate(Text[place]) ? 2 : 1;

    private void MoveCaret(int place) => (_caretPlace, _isSelected, _lastEdit) = (place, false, GameTime.RealNow);

    private void Edit(string text, int caretPlace) =>
        (_label.Text, _caretPlace, _isSelected, _lastEdit) = (text, Math.Min(caretPlace, text.Length), false, GameTime.RealNow);

    /// <summary>Stands the caret at its place between the letters, and the selection behind the letters it holds.</summary>
    private void ShowWhereTypingGoes()
    {
        var toScreen = _label.State.ToScreen;
        _caret.ScreenPosition = Vector2.Transform(new Vector2(_label.PenAt(_caretPlace), 0), toScreen);
        if (_selection.Enabled)
        {
            var area = _label.TextArea;
            _selection.Size = new Vector2(area.Width + 2 * SelectionMargin, area.Height);
            _selection.ScreenPosition = Vector2.Transform(area.Center, toScreen);
        }
    }
}
