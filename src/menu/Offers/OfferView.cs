/*
 * Binds the popup to the one offer it gets in Init. Show picks the page and the price and opens
 * the window, and the window closes on a purchase, on its close button or when the offer ends.
 * Init must come first, since without an offer Show returns at once.
 */
using Game.Command;
using Game.Payment;
using Game.UI.Popups;
using Game.Utils;

namespace Game.View.Offers;

/// <summary>Presents the special offer and sells it.</summary>
public sealed partial class OfferView : PopUp
{
    private Offer? _offer;

    public void Init(RequiredItemWindow requiredItemWindow, Offer offer, Controller controller, Items items)
    {
        _offer = offer;
        _closeButton.SetOnClick(Close);
        _purchaseButton.SetOnClick(() =>
        {
            // If the price is not met, the purchase is skipped and the popup stays open.
            if (offer.PaymentStatic.RequirePrice(items, requiredItemWindow))
            {
                Purchase(offer.PaymentStatic, controller);
            }
        });
        Subscribe(offer.FeatureTimer.SecondsLeft, seconds => _endsIn.Text = StringUtils.DurationFormat(seconds)).Update();
        Subscribe(offer.IsEnabled, CloseWhenOver);
    }

    /// <summary>Opens on the active offer; without one it does nothing.</summary>
    public void Show()
    {
        // The pattern also fails on null, so this covers a call before Init.
        if (_offer is not { IsEnabled.Value: true })
        {
            return;
        }

        ShowPayment(_offer.PaymentStatic);
        Open();
        _price.Show(null, _offer.PaymentStatic.DollarPrice);
        // Purchase disables the button, so it has to be enabled for the next showing.
        _purchaseButton.Enabled = true;
    }

    /// <summary>Shows the offer and ends when the window has closed, whoever closed it.</summary>
    public Routine ShowTask()
    {
        Show();
        // If Show found no active offer and the window is closed, the loop is skipped and the task
        // ends at once.
        while (State == WindowState.Opened)
        {
            yield return Wait.Frame;
        }
    }

    private void ShowPayment(PaymentStatic payment)
    {
        foreach (var page in _offerRoot.Object.Children)
        {
            page.Active = page.Name == PageName(payment);
        }
    }

    private void Purchase(PaymentStatic payment, Controller controller)
    {
        Run(controller.ExecuteAsync(nameof(StartAndClaimPaymentCommand), payment));
        // Stops a second tap from buying again while the window closes.
        _purchaseButton.Enabled = false;
        Close();
    }

    private void CloseWhenOver(bool isEnabled)
    {
        if (!isEnabled)
        {
            Close();
        }
    }
}
