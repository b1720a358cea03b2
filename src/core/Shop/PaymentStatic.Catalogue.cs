/*
 * Holds the fixed price table that ties a store product id to its price, as display text and as
 * whole cents. TryGetPurchaseInfo scans it from the top and takes the first row whose id matches
 * exactly, so a repeated id further down would be ignored. GetPurchaseInfo throws for an id
 * without a row, so a new store product needs one here. Text and cents are separate literals:
 * change both together, as in "3.99" with 399.
 */
namespace Core.Model;

/// <summary>A store product and its price.</summary>
public readonly record struct PurchaseInfo(string AndroidId, string PriceInDollars, int PriceInCents);

public sealed partial class PaymentStatic
{
    /// <summary>
    /// Looked up like the other rows, it yields 20 cents, and IsFree is false for it.
    /// </summary>
    public const string TestPurchaseGoodId = "test_purchase_dev_only";

    /// <summary>
    /// IsFree compares a product's id with this. Its zero-price row lets GetPurchaseInfo return 0
    /// cents for such products instead of throwing.
    /// </summary>
    private const string FreeGoodId = "free";

    /// <summary>The store's catalogue. Prices on screen come from here, never from the store.</summary>
    public static readonly PurchaseInfo[] AndroidIds =
    [
        new(TestPurchaseGoodId, "0,20", 20),
        new("keys_1", "0.99", 99),
        new("keys_2", "1.99", 199),
        new("keys_3", "3.99", 399),
        new("keys_4", "7.99", 799),
        new("keys_5", "11.99", 1199),
        new("keys_6", "79.99", 7999),
        new("coins_1", "0.99", 99),
        new("coins_2", "1.99", 199),
        new("coins_3", "2.99", 299),
        new("company_energy_1", "0.99", 99),
        new("company_energy_2", "1.99", 199),
        new("company_energy_3", "2.99", 299),
        new("chest_1", "2.99", 299),
        new("chest_2", "4.99", 499),
        new("chest_3", "12.99", 1299),
        new("chest_set_1", "2.99", 299),
        new("chest_set_2", "4.99", 499),
        new("chest_set_3", "12.99", 1299),
        new("goods_pack_1", "1.99", 199),
        new("goods_pack_2", "4.99", 499),
        new("goods_pack_3", "7.99", 799),
        new("starter_pack_1", "0.99", 99),
        new("starter_pack_2", "1.99", 199),
        new("starter_pack_3", "2.99", 299),
        new("equipment_set_5", "2.99", 299),
        new("equipment_set_10", "2.99", 299),
        new("equipment_set_15", "4.99", 499),
        new("equipment_set_20", "12.99", 1299),
        new("equipment_set_25", "12.99", 1299),
        new("equipment_set_30", "12.99", 1299),
        new("equipment_set_35", "12.99", 1299),
        new("equipment_set_40", "19.99", 1999),
        new("equipment_set_45", "19.99", 1999),
        new("equipment_set_50", "19.99", 1999),
        new(FreeGoodId, "0", 0),
    ];
}
