/*
 * Shows the order of a LocalStore and passes the player's choice back to it. The buttons only call
 * the store; the sheet watches the store's order and destroys itself once that is gone, so it
 * closes however the order ended. It has to be made while an order is open.
 */
using Platform.Services;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Stands in for a store's checkout: it names the ordered product and its price, and offers to buy or cancel.</summary>
public sealed class StoreSheet : Component
{
    private const float PictureSize = 200;

    private readonly LocalStore _store;

    public StoreSheet(LocalStore store, string productId)
    {
        _store = store;
        // Null when no payment has this id; the sheet then shows the gift icon and the bare id as
        // its heading.
        var product = Array.Find(Statics.GetAll<PaymentStatic>(), product => product.AndroidGoodsId == productId);
        // The first box stands for the whole product; a product without boxes gets the gift icon.
        var picture = product?.BoxesIdsReward is [var boxId, ..]
            ? Resources.Load<Sprite>(Statics.Get<BoxStatic>(boxId).ImagePath)
            : Icons.Gift;
        PaymentStatic.TryGetPurchaseInfo(productId, out var info);

        this.Build(new Canvas(SortingOrders.Services, Skin.Dimmer(Skin.Dialog(
            Skin.Ribbon("Checkout", Palette.Blue),
            Skin.Showcase(
                title: null,
                Palette.Blue,
                Skin.Icon(picture, PictureSize).Holding(Skin.Sparkles()),
                Skin.Heading(product?.Name ?? productId).Wrapped(),
                new Label("$" + info.PriceInDollars, TextStyles.Gold(56))),
            Skin.Paragraph("No money is charged."),
            new Row(
                    Skin.RedButton("Cancel").As(out var cancelButton).Named(UINames.Store.CancelButton).FillWidth(),
                    Skin.GoButton("Buy").As(out var buyButton).Named(UINames.Store.BuyButton).FillWidth())
                .Gap(Skin.Gutter).FillWidth()))));
        cancelButton.SetOnClick(store.Cancel);
        buyButton.SetOnClick(store.Confirm);
    }

    protected override void OnLateFrame()
    {
        if (_store.Order == null)
        {
            Object.Destroy();
        }
    }
}
