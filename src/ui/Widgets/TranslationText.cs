using Platform.Widgets;

namespace Game.UI;

/// <summary>Translates a label when it first appears, for labels that are built before the language is known.</summary>
public sealed class TranslationText(Label text) : Component
{
    protected override void OnCreate() => text.Text = Translation.Translate(text.Text);
}
