/*
 * Exercises the shop's shelf and its timed offer over one shared payment history. The constructor
 * hands that history both to the model context behind the show conditions and to the offer, so an
 * entry added through Buy can change what is listed and can end a running offer. Shelf asks the
 * shop anew at each reading, which lets a test compare the list before and after a purchase or an
 * offer's start.
 */
using static Tests.Driver.SmallDesign;

namespace Tests.Core;

public sealed class ShopTests : CoreTest
{
    private readonly PaymentHistory _history = new();
    private readonly Offer _offer;
    private readonly AvailablePayments _shop;

    public ShopTests()
    {
        var context = new ModelContext();
        context.AddModel(_history);
        _offer = new Offer(Clock, _history, Updates);
        _shop = new AvailablePayments(new Conditions(context), _offer);
    }

    private int[] Shelf => Ids(_shop.GetAvailablePayments());

    [Fact]
    public void The_shop_lists_by_priority_and_shows_a_hidden_product_only_as_the_offer()
    {
        Assert.Equal([KeysProduct, FreeProduct], Shelf);

        StartOffer();

        Assert.Equal([OfferProduct, KeysProduct, FreeProduct], Shelf);
    }

    [Fact]
    public void Only_real_money_counts_as_a_purchase()
    {
        Statics.Get<PaymentStatic>(OfferProduct).ShowCondition = "IsAnyPurchase";

        // The free product does enter the history, so the shelf staying as it was shows that the
        // condition looks at what was bought and not merely at whether an entry exists.
        Buy(FreeProduct, Now);
        Assert.DoesNotContain(OfferProduct, Shelf);

        Buy(KeysProduct, Now);
        Assert.Contains(OfferProduct, Shelf);
    }

    [Fact]
    public void Unknown_conditions_and_store_ids_are_named()
    {
        // Setting the bad name raises nothing; the failure comes when the shop evaluates the
        // condition while listing.
        Design.Payments[0].ShowCondition = "Sundays";

        AssertFails("unknown condition Sundays", () => _shop.GetAvailablePayments());
        AssertFails("missing price to android id 'gems'", () => new PaymentStatic { AndroidGoodsId = "gems" }.GetPurchaseInfo());
    }

    [Fact]
    public void A_tile_shows_the_first_item_in_any_of_the_boxes()
    {
        // A sword box alone yields no item to show. With key and coin boxes behind it the search
        // has to go on past the sword box and then stop at the key, before the coins.
        Assert.False(new PaymentStatic { BoxesIdsReward = [SwordBox] }.TryGetFirstItem(out _));
        Assert.True(new PaymentStatic { BoxesIdsReward = [SwordBox, KeyBox, CoinBox] }.TryGetFirstItem(out var item));
        Assert.Equal(ItemType.Key, item.ItemStatic.ItemType);
    }

    [Theory]
    [InlineData(OfferProduct, -5, true)]
    [InlineData(OfferProduct, 0, true)]
    [InlineData(OfferProduct, 1, false)]
    [InlineData(KeysProduct, 1, true)]
    public void An_offer_ends_when_its_product_is_bought_after_its_start(int product, int secondsAfter, bool staysOn)
    {
        // This older purchase of the same product is already in the history when the offer starts
        // and must not end it. Only a strictly later one does: 0 seconds after the start keeps the
        // offer on, 1 second ends it.
        Buy(OfferProduct, Now - 100);
        StartOffer();

        Buy(product, Now + secondsAfter);

        Assert.Equal(staysOn, _offer.IsEnabled.Value);
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(0, false)]
    public void A_saved_offer_resumes_only_before_its_expiry(int secondsLeft, bool resumes)
    {
        // An expiry equal to the present moment counts as over, so 0 seconds left leaves the offer
        // off, while 600 resumes with 600 on the timer.
        _offer.LoadDynamic(new OfferDynamic { OfferStaticId = 1, UtcTime = Now - 3000, ExpirationTime = Now + secondsLeft });

        Assert.Equal((resumes, secondsLeft), (_offer.IsEnabled.Value, _offer.FeatureTimer.SecondsLeft.Value));
    }

    [Fact]
    public void Every_offer_of_a_run_ends_on_time_despite_a_pause()
    {
        for (var round = 0; round < 2; round++)
        {
            StartOffer();
            // One pass takes in all but ten seconds of the hour and ten ticks bring the timer to
            // zero. The offer is still on then, since its end comes with the pass after zero. The
            // second round proves that an ended offer can start afresh.
            PassAfter(Hour - 10);
            Tick(10);
            Assert.True(_offer.IsEnabled.Value);

            Tick();
            Assert.Equal((false, 0), (_offer.IsEnabled.Value, _offer.OfferStaticId));
        }
    }

    private void StartOffer() => _offer.UpdateOffer(1, Now, Now + Hour);

    private void Buy(int product, int time)
    {
        _history.History.Value.Add(new PaymentHistoryEntry { PaymentId = product, UtcTime = time });
        // Adding to the list assigns nothing to Value, so the change is announced by hand, after
        // the entry is in place for listeners to find.
        _history.History.UpdateEvent();
    }
}
