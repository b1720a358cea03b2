/*
 * Lays out the offer popup, with one hidden page for each offer in the static data. ShowPayment
 * later reveals the page whose name fits the offer on sale.
 */
using Game.Payment;
using Game.UI;
using Platform.Widgets;

namespace Game.View.Offers;

public sealed partial class OfferView
{
    private readonly Price _price = Skin.Price(textSize: 46);
    private readonly Pane _offerRoot = new Pane().FillWidth();
    private readonly Label _endsIn;
    private readonly UIButton _purchaseButton;
    private readonly UIButton _closeButton;

    public OfferView()
    {
        foreach (var offer in Statics.GetAll<OfferStatic>())
        {
            var payment = Statics.Get<PaymentStatic>(offer.PaymentStaticId);
            _offerRoot.Add(new BundlePage(payment).Named(PageName(payment)).Hidden());
        }

        _purchaseButton = Skin.MainButton("", null, _price).Named(MenuNames.PurchaseButton);
        Build(Skin.Dialog(Skin.Ribbon("Special offer", Palette.Purple), out _closeButton,
            _offerRoot,
            new Row(Skin.Value("Ends in"), Skin.TimerChip(out _endsIn, 28)).Gap(Skin.Gutter),
            _purchaseButton));
    }

    /// <summary>
    /// The last part of the path: "a/b/c" gives "c", and a path without a slash is used whole.
    /// Building and finding a page both go through here, so the names agree.
    /// </summary>
    private static string PageName(PaymentStatic payment) => payment.PrefabPath.Split('/')[^1];
}
