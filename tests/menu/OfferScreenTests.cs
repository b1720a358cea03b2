/*
 * Tests the timed offer and the first purchase bonus from the player's side. Each test taps
 * through the windows, answers the store with buy or cancel, and moves the clock with Suspend
 * instead of waiting. After a purchase, a claim or an expiry, MenuAssert.SettlesAndLasts takes the
 * rewards and restarts the game, so what follows it also shows that the state was saved.
 */
using Core.Command;
using Game;

namespace Tests.Menu;

public sealed class OfferScreenTests
{
    private static OfferStatic FirstOffer => Statics.Get<OfferStatic>(1);

    [Fact]
    public void An_offer_follows_its_level_up_outlasts_a_cancel_and_ends_when_it_is_bought()
    {
        // Takes one experience point off what AtLevel(5) sets, so that the sale of the spares can
        // bring the level-up that the offer follows.
        using var game = GameDriver.Start(Saves.Veteran.AtLevel(5).With(save => save.HeroExp--).WithSpares(1012, 1012, 1012));
        Array.ForEach([MenuNames.Inventory.OpenButton, MenuNames.Item(1012), MenuNames.Inventory.SellButton], game.Tap);

        new Pupil(game).PlayUntil(() => game.CanTap($"{MenuNames.Offers.Window}/{MenuNames.PurchaseButton}"));
        Assert.Contains(game.Get<Offer>().PaymentStatic.Name, game.Texts(MenuNames.Offers.Window));
        Array.ForEach([$"{MenuNames.Offers.Window}/{MenuNames.PurchaseButton}", UINames.Store.CancelButton], game.Tap);
        // This restarts the game, so the offer opened again below has outlasted both the cancel
        // and the restart.
        MenuAssert.SettlesAndLasts(game);

        // Counted after the cancelled attempt, so the gain below can only belong to the purchase.
        var keys = game.Count(ItemType.Key);
        Array.ForEach([MenuNames.Offers.OpenButton, $"{MenuNames.Offers.Window}/{MenuNames.PurchaseButton}", UINames.Store.BuyButton], game.Tap);

        MenuAssert.SettlesAndLasts(game);
        Assert.True(game.Count(ItemType.Key) > keys);
        Assert.False(game.IsShown(MenuNames.Offers.OpenButton));
    }

    [Theory]
    [InlineData($"{MenuNames.Offers.Window}/{MenuNames.PurchaseButton}", MenuNames.Offers.OpenButton)]
    [MemberData(nameof(OfferInTheShop))]
    public void An_offer_that_expires_on_screen_can_no_longer_be_bought(string purchaseButton, params string[] way)
    {
        using var game = GameDriver.Start(Saves.Veteran);
        game.Execute<GiveOfferCommand>(FirstOffer);
        Array.ForEach(way, game.Tap);
        game.WaitUntil(() => game.CanTap(purchaseButton));

        // Leaves three seconds on the offer and then runs eight, so it expires while the player is
        // looking at it and not during the suspension.
        game.Suspend(TimeSpan.FromSeconds(FirstOffer.Duration - 3));
        game.Seconds(8);

        Assert.False(game.CanTap(purchaseButton));
        MenuAssert.SettlesAndLasts(game);
        Assert.False(game.IsShown(MenuNames.Offers.OpenButton));
    }

    /// <summary>
    /// Product is a method call, which an attribute cannot hold, so the way through the shop comes
    /// from a property.
    /// </summary>
    public static TheoryData<string, string[]> OfferInTheShop => new()
    {
        { $"{MenuNames.Shop.Product(21)}/{MenuNames.PurchaseButton}", [MenuNames.Shop.OpenButton, MenuNames.Shop.OffersTab] },
    };

    [Fact]
    public void The_bonus_needs_a_payment_and_after_a_claim_both_the_wait_and_another_payment()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var bonus = Statics.GetSingle<FirstPurchaseStatic>();
        Assert.False(game.IsShown(MenuNames.Offers.FirstPurchaseBadge));

        // Claiming before any payment leads to the shop, which is where PayMoney begins.
        Array.ForEach([MenuNames.Offers.FirstPurchaseButton, $"{MenuNames.Offers.FirstPurchaseWindow}/{MenuNames.ClaimButton}"], game.Tap);
        PayMoney();
        Claim();
        Assert.False(ButtonIsEnabled());

        game.Suspend(TimeSpan.FromSeconds(bonus.WaitPeriod));
        game.WaitUntil(ButtonIsEnabled);
        // The wait alone makes the button usable again but gives nothing to claim; that takes
        // another payment.
        Assert.False(game.IsShown(MenuNames.Offers.FirstPurchaseBadge));

        game.Tap(MenuNames.Shop.OpenButton);
        PayMoney();
        Claim();

        // A payment made during the wait counts once the wait is over.
        game.Tap(MenuNames.Shop.OpenButton);
        PayMoney();
        Assert.False(game.IsShown(MenuNames.Offers.FirstPurchaseBadge));
        game.Suspend(TimeSpan.FromSeconds(bonus.WaitPeriod));
        game.WaitUntil(ButtonIsEnabled);
        Claim();

        // One history entry for each of the three calls of Claim.
        Assert.Equal(3, game.Get<PaymentHistory>().History.Value.Count(entry => entry.PaymentId == bonus.PaymentId));

        // False for a disabled button and also where the object has no UIButton.
        bool ButtonIsEnabled() => game.Find(MenuNames.Offers.FirstPurchaseButton).Object.Get<UIButton>() is { Enabled: true };

        // The shop must already be open, as the first tap goes to one of its tabs.
        void PayMoney()
        {
            Array.ForEach([MenuNames.Shop.GoodsTab, $"{MenuNames.Shop.Product(9)}/{MenuNames.PurchaseButton}", UINames.Store.BuyButton], game.Tap);
            game.TakeRewards();
        }

        // The badge is checked first, because it tells that a claim is due.
        void Claim()
        {
            Assert.True(game.IsShown(MenuNames.Offers.FirstPurchaseBadge));
            Array.ForEach([MenuNames.Offers.FirstPurchaseButton, $"{MenuNames.Offers.FirstPurchaseWindow}/{MenuNames.ClaimButton}"], game.Tap);
            MenuAssert.SettlesAndLasts(game);
        }
    }
}
