namespace Platform.Services;

/// <summary>A store that charges nothing: an order waits until a view confirms or cancels it for the player.</summary>
public sealed class LocalStore : IStore
{
    private readonly HashSet<string> _products = [];
    private IStoreListener? _listener;

    /// <summary>Raised with the product when an order starts to wait.</summary>
    public event Action<string>? Ordered;

    /// <summary>The product that waits for the player's decision, if one does.</summary>
    public string? Order { get; private set; }

    public void Open(IEnumerable<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        _products.UnionWith(productIds);
        if (_products.Count == 0)
        {
            listener.OnOpenFailed(StoreFailure.NoProducts);
        }
        else
        {
            listener.OnOpened(this);
        }
    }

    public void Buy(string productId)
    {
        if (!_products.Contains(productId))
        {
            _listener?.OnPurchaseFailed(productId, StoreFailure.UnknownProduct);
        }
        else if (Order != null)
        {
            _listener?.OnPurchaseFailed(productId, StoreFailure.Busy);
        }
        else
        {
            Order = productId;
            Ordered?.Invoke(productId);
        }
    }

    public void Confirm()
    {
        if (TakeOrder() is { } productId)
        {
            var orderId = $"{Device.Now:yyyyMMdd-HHmmss}-{Chance.Range(0, int.MaxValue):x8}";
            _listener?.OnPurchased(new Purchase(productId, $"local:{productId}:{orderId}", orderId));
        }
    }

    public void Cancel()
    {
        if (TakeOrder() is { } productId)
        {
            _listener?.OnPurchaseFailed(productId, StoreFailure.Cancelled);
        }
    }

    private string? TakeOrder()
    {
        var order = Order;
        Order = null;
        return order;
    }
}
