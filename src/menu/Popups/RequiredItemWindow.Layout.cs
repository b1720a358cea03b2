/*
 * Builds the popup for a missing item, with an empty picture and message that Open fills in for
 * the item before it shows the window.
 */
using Platform.Widgets;

namespace Game.UI.Popups;

public sealed partial class RequiredItemWindow
{
    private readonly Label _message = Skin.Heading().Wrapped();
    private readonly Image _purchaseItem = Skin.Icon(null, 190);
    private readonly UIButton _purchaseButton;
    private readonly UIButton _closeButton;

    public RequiredItemWindow() => Build(Skin.Dialog("Running low", out _closeButton,
        new Pane(Skin.Rays(Palette.Blue.Light.WithAlpha(0.22f), 340), Skin.Glow(Palette.Blue.Base, 320), _purchaseItem).Size(220),
        _message,
        Skin.GoButton("Get more", Skin.Icon(Icons.Shop, 54)).As(out _purchaseButton).Named(MenuNames.PurchaseButton)));
}
