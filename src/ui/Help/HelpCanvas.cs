using Platform.Widgets;

namespace Game.UI;

/// <summary>The canvas of the tutorial: a button as large as the screen that takes every click, and the skip button in the step's bubble.</summary>
public sealed class HelpCanvas : Component
{
    public HelpCanvas()
    {
        // The start-up builds this canvas before it knows the language.
        var caption = new Label("Skip tutorial", TextStyles.Outlined(24));
        SkipButton = Skin.Button(Palette.Slate, "", caption.With(new TranslationText(caption)), Skin.Icon(Icons.Skip, 36))
            .Size(HelpOverlay.SkipSize.X, HelpOverlay.SkipSize.Y).Named(UINames.Help.SkipButton);
        Object.Add(new Canvas(SortingOrders.Help)).Add(
            new UIButton(new Pane().Fill()).Named(UINames.Help.Canvas),
            SkipButton);
        Object.Active = false;
    }

    public UIButton SkipButton { get; }

    // The button stands in the room the step's bubble keeps for it, as the bubble is all that a step may cover.
    protected override void OnLateFrame()
    {
        if (Object.FindBelow<HelpOverlay>() is { } overlay)
        {
            SkipButton.Pane.ScreenPosition = overlay.SkipPlace;
        }
    }
}
