using Core.Command;

namespace Tests.Menu;

public sealed class OfferScreenTests
{
    private static OfferStatic FirstOffer => Statics.Get<OfferStatic>(1);

    [Fact]
    public void An_offer_follows_its_level_up_outlasts_a_cancel_and_ends_when_it_is_bought()
    {
        using var game = GameDriver.Start(Saves.Veteran.AtLevel(5).With(save => save.HeroExp--).WithSpares(1012, 1012, 1012));
        Array.ForEach(["_inventoryButton", "Item1012", "SellButton"], game.Tap);

        new Pupil(game).PlayUntil(() => game.CanTap("OfferView/PurchaseButton"));
        Assert.Contains(game.Get<Offer>().PaymentStatic.Name, game.Texts("OfferView"));
        Array.ForEach(["OfferView/PurchaseButton", "StoreCancelButton"], game.Tap);
        MenuAssert.SettlesAndLasts(game);

        var keys = game.Count(ItemType.Key);
        Array.ForEach(["_offerButton", "OfferView/PurchaseButton", "StoreBuyButton"], game.Tap);

        MenuAssert.SettlesAndLasts(game);
        Assert.True(game.Count(ItemType.Key) > keys);
        Assert.False(game.IsShown("_offerButton"));
    }

    [Theory]
    [InlineData("OfferView/PurchaseButton", "_offerButton")]
    [InlineData("Product21/PurchaseButton", "_shopButton", "OffersTab")]
    public void An_offer_that_expires_on_screen_can_no_longer_be_bought(string purchaseButton, params string[] way)
    {
        using var game = GameDriver.Start(Saves.Veteran);
        game.Execute<GiveOfferCommand>(FirstOffer);
        Array.ForEach(way, game.Tap);
        game.WaitUntil(() => game.CanTap(purchaseButton));

        game.Suspend(TimeSpan.FromSeconds(FirstOffer.Duration - 3));
        game.Seconds(8);

        Assert.False(game.CanTap(purchaseButton));
        MenuAssert.SettlesAndLasts(game);
        Assert.False(game.IsShown("_offerButton"));
    }

    [Fact]
    public void The_bonus_needs_a_payment_and_after_a_claim_both_the_wait_and_another_payment()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var bonus = Statics.GetSingle<FirstPurchaseStatic>();
        Assert.False(game.IsShown("FirstPurchaseBadge"));

        Array.ForEach(["_firstPurchaseButton", "FirstPurchaseWindow/ClaimButton"], game.Tap);
        PayMoney();
        Claim();
        Assert.False(ButtonIsEnabled());

        game.Suspend(TimeSpan.FromSeconds(bonus.WaitPeriod));
        game.WaitUntil(ButtonIsEnabled);
        Assert.False(game.IsShown("FirstPurchaseBadge"));

        game.Tap("_shopButton");
        PayMoney();
        Claim();

        // A payment made during the wait counts once the wait is over.
        game.Tap("_shopButton");
        PayMoney();
        Assert.False(game.IsShown("FirstPurchaseBadge"));
        game.Suspend(TimeSpan.FromSeconds(bonus.WaitPeriod));
        game.WaitUntil(ButtonIsEnabled);
        Claim();

        Assert.Equal(3, game.Get<PaymentHistory>().History.Value.Count(entry => entry.PaymentId == bonus.PaymentId));

        bool ButtonIsEnabled() => game.Find("_firstPurchaseButton").Object.Get<UIButton>() is { Enabled: true };

        void PayMoney()
        {
            Array.ForEach(["GoodsTab", "Product9/PurchaseButton", "StoreBuyButton"], game.Tap);
            game.TakeRewards();
        }

        void Claim()
        {
            Assert.True(game.IsShown("FirstPurchaseBadge"));
            Array.ForEach(["_firstPurchaseButton", "FirstPurchaseWindow/ClaimButton"], game.Tap);
            MenuAssert.SettlesAndLasts(game);
        }
    }
}
