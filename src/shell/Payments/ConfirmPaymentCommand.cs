/*
 * Adds an entry with the current time and the price in cents to the history, pays the in-game
 * price if there is one, and adds each reward box.
 */
namespace Core.Command;

/// <summary>Records a purchase, takes its in-game price and hands over its boxes.</summary>
public sealed class ConfirmPaymentCommand : BaseCommand<PaymentStatic>
{
    protected override void Execute(PaymentStatic payment)
    {
        var history = Get<PaymentHistory>().History;
        history.Value.Add(new PaymentHistoryEntry
        {
            PaymentId = payment.Id,
            PriceInCents = payment.GetPurchaseInfo().PriceInCents,
            UtcTime = Get<Timer>().Time.Value,
        });
        // The entry went into the list inside the value, so the change is announced by hand.
        history.UpdateEvent();

        var items = Get<Items>();
        if (payment.Price.Id != 0)
        {
            items.PayPrice(payment.Price);
        }

        foreach (var boxId in payment.BoxesIdsReward)
        {
            items.AddBox(Statics.Get<BoxStatic>(boxId));
        }
    }
}
