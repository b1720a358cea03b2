/*
 * Holds what the shop's products have in common: a purchase button with the price on it and the
 * command behind it. Init stores the product, writes the price, wires the button and last calls
 * OnInit, where a derived view builds its look and places PurchaseButton. A derived view that
 * overrides Init must still call this one, or it has neither look nor price.
 */
using Game.Command;
using Game.Service;
using Game.UI;
using Game.UI.Popups;
using Game.Utils;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>One product in the shop, with the button that buys it.</summary>
public abstract class PaymentView : Component
{
    private readonly Price _price;

    protected PaymentView(float priceSize = 34)
    {
        _price = Skin.Price(textSize: priceSize);
        PurchaseButton = Skin.GoButton("", _price).FillWidth().Named(MenuNames.PurchaseButton);
    }

    public PaymentStatic? PaymentStatic { get; private set; }

    protected UIButton PurchaseButton { get; }

    public virtual void Init(
        PaymentStatic payment,
        Items items,
        RequiredItemWindow requiredItemWindow,
        Controller controller,
        PaymentHistory paymentHistory,
        UpdateManager updateManager)
    {
        PaymentStatic = payment;
        Object.Name = MenuNames.Shop.Product(payment.Id);
        ShowPrice(payment);
        PurchaseButton.SetOnClick(() =>
        {
            // When the product costs items that the player lacks, the popup takes over and no
            // command is sent. Otherwise the button is enabled again after the command has ended.
            if (payment.RequirePrice(items, requiredItemWindow))
            {
                PurchaseButton.EnableAfter(controller.ExecuteAsync(nameof(StartAndClaimPaymentCommand), payment));
            }
        });
        OnInit(payment);
    }

    /// <summary>Builds the look, which depends on what the product holds.</summary>
    protected abstract void OnInit(PaymentStatic payment);

    /// <summary>A wide panel in the colour of the product's box, with its name, its picture and the details beside it.</summary>
    protected static Row Showcase(PaymentStatic payment, Component picture, params ReadOnlySpan<Component> details) =>
        Skin.Showcase(
            Skin.Ribbon(payment.Name, BoxContents.Colour(payment.Box), 60), BoxContents.Light(payment.Box), picture, details);

    private void ShowPrice(PaymentStatic payment)
    {
        // This test must come before IsFree: CostsItems implies IsFree, so a product paid for in
        // items would otherwise read FREE.
        if (payment.CostsItems)
        {
            _price.Show(Resources.Load<Sprite>(payment.Price.ItemStatic.ImagePath), StringUtils.CoinFormat(payment.Price.Count));
        }
        else if (payment.IsFree)
        {
            _price.Show(payment.IsVideoReward ? Icons.Video : null, Translation.Translate("FREE"));
        }
        else
        {
            _price.Show(null, payment.DollarPrice);
        }
    }
}
