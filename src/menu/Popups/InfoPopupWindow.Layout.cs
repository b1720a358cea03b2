/*
 * Builds the notice and sends both its button and a tap on the dimmer to Dismiss, so either way
 * sets IsDismissed.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

public sealed partial class InfoPopupWindow
{
    private readonly Label _text = Skin.Heading().Wrapped();

    public InfoPopupWindow()
    {
        Build(Skin.Dialog(Skin.Ribbon("Notice", Palette.Blue),
            _text.Margin(0, Skin.Margin),
            Skin.BlueButton("OK").As(out var closeButton).Named(UINames.CloseButton)));
        closeButton.SetOnClick(Dismiss);
        Dimmer.Clicked += Dismiss;
    }
}
