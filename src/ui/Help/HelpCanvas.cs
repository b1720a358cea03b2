using Platform.Widgets;

namespace Game.UI;

/// <summary>The canvas of the tutorial: a button as large as the screen that takes every click, and the skip button.</summary>
public sealed class HelpCanvas : Component
{
    public HelpCanvas()
    {
        // The start-up builds this canvas before it knows the language.
        var caption = new Label("Skip tutorial", TextStyles.Outlined(24));
        SkipButton = Skin.Button(Palette.Slate, "", caption.With(new TranslationText(caption)), Skin.Icon(Icons.Skip, 36))
            .Height(Skin.TapSize).Named("SkipTutorialButton");
        Object.Add(new Canvas(SortingOrders.Help)).Add(
            new UIButton(new Pane().Fill()).Named("HelpCanvas"),
            SkipButton.At(Anchor.TopRight).Margin(Skin.Margin));
        Object.Active = false;
    }

    public UIButton SkipButton { get; }
}
