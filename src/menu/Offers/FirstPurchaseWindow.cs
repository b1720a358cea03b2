/*
 * Keeps the popup in step with the payment history and acts on its main button. ShowAvailability
 * sets the texts and remembers the state, and OnClaim follows that state, so the button does what
 * its caption says.
 */
using Game.Command;
using Game.View;

namespace Game.Payment;

/// <summary>Hands over the bonus for paying, or sends the player to the shop to earn it.</summary>
public sealed partial class FirstPurchaseWindow : PopUp
{
    private bool _bonusIsAvailable;

    public void Init(PaymentHistory paymentHistory, Controller controller)
    {
        Subscribe(paymentHistory.History, _ => ShowAvailability(_firstPurchaseBonus.IsAvailable(paymentHistory))).Update();
        _claimButton.SetOnClick(() => OnClaim(controller));
        _closeButton.SetOnClick(CloseWithEvent);
        _closeButtonOverlay.SetOnClick(CloseWithEvent);
    }

    /// <summary>Looks at the history again, since the end of the wait changes nothing in it.</summary>
    public void Reset()
    {
        // Runs the history subscription again, which works out the availability with the present
        // time.
        UpdateSubscriptions();
        _claimButton.Enabled = true;
    }

    private void ShowAvailability(bool isAvailable)
    {
        _bonusIsAvailable = isAvailable;
        _page.IsGreyed = !isAvailable;
        _claimText.Text = Translation.Translate(isAvailable ? "Claim" : "Go to the shop");
        _message.Text = Translation.Translate(isAvailable
            ? "Thank you for your support! This gift is yours."
            : "Buy anything with a price in dollars, and this gift is yours.");
    }

    private void OnClaim(Controller controller)
    {
        if (_bonusIsAvailable)
        {
            var bonus = _firstPurchaseBonus.PaymentStatic;
            // The button is tied to the running command, so the gift cannot be asked for again
            // until that ends.
            _claimButton.EnableAfter(controller.ExecuteAsync(nameof(StartAndClaimPaymentCommand), bonus));
        }
        else
        {
            _shopWindow.OpenShop();
        }

        // Both ways end here, and with the plain Close, so a claim or a trip to the shop is not
        // reported as a press of the close button.
        Close();
    }

    private void CloseWithEvent()
    {
        ButtonClicks.Report("close_button");
        Close();
    }
}
