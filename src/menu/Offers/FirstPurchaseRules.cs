namespace Game.Payment;

/// <summary>When the bonus for paying can be claimed.</summary>
internal static class FirstPurchaseRules
{
    /// <summary>After a payment in money; once claimed, after the wait and a later payment.</summary>
    public static bool IsAvailable(this FirstPurchaseStatic bonus, PaymentHistory history) =>
        history.TryGetLastPurchase(bonus.PaymentId, out var claim)
            ? claim.UtcTime <= TimeUtils.Now - bonus.WaitPeriod
                && history.HasRealMoneyPayments(payment => payment.UtcTime > claim.UtcTime)
            : history.HasRealMoneyPayments();
}
