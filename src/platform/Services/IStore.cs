namespace Platform.Services;

/// <summary>A store that sells consumable products and answers through a listener.</summary>
public interface IStore
{
    void Open(IEnumerable<string> productIds, IStoreListener listener);

    void Buy(string productId);
}

/// <summary>Hears a store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnOpened(IStore store);

    void OnOpenFailed(StoreFailure reason);

    /// <summary>Answers whether the game has taken the goods; the store keeps a purchase that it has not.</summary>
    PurchaseState OnPurchased(Purchase purchase);

    void OnPurchaseFailed(string productId, StoreFailure reason);
}

/// <summary>A paid order.</summary>
public sealed record Purchase(string ProductId, string Receipt, string OrderId);

/// <summary>Whether a paid order has been delivered.</summary>
public enum PurchaseState { Complete, Pending }

/// <summary>Why the store did not open or did not sell.</summary>
public enum StoreFailure { NoProducts, UnknownProduct, Busy, Cancelled }
