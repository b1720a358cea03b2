/*
 * Works out the wait from the last purchase in the history and the clock, and lets a timer count
 * it down for display. The owner calls Refresh at the start, when the history changes and when
 * onOver reports the end, and calls Dispose when it is destroyed itself.
 */
namespace Game.Payment;

/// <summary>Counts down the wait that follows each purchase of one product.</summary>
internal sealed class PurchaseCooldown : IDisposable
{
    private readonly int _paymentId;
    private readonly int _seconds;
    private readonly PaymentHistory _paymentHistory;
    private readonly IUpdateManager _updateManager;
    private readonly SynchronizedTimer _featureTimer;

    public PurchaseCooldown(
        int paymentId, int seconds, PaymentHistory paymentHistory, IUpdateManager updateManager, Action onOver)
    {
        (_paymentId, _seconds, _paymentHistory, _updateManager) = (paymentId, seconds, paymentHistory, updateManager);
        _featureTimer = new SynchronizedTimer(new FeatureTimer(), timer => timer.SetSecondsLeft(SecondsLeftByClock));
        _featureTimer.SetOnReset(onOver);
    }

    public Field<int> SecondsLeft => _featureTimer.SecondsLeft;

    /// <summary>
    /// With a purchase at 1000, a wait of 60 and the clock at 1045 this gives 15. A product that
    /// was not bought yet gives 0, so it has no wait.
    /// </summary>
    private int SecondsLeftByClock =>
        _paymentHistory.TryGetLastPurchase(_paymentId, out var last) ? last.UtcTime + _seconds - TimeUtils.Now : 0;

    /// <summary>Sets the countdown by the history and the clock; true while there is something left to wait.</summary>
    public bool Refresh()
    {
        var secondsLeft = SecondsLeftByClock;
        if (secondsLeft <= 0)
        {
            _featureTimer.Stop();
            return false;
        }

        _featureTimer.Init("FirstPurchaseWidget", _seconds, FeatureStatus.Ready, _updateManager);
        // Init is given the whole wait, so what is really left must be set after it.
        _featureTimer.SetSecondsLeft(secondsLeft);
        return true;
    }

    public void Dispose() => _featureTimer.Dispose();
}
