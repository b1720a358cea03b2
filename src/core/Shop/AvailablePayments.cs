/*
 * Builds the shop list afresh on each call from the products whose condition holds, plus the
 * active offer's product.
 */
namespace Core.Model;

/// <summary>The products that the shop shows now.</summary>
public sealed class AvailablePayments(Conditions conditions, Offer offer) : ModelListener
{
    private readonly PaymentStatic[] _payments = Statics.GetAll<PaymentStatic>();

    public List<PaymentStatic> GetAvailablePayments()
    {
        var available = _payments.Where(payment => conditions.Execute(payment.ShowCondition));
        if (offer.IsEnabled.Value)
        {
            // Reading this product throws before any offer has started, so the IsEnabled check
            // must come first.
            available = available.Append(offer.PaymentStatic);
        }

        return [.. available.Order(new PaymentComparer())];
    }
}

/// <summary>Orders products by priority, the highest first.</summary>
public sealed class PaymentComparer : IComparer<PaymentStatic>
{
    /// <summary>
    /// Comparing y with x puts higher priorities first: x at 5 and y at 2 gives a negative result.
    /// Null counts as 0.
    /// </summary>
    public int Compare(PaymentStatic? x, PaymentStatic? y) => (y?.Priority ?? 0).CompareTo(x?.Priority ?? 0);
}
