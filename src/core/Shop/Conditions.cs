namespace Core.Model;

/// <summary>The named conditions under which a product is shown.</summary>
public sealed class Conditions(ModelContext modelContext)
{
    public bool Execute(string? condition) => condition switch
    {
        null or "" => true,
        "IsAnyPurchase" => modelContext.Get<PaymentHistory>().HasRealMoneyPayments(),
        "Hide" => false,
        _ => throw new InvalidOperationException("unknown condition " + condition),
    };
}
