/*
 * Shows the button for the bonus in one of three states. While the cooldown runs, the timer is
 * visible and the button is disabled. Afterwards the button works, and the badge appears if
 * FirstPurchaseRules says the bonus can be claimed. Evaluate sets all of this, both when the
 * payment history changes and when the cooldown ends.
 */
using Game.Service;
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>The main menu's way to the bonus for paying: marked while it can be claimed, counting down after a claim.</summary>
public sealed class FirstPurchaseWidget : ViewBehaviour
{
    private readonly FirstPurchaseWindow _firstPurchaseWindow;
    private readonly Image _notify = Skin.Badge().Offset(-26, -8).Named(MenuNames.Offers.FirstPurchaseBadge);
    private readonly UIButton _openWindowButton = Skin.MedalButton(Icons.Gift, "First Buy", Palette.Green);
    private readonly Label _timerText = Skin.Caption().Colored(Palette.Highlight);
    private readonly Row _timer;
    private PurchaseCooldown? _cooldown;

    public FirstPurchaseWidget(FirstPurchaseWindow firstPurchaseWindow)
    {
        _firstPurchaseWindow = firstPurchaseWindow;
        _timer = Skin.Chip(_timerText).Floating().CenteredOn(Anchor.Bottom).Offset(0, -22)
            .Named(MenuNames.Offers.FirstPurchaseTimer);
        Build(new Pane(_openWindowButton.Named(MenuNames.Offers.FirstPurchaseButton).Holding(_notify), _timer));
    }

    public void Init(PaymentHistory paymentHistory, UpdateManager updateManager)
    {
        var bonus = Statics.GetSingle<FirstPurchaseStatic>();
        _openWindowButton.SetOnClick(() =>
        {
            ButtonClicks.Report("first_purchase");
            _firstPurchaseWindow.Open();
        });
        // Made before the subscriptions below, because Evaluate and the countdown both use it.
        _cooldown = new PurchaseCooldown(bonus.PaymentId, bonus.WaitPeriod, paymentHistory, updateManager, OnResetTimer);
        Subscribe(paymentHistory.History, _ => Evaluate()).Update();
        Subscribe(_cooldown.SecondsLeft, seconds => _timerText.Text = StringUtils.DurationFormat(seconds)).Update();

        void Evaluate()
        {
            // The comparison with true counts a missing cooldown as not waiting.
            var isWaiting = _cooldown?.Refresh() == true;
            _timer.Object.Active = isWaiting;
            _openWindowButton.Enabled = !isWaiting;
            // Not simply the opposite of waiting: after a claim, a later payment is needed as
            // well, so the button can be enabled without a badge.
            _notify.Object.Active = bonus.IsAvailable(paymentHistory);
        }

        void OnResetTimer()
        {
            // The end of the wait adds nothing to the history, so the widget and the window must
            // both be told.
            Evaluate();
            _firstPurchaseWindow.Reset();
        }
    }

    /// <summary>
    /// The cooldown is null if Init has not run.
    /// </summary>
    protected override void AfterDestroy() => _cooldown?.Dispose();
}
