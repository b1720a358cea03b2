using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A box that is sold with its contents laid out.</summary>
public sealed class BundlePaymentView : PaymentView
{
    private const float FrameSize = 100;

    /// <summary>Marks the bundle, and makes the shop scroll to it.</summary>
    public bool IsSpecialOffer { get; init; }

    protected override void OnInit(PaymentStatic payment)
    {
        var picture = Skin.Icon(payment.Picture, 264).Holding(Skin.Sparkles());
        var frames = BoxContents.Frames(payment.Box, FrameSize);
        var contents = new Grid(frames.Length > 3 ? 2 : 3, frames).Gap(8);
        this.Build(Showcase(payment, picture, contents, BoxContents.Promise(payment.Box), PurchaseButton));
        if (IsSpecialOffer)
        {
            picture.Add(Skin.Tag("LIMITED TIME").OnCorner(Anchor.Bottom));
            Object.Add(new ShopScroller(payment.Id));
        }
    }
}
