/*
 * Shows the time left and the claimed mark while a product's PurchaseCooldown runs, and tells its
 * owner through a callback. SwitchTimer applies the state anew when the purchase history changes
 * and when the countdown ends.
 */
using Game.Service;
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>The time until a product can be had again.</summary>
public sealed class PaymentTimerView : ViewBehaviour
{
    private readonly Label _timerText;
    private readonly Row _timer;
    private readonly Component _claimed;
    private PurchaseCooldown? _cooldown;

    /// <param name="claimed">The mark that is shown along with the time.</param>
    public PaymentTimerView(Component claimed)
    {
        _claimed = claimed;
        _timer = Skin.Inset(Skin.Timer(out _timerText, 34)).Height(88).FillWidth().Named(MenuNames.Shop.Cooldown);
        Build(new Pane(_timer).FillWidth());
    }

    public void Init(
        PaymentStatic payment, PaymentHistory paymentHistory, UpdateManager updateManager, Action<bool> timerEnabledAction)
    {
        _cooldown = new PurchaseCooldown(payment.Id, payment.Cooldown, paymentHistory, updateManager, SwitchTimer);
        // Update applies the present state without waiting for a change. This line comes first
        // because it sets the countdown that the next one prints.
        Subscribe(paymentHistory.History, _ => SwitchTimer()).Update();
        Subscribe(_cooldown.SecondsLeft, seconds => _timerText.Text = StringUtils.DurationFormat(seconds)).Update();

        void SwitchTimer()
        {
            // _cooldown is still null if the timer calls back during its construction; that counts
            // as not waiting.
            var isWaiting = _cooldown?.Refresh() == true;
            _timer.Object.Active = _claimed.Object.Active = isWaiting;
            timerEnabledAction(isWaiting);
        }
    }

    protected override void AfterDestroy() => _cooldown?.Dispose();
}
