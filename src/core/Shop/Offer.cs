namespace Core.Model;

/// <summary>The one special offer that is active. It ends when its time is up or its product is bought.</summary>
public sealed class Offer : ModelListener
{
    private const string NoOfferYet = "No offer has been started";

    private readonly Timer _timer;
    private readonly PaymentHistory _paymentHistory;
    private readonly IUpdateManager _updateManager;

    public Offer(Timer timer, PaymentHistory paymentHistory, IUpdateManager updateManager)
    {
        _timer = timer;
        _paymentHistory = paymentHistory;
        _updateManager = updateManager;
        FeatureTimer = new SynchronizedTimer(new FeatureTimer(), SyncTimer);
        Subscribe(paymentHistory.History, OnUpdatePaymentHistory);
    }

    public CustomField<bool> IsEnabled { get; } = new(false);

    public int OfferStaticId { get; private set; }

    public int UtcTime { get; private set; }

    public int ExpirationTime { get; private set; }

    /// <summary>The record of the active offer, or of the last one.</summary>
    public OfferStatic OfferStatic { get => field ?? throw new InvalidOperationException(NoOfferYet); private set; }

    /// <summary>The product of the active offer, or of the last one.</summary>
    public PaymentStatic PaymentStatic { get => field ?? throw new InvalidOperationException(NoOfferYet); private set; }

    public IFeatureTimer FeatureTimer { get; }

    public void LoadDynamic(OfferDynamic offerDynamic)
    {
        if (_timer.Time.Value < offerDynamic.ExpirationTime)
        {
            UpdateOffer(offerDynamic.OfferStaticId, offerDynamic.UtcTime, offerDynamic.ExpirationTime);
        }
        else
        {
            Clear();
        }
    }

    /// <summary>
    /// Starts an offer, in place of any that is active. An offer that seems to start later, or to last longer than its
    /// duration, because the clock has been set back since, starts now and lasts its duration at most.
    /// </summary>
    public void UpdateOffer(int offerStaticId, int utcTime, int expirationTime)
    {
        var now = _timer.Time.Value;
        OfferStatic = Statics.Get<OfferStatic>(offerStaticId);
        PaymentStatic = Statics.Get<PaymentStatic>(OfferStatic.PaymentStaticId);
        OfferStaticId = offerStaticId;
        UtcTime = Math.Min(utcTime, now);
        ExpirationTime = (int)Math.Min(expirationTime, (long)now + OfferStatic.Duration);

        FeatureTimer.Init("Offer", OfferStatic.Duration, FeatureStatus.Ready, _updateManager);
        SyncTimer(FeatureTimer);

        // The end of an earlier offer disposed the timer, which dropped its callback.
        FeatureTimer.SetOnReset(Clear);
        IsEnabled.Value = true;
    }

    private void SyncTimer(IFeatureTimer featureTimer) => featureTimer.SetSecondsLeft(ExpirationTime - _timer.Time.Value);

    private void OnUpdatePaymentHistory(List<PaymentHistoryEntry> history)
    {
        if (!IsEnabled.Value)
        {
            return;
        }

        if (_paymentHistory.TryGetLastPurchase(PaymentStatic.Id, out var purchase) && purchase.UtcTime > UtcTime)
        {
            Clear();
        }
    }

    private void Clear()
    {
        IsEnabled.Value = false;
        FeatureTimer.Stop();
        OfferStaticId = 0;
        UtcTime = 0;
        ExpirationTime = 0;
        FeatureTimer.Dispose();
    }
}
