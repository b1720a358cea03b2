namespace Game.Payment;

/// <summary>Brings a product into view as soon as its own object appears.</summary>
public sealed class ShopScroller(int paymentId) : Component
{
    protected override void OnCreate() => Scenes.Find<ShopWindow>()?.ScrollToPayment(Statics.Get<PaymentStatic>(paymentId));
}
