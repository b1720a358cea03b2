/*
 * Lays out the popup for the bonus: a full-size overlay that closes it, and over that the dialog
 * with the product page, a message and the claim button. The captions start empty and are filled
 * by ShowAvailability.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

public sealed partial class FirstPurchaseWindow
{
    private readonly FirstPurchaseStatic _firstPurchaseBonus = Statics.GetSingle<FirstPurchaseStatic>();
    private readonly Label _message = Skin.Paragraph();
    private readonly Label _claimText = Skin.ButtonText("", Palette.Green);
    private readonly UIButton _closeButtonOverlay = new(new Pane().Fill().Solid());
    private readonly UIButton _closeButton;
    private readonly UIButton _claimButton;
    private readonly BundlePage _page;
    private readonly ShopWindow _shopWindow;

    public FirstPurchaseWindow(ShopWindow shopWindow)
    {
        _shopWindow = shopWindow;
        _page = new BundlePage(_firstPurchaseBonus.PaymentStatic);
        _claimButton = Skin.GoButton("", _claimText.Margin(10, 0)).Named(MenuNames.ClaimButton);
        // The overlay comes first so that it lies behind the dialog and takes the taps beside it.
        Build(_closeButtonOverlay, Skin.Dialog("First purchase", out _closeButton, _page, _message, _claimButton));
    }
}
