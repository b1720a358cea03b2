/*
 * Sends products through StartAndClaimPaymentCommand and checks what the player gets, what the
 * history records and which events are reported. Buy is the core: it starts the command on the
 * engine, lets the test act as the player while the command waits, then waits for its end and
 * returns the differences. AssertGivesKeys and AssertGivesNothing compare those differences with a
 * full sale and with none. Product sells the contents of the key pack by another way of paying, so
 * the same keys are expected in each case. Reports are cleared in the constructor, so the event
 * lists hold only what a test caused.
 */
using Core.Command;
using Game;
using Game.Command;
using Game.Service;
using Platform.Services;

namespace Tests.Shell;

/// <summary>The four ways of paying, in the running game, with the store sheet and the video worked by taps.</summary>
public sealed class PaymentTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.TutorialSkipped, GameDriver.EmptyScene);

    public PaymentTests()
    {
        // A known purse: enough for one product of 60 coins, not for two.
        _game.Get<Items>().GetItem(ItemType.Coin).Count.Value = 100;
        _game.Reports.Clear();
    }

    /// <summary>
    /// The first word of a report is the event's name; the rest are its arguments.
    /// </summary>
    private IEnumerable<string> Events => _game.Reports.Select(report => report.Split(' ')[0]);

    private List<PaymentHistoryEntry> History => _game.Get<PaymentHistory>().History.Value;

    private static PaymentStatic KeyPack => Payments.GetPaymentByItemType(ItemType.Key);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_free_product_is_given_at_once_and_is_no_real_purchase()
    {
        AssertGivesKeys(Product(), () => { });

        Assert.Equal(["chest_claim", "open_chest"], Events);
        // The gift is recorded in the history, as AssertGivesKeys has checked, but must not count
        // as paid with real money.
        Assert.False(_game.Get<PaymentHistory>().HasRealMoneyPayments());
    }

    [Fact]
    public void An_in_game_price_is_taken_in_place_of_money_and_refused_when_it_cannot_be_paid()
    {
        var product = Product(storeId: "keys_2", coins: 60);

        AssertGivesKeys(product, () => { });
        // Only 40 of the 100 coins are left for a price of 60. The refused try still reports
        // free_purchase, but no chest events follow.
        AssertGivesNothing(product, () => { });

        Assert.Equal(40u, _game.Count(ItemType.Coin));
        Assert.Equal(["free_purchase", "chest_claim", "open_chest", "free_purchase"], Events);
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_its_end_even_while_game_time_stands_still()
    {
        var product = Product(video: true);
        // With game time stopped, the video can only end if it runs on another clock.
        GameTime.Scale = 0;

        AssertGivesNothing(product, () =>
        {
            // Four seconds is short of the end, so skipping here must count as a failure; the full
            // five below earn the keys.
            _game.Seconds(4);
            _game.Tap(UINames.Store.VideoSkipButton);
        });
        AssertGivesKeys(product, () => _game.Seconds(5));

        Assert.Equal(
            ["video_ad_start", "video_ad_fail", "video_ad_start", "video_ad_success", "chest_claim", "open_chest"], Events);
        Assert.False(_game.IsShown(UINames.Store.VideoSkipButton));
    }

    [Fact]
    public void A_store_purchase_names_its_price_is_reported_with_its_order_and_survives_a_restart()
    {
        var info = KeyPack.GetPurchaseInfo();

        AssertGivesKeys(KeyPack, () =>
        {
            Assert.Contains(KeyPack.Name, _game.Texts());
            Assert.Contains("$" + info.PriceInDollars, _game.Texts());
            _game.Tap(UINames.Store.BuyButton);
        });

        Assert.Equal(["af_initiated_checkout", "af_purchase", "chest_claim", "open_chest"], Events);
        // The second report is the purchase itself, after the checkout event. Order and receipt
        // ids vary, so only their presence is checked.
        Assert.Matches(
            $@"af_revenue_cents={info.PriceInCents} af_currency=USD af_order_id=\S+ af_receipt_id=\S+$", _game.Reports[1]);
        // The event must also reach the analytics file in the data folder, not just the list in
        // memory.
        Assert.Contains("af_purchase", File.ReadAllText(_game.DataFolder.PathOf(LocalProductAnalytics.FileName)));
        _game.Restart();
        // Read from the history after the restart, so the record must have been saved.
        Assert.Equal(info.PriceInCents, Assert.Single(History).PriceInCents);
    }

    [Fact]
    public void A_cancelled_purchase_gives_nothing_and_a_doubled_one_is_sold_once()
    {
        AssertGivesNothing(KeyPack, () => _game.Tap(UINames.Store.CancelButton));
        Assert.Equal(["af_initiated_checkout"], Events);

        AssertGivesKeys(KeyPack, () =>
        {
            // The first purchase is still waiting on the store sheet when the second is started.
            // The second must be refused with an error, while one tap finishes the first, for one
            // pack of keys and one record.
            _game.Execute<StartAndClaimPaymentCommand>(KeyPack);
            _game.Tap(UINames.Store.BuyButton);
        });
        _game.ExpectError("Already in processing " + KeyPack.AndroidGoodsId);
    }

    [Fact]
    public void A_product_that_the_store_does_not_know_is_never_offered()
    {
        // The check runs while the purchase is under way, so the sheet must not show even before
        // the error ends it.
        AssertGivesNothing(Product(storeId: "moon"), () => Assert.False(_game.IsShown(UINames.Store.BuyButton)));

        _game.ExpectError("moon not configured");
    }

    [Fact]
    public void Reaching_its_level_starts_an_offer_which_ends_when_it_is_bought_and_is_not_given_again_by_a_restart()
    {
        var offer = Statics.GetAll<OfferStatic>()[0];
        List<OfferStatic> announced = [];
        _ = new EventListener<OfferStatic>(_game.Get<OfferIssuanceService>().GiveOfferEvent, announced.Add);

        // Experience goes up in one step to that of the offer's level, which may pass several
        // levels at once.
        _game.Get<HeroProgress>().AddXp(Saves.NewPlayer.AtLevel(offer.Level).HeroExp);
        Assert.Equal([offer], announced);
        Assert.True(_game.Get<Offer>().IsEnabled.Value);
        // Each level passed is reported by itself, from 2 up to the offer's level; for a level of
        // 4 that would be 2, 3 and 4.
        Assert.Equal(
            Enumerable.Range(2, offer.Level - 1).Select(level => $"af_level={level}"),
            _game.Reports.Where(report => report.StartsWith("af_level_achieved")).Select(report => report.Split(' ')[1]));

        _game.Seconds(3);
        _game.Execute<ConfirmPaymentCommand>(Statics.Get<PaymentStatic>(offer.PaymentStaticId));
        // Cleared before the restart, so that any level event found below could only come from
        // loading the save.
        _game.Reports.Clear();
        _game.Restart();
        Assert.False(_game.Get<Offer>().IsEnabled.Value);
        Assert.DoesNotContain("af_level_achieved", Events);
    }

    /// <summary>The keys of the key pack, sold in another way.</summary>
    private static PaymentStatic Product(string storeId = "free", uint coins = 0, bool video = false) => new()
    {
        Id = Statics.GetSingle<FirstPurchaseStatic>().PaymentId,
        AndroidGoodsId = storeId,
        IsVideoReward = video,
        Price = coins > 0 ? new ItemPair(ItemType.Coin, coins) : new ItemPair(),
        BoxesIdsReward = KeyPack.BoxesIdsReward,
    };

    private void AssertGivesKeys(PaymentStatic product, Action player)
    {
        Assert.True(product.TryGetFirstItem(out var keys));
        Assert.Equal((keys.Count, 1), Buy(product, player));
    }

    private void AssertGivesNothing(PaymentStatic product, Action player) => Assert.Equal((0u, 0), Buy(product, player));

    private (uint KeysGained, int PurchasesRecorded) Buy(PaymentStatic product, Action player)
    {
        // Counts are taken before the start, because a free product may be given before the player
        // acts.
        var (keys, purchases) = (_game.Count(ItemType.Key), History.Count);
        var isOver = false;
        // Run on the engine and not awaited here, so that the taps in player() can reach the sheet
        // or video the command is waiting for.
        _game.Get<Engine>().Run(_game.Controller.ExecuteAsync(nameof(StartAndClaimPaymentCommand), product), () => isOver = true);
        player();
        _game.WaitUntil(() => isOver, seconds: 0.5);
        return (_game.Count(ItemType.Key) - keys, History.Count - purchases);
    }
}
