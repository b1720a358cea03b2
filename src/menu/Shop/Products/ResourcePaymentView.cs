/*
 * Builds the tile of a resource pack, titled with the amount of the product's first item and
 * coloured by that item's type.
 */
using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A pack of one resource, a third of a row wide.</summary>
public sealed class ResourcePaymentView() : PaymentView(priceSize: 30)
{
    protected override void OnInit(PaymentStatic payment)
    {
        var title = Skin.GoldText();
        if (payment.TryGetFirstItem(out var item))
        {
            title.Text = StringUtils.CoinFormat(item.Count);
        }

        // Without a first item, item is null and the colour falls to Teal, while the title gets no
        // amount.
        var light = (ItemType?)item?.Id switch
        {
            ItemType.Key => Palette.Purple,
            ItemType.Coin => Palette.Blue,
            _ => Palette.Teal,
        };
        this.Build(Skin.Tile(title, Skin.Icon(payment.Picture, 150), PurchaseButton, light));
    }
}
