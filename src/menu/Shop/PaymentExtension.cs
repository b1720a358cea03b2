using Game.UI.Popups;

namespace Game.Payment;

/// <summary>What the screens that sell a product ask about it.</summary>
internal static class PaymentExtension
{
    extension(PaymentStatic payment)
    {
        /// <summary>The box that the product is shown as.</summary>
        public BoxStatic Box => Statics.Get<BoxStatic>(payment.BoxesIdsReward[0]);

        public Sprite Picture => Resources.Load<Sprite>(payment.Box.ImagePath);

        public bool CostsItems => payment.IsFree && payment.Price.Id != 0;

        public string DollarPrice => $"${payment.GetPurchaseInfo().PriceInDollars}";

        /// <summary>True unless the product costs items that the player lacks; the popup then says which.</summary>
        public bool RequirePrice(Items items, RequiredItemWindow popup) =>
            !payment.CostsItems || popup.Require(items.GetItem(payment.Price.Id), payment.Price.Count);
    }
}
