/*
 * Builds the dialog that confirms a talent reset and keeps the window that checks the keys for
 * Init to use. The price on the button is read from the command, as is the one Init checks, so the
 * two agree.
 */
using Core.Command;
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.View;

public sealed partial class ResetTalentsWindow
{
    private readonly UIButton _closeButton;
    private readonly UIButton _confirmButton;

    public ResetTalentsWindow(RequiredItemWindow requiredItemWindow)
    {
        _requiredItemWindow = requiredItemWindow;
        Build(Skin.Dialog("Reset talents", out _closeButton,
            new Pane(Skin.Rays(Palette.Purple.Light.WithAlpha(0.22f), 320), Skin.Icon(Icons.Talents, 170)).Size(200),
            Skin.Paragraph("Take back every talent point you have spent?"),
            Skin.GoButton("Reset", Skin.Price(Icons.Key, ResetTalentPointsCommand.Price))
                .As(out _confirmButton).Named(MenuNames.Talents.ConfirmButton)));
    }
}
