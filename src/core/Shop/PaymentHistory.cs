using System.Diagnostics.CodeAnalysis;

namespace Core.Model;

/// <summary>One purchase.</summary>
public sealed class PaymentHistoryEntry
{
    public int PaymentId;
    public int PriceInCents;

    /// <summary>Game-clock time: true UTC seconds, as the name says.</summary>
    public int UtcTime;

    public override int GetHashCode() => HashChain.Of(PaymentId, UtcTime, PriceInCents);

    /// <summary>The purchase as made by the time given at the latest, as one that a clock set back since shows to come.</summary>
    public PaymentHistoryEntry NoLaterThan(int time) =>
        UtcTime <= time ? this : new PaymentHistoryEntry { PaymentId = PaymentId, PriceInCents = PriceInCents, UtcTime = time };
}

/// <summary>Everything the player has bought, in order.</summary>
public sealed class PaymentHistory
{
    public CustomField<List<PaymentHistoryEntry>> History { get; } = new([]);

    public bool HasPayment(int paymentId) => History.Value.Exists(entry => entry.PaymentId == paymentId);

    public bool HasRealMoneyPayments() => HasRealMoneyPayments(_ => true);

    public bool HasRealMoneyPayments(Func<PaymentHistoryEntry, bool> predicate) =>
        History.Value.Exists(entry => !Statics.Get<PaymentStatic>(entry.PaymentId).IsFree && predicate(entry));

    public bool TryGetLastPurchase(int paymentId, [NotNullWhen(true)] out PaymentHistoryEntry? lastPurchase)
    {
        lastPurchase = null;
        foreach (var entry in History.Value)
        {
            if (entry.PaymentId == paymentId && entry.UtcTime > (lastPurchase?.UtcTime ?? 0))
            {
                lastPurchase = entry;
            }
        }

        return lastPurchase is not null;
    }
}
