/*
 * Adds a waiting state to the chest view: while the cooldown runs, the timer takes the place of
 * the purchase button in the footer and a check mark lies on the picture. PaymentTimerView decides
 * when to switch and reports it through OnTimerEnabled.
 */
using Game.Service;
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A chest that can be had again only after a wait.</summary>
public sealed class FreeChestPaymentView : ChestPaymentView
{
    private readonly PaymentTimerView _paymentTimerView;

    public FreeChestPaymentView()
    {
        // It sits on the picture, but the timer view switches it on and off.
        var claimed = Skin.Icon(Icons.Check, 96).OnCorner(Anchor.BottomRight, 44);
        _paymentTimerView = new PaymentTimerView(claimed);
        Picture.Add(claimed);
        Footer.Add(_paymentTimerView);
    }

    public override void Init(
        PaymentStatic payment,
        Items items,
        RequiredItemWindow requiredItemWindow,
        Controller controller,
        PaymentHistory paymentHistory,
        UpdateManager updateManager)
    {
        base.Init(payment, items, requiredItemWindow, controller, paymentHistory, updateManager);
        _paymentTimerView.Init(payment, paymentHistory, updateManager, OnTimerEnabled);
    }

    private void OnTimerEnabled(bool enabled) => PurchaseButton.Object.Active = !enabled;
}
