/*
 * Joins the store's callbacks to the game's routines through a table of pending results, keyed by
 * product id. Init opens the store and OnOpened keeps it. StartPurchase files a result, asks the
 * store to sell and waits frame by frame until OnPurchased or OnPurchaseFailed has filled in that
 * same object.
 */
using Platform.Services;

namespace Game.Service;

/// <summary>The front of the store: it turns the store's callbacks into results that a task waits for.</summary>
public sealed class PurchaseProvider : IStoreListener
{
    private readonly Dictionary<string, PurchaseResult> _purchaseResults = [];
    private IStore? _store;

    public void Init() => DeviceServices.Current.Store.Open(PaymentStatic.AndroidIds.Select(info => info.AndroidId), this);

    public Routine StartPurchase(string? storeId, Result<PurchaseResult> result)
    {
        if (_store == null)
        {
            result.Value = new PurchaseResult("Not initialized yet");
            yield break;
        }

        if (storeId == null || !PaymentStatic.TryGetPurchaseInfo(storeId, out _))
        {
            result.Value = new PurchaseResult("Not found store id " + (storeId ?? "NULL"));
            yield break;
        }

        // TryAdd allows one running purchase per product; a second request gets an error and
        // leaves the first one's entry alone.
        var pending = new PurchaseResult();
        if (!_purchaseResults.TryAdd(storeId, pending))
        {
            result.Value = new PurchaseResult("Already in processing " + storeId);
            yield break;
        }

        _store.Buy(storeId);
        while (!pending.IsSettled)
        {
            yield return Wait.Frame;
        }

        // The entry stays until the result is settled, so that the callbacks can find it; once it
        // is gone, the product can be bought again.
        _purchaseResults.Remove(storeId);
        result.Value = pending;
    }

    public void OnOpened(IStore store) => _store = store;

    public void OnOpenFailed(StoreFailure reason) => throw new Exception($"Fail to initialize purchasing {reason}");

    public PurchaseState OnPurchased(Purchase purchase)
    {
        // With no routine waiting for this product, nothing here would confirm it, so it is logged
        // and left pending.
        if (!_purchaseResults.TryGetValue(purchase.ProductId, out var pending))
        {
            ZLog.Exception(new Exception($"!!!UNKNOWN PURCHASE {purchase.ProductId}!!!"));
            return PurchaseState.Pending;
        }

        pending.ReceiptId = purchase.Receipt;
        pending.OrderId = purchase.OrderId;
        return PurchaseState.Complete;
    }

    public void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        if (_purchaseResults.TryGetValue(productId, out var pending))
        {
            pending.Error = reason.ToString();
        }
    }
}

/// <summary>How a store purchase ended: with an error, or with a receipt and an order id.</summary>
public sealed class PurchaseResult(string error = "")
{
    public string Error { get; set; } = error;

    public string ReceiptId { get; set; } = "";

    public string OrderId { get; set; } = "";

    public bool HasFailed => Error.Length > 0;

    /// <summary>
    /// An error or a receipt ends the wait in StartPurchase; an order id alone does not.
    /// </summary>
    public bool IsSettled => HasFailed || ReceiptId.Length > 0;
}
