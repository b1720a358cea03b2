namespace Core.Model;

/// <summary>Knows which product to point the player to when a currency runs short.</summary>
public static class Payments
{
    private static readonly Dictionary<ItemType, int> PaymentIdByItemType = new()
    {
        [ItemType.TournamentEnergy] = 6,
        [ItemType.CampaignEnergy] = 7,
        [ItemType.Coin] = 28,
        [ItemType.Key] = 9,
    };

    public static PaymentStatic GetPaymentByItemType(ItemType itemType) =>
        Statics.Get<PaymentStatic>(PaymentIdByItemType[itemType]);
}
