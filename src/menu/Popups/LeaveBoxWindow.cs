using Game.View;
using Platform.Widgets;

namespace Game.UI.Windows;

/// <summary>Asks once more before a chest is left behind, since it cannot be had back.</summary>
public sealed class LeaveBoxWindow : PopUp
{
    private readonly UIButton _leaveButton;
    private Action _leave = () => { };

    public LeaveBoxWindow()
    {
        Build(Skin.Dialog("Leave the chest?", out var keepButton,
            new Pane(Skin.Rays(Palette.Purple.Light.WithAlpha(0.22f), 320), Skin.Icon(Icons.ChestWooden, 170)).Size(200),
            Skin.Paragraph("A chest you leave is gone for good."),
            Skin.RedButton("Leave it").As(out _leaveButton).Named("LeaveChestButton")));
        keepButton.SetOnClick(Close);
        Dimmer.Clicked += Close;
        _leaveButton.SetOnClick(() =>
        {
            Close();
            _leave();
        });
    }

    public void Ask(Action leave)
    {
        _leave = leave;
        Open();
    }
}
