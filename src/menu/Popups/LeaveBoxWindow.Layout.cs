/*
 * Builds the question about leaving a chest; the keep button and a tap beside the dialog merely
 * close it, so the stored action runs from the red button alone.
 */
using Platform.Widgets;

namespace Game.UI.Windows;

public sealed partial class LeaveBoxWindow
{
    public LeaveBoxWindow()
    {
        Build(Skin.Dialog("Leave the chest?", out var keepButton,
            new Pane(Skin.Rays(Palette.Purple.Light.WithAlpha(0.22f), 320), Skin.Icon(Icons.ChestWooden, 170)).Size(200),
            Skin.Paragraph("A chest you leave is gone for good."),
            Skin.RedButton("Leave it").As(out var leaveButton).Named(MenuNames.Popups.LeaveChestButton)));
        keepButton.SetOnClick(Close);
        Dimmer.Clicked += Close;
        leaveButton.SetOnClick(Leave);
    }
}
