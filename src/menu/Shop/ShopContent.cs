/*
 * Ties template paths to the views that draw the products, so Register must run before such a path
 * is loaded. The names in Offers become paths such as Shop/Offers/Squire, whose views differ from
 * a plain bundle by IsSpecialOffer.
 */
namespace Game.Payment;

/// <summary>Lists the templates that the products name.</summary>
internal static class ShopContent
{
    private static readonly string[] Offers = ["Squire", "Champion", "Warlord"];

    public static void Register()
    {
        Resources.RegisterTemplate("Shop/Bundle", () => new BundlePaymentView());
        Resources.RegisterTemplate("Shop/Chest", () => new ChestPaymentView());
        Resources.RegisterTemplate("Shop/FreeChest", () => new FreeChestPaymentView());
        Resources.RegisterTemplate("Shop/Resource", () => new ResourcePaymentView());
        foreach (var offer in Offers)
        {
            Resources.RegisterTemplate($"Shop/Offers/{offer}", () => new BundlePaymentView { IsSpecialOffer = true });
        }
    }
}
