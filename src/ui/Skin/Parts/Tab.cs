/*
 * Builds both looks of a tab up front, stacked in one button, and selects by switching which of
 * them is active. The constructor attaches no handler to Button, so a press must be turned into
 * IsSelected by the tab's user.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>A tab that is gold and taller while selected.</summary>
public sealed class Tab : Component
{
    public Tab(Sprite icon, string caption)
    {
        // The margins leave this face 72 of the 88 height, which makes the selected one look
        // taller.
        Resting = Face(icon, Skin.Value(caption).Colored(Color.Hex(0xDCDFFF)), isSelected: false).Margin(top: 12, bottom: 4);
        Selected = Face(icon, Skin.ButtonText(caption, Palette.Gold, 30), isSelected: true).Hidden();
        Button = new UIButton(new Pane(Resting, Selected).Height(88).FillWidth());
        this.Build(Button);
    }

    public UIButton Button { get; }

    /// <summary>The look of the tab while it is not selected.</summary>
    public Pane Resting { get; }

    public Pane Selected { get; }

    public bool IsSelected
    {
        get => Selected.Object.Active;
        // Sets both flags together so that exactly one face shows.
        set => (Selected.Object.Active, Resting.Object.Active) = (value, !value);
    }

    private static Row Face(Sprite icon, Label caption, bool isSelected) =>
        new Row(Skin.Icon(icon, isSelected ? 64 : 50), caption).Gap(6).Padding(12, 4, 14, 0).Fill()
            .Background(new Image(Plates.Tab(isSelected)));
}
