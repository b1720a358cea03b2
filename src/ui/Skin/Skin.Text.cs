/*
 * Makes labels from English text. The named kinds go through Text, which translates the string
 * once, as the label is built, and they differ only in style. The chained modifiers put a changed
 * copy of the style on the same label and return it, so the shared styles in TextStyles stay as
 * they are.
 */
using Platform.Widgets;

namespace Game.UI;

public static partial class Skin
{
    public static Label Text(string english, TextStyle style) => new(Translation.Translate(english), style);

    public static Label Title(string english = "") => Text(english, TextStyles.Title);

    public static Label Heading(string english = "") => Text(english, TextStyles.Heading);

    public static Label Value(string english = "") => Text(english, TextStyles.Value);

    public static Label Caption(string english = "") => Text(english, TextStyles.Caption);

    /// <summary>A small muted text.</summary>
    public static Label Hint(string english = "") => Text(english, TextStyles.Hint);

    /// <summary>A plain text that wraps.</summary>
    public static Label Paragraph(string english = "") => Text(english, TextStyles.Paragraph);

    public static Label GoldText(string english = "", float size = 36) => Text(english, TextStyles.Gold(size));

    extension(Label label)
    {
        public Label Left() => label.Restyled(label.Style with { Align = TextAlign.Left }).At(Anchor.Left);

        public Label Right() => label.Restyled(label.Style with { Align = TextAlign.Right }).At(Anchor.Right);

        public Label Wrapped() => label.Restyled(label.Style with { Wrap = true });

        // Clears the bottom colour as well, because a style such as Gold has one and would
        // otherwise keep it under the new colour.
        public Label Colored(Color color) => label.Restyled(label.Style with { Color = color, BottomColor = null });

        private Label Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
