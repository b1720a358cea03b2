/*
 * Checks the shop by tapping through it in a running game and comparing the purchase history, the
 * reported events and the texts on screen. Buy is the common way in, up to and including the tap
 * on a product's purchase button; confirming or cancelling is left to the test, since some
 * products ask for it and others do not. Purchases then reads back what was really bought. The
 * last test walks through the shop, the offers, the duels and the tournament in three languages,
 * looking for labels that are cut off.
 */
using Core.Command;
using Game;
using Game.Utils;

namespace Tests.Menu;

public sealed class ShopScreenTests
{
    /// <summary>
    /// The numbers here are payment ids: the same one finds the product on screen, its
    /// PaymentStatic and its entry in the purchase history.
    /// </summary>
    private const int FreeChest = 1;
    private const int VideoChest = 2;
    private const int ChestForKeys = 5;
    private const int EnergyForCoins = 7;
    private const int KeysForMoney = 9;
    private const int BundleForMoney = 12;
    private const int CoinsForKeys = 28;

    [Theory]
    [InlineData(MenuNames.Shop.ChestsTab, FreeChest, null)]
    [InlineData(MenuNames.Shop.ChestsTab, VideoChest, null)]
    [InlineData(MenuNames.Shop.ChestsTab, ChestForKeys, null)]
    [InlineData(MenuNames.Shop.GoodsTab, EnergyForCoins, null)]
    [InlineData(MenuNames.Shop.GoodsTab, KeysForMoney, UINames.Store.BuyButton)]
    [InlineData(MenuNames.Shop.OffersTab, BundleForMoney, UINames.Store.BuyButton)]
    public void A_product_is_bought_once_and_its_box_is_opened(string tab, int product, string? confirmation)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Buy(game, tab, product);
        // Null stands for a product that the purchase button alone completes; the video chest also
        // goes through without a further tap.
        if (confirmation is not null)
        {
            game.Tap(confirmation);
        }

        game.WaitUntil(() => Purchases(game).Length > 0);

        // The box id is the payment id plus 100, so product 7 must report id=107. The space at the
        // end keeps 107 from matching a longer id such as 1070.
        Assert.Contains(game.Reports, report => report.StartsWith($"open_chest id={100 + product} "));
        MenuAssert.SettlesAndLasts(game);
        // Read again after the menu has settled, so a second, late entry for the same product
        // would fail here.
        Assert.Equal([product], Purchases(game));
    }

    [Theory]
    [InlineData(MenuNames.Shop.ChestsTab, VideoChest, UINames.Store.VideoSkipButton)]
    [InlineData(MenuNames.Shop.GoodsTab, KeysForMoney, UINames.Store.CancelButton)]
    public void Cancelling_gives_nothing_and_the_product_can_be_asked_for_again(string tab, int product, string cancel)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Buy(game, tab, product);
        // The second cancel can be tapped only if the product asked again, which is what proves
        // the first cancel left it usable.
        Array.ForEach([cancel, $"{MenuNames.Shop.Product(product)}/{MenuNames.PurchaseButton}", cancel, $"{MenuNames.Shop.Window}/{UINames.CloseButton}"], game.Tap);

        MenuAssert.SettlesAndLasts(game);
        Assert.Empty(Purchases(game));
    }

    [Fact]
    public void A_player_short_of_keys_is_led_to_the_keys_and_pays_nothing()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, 3));

        Buy(game, MenuNames.Shop.ChestsTab, ChestForKeys);
        game.Tap($"{MenuNames.Popups.RequiredItem}/{MenuNames.PurchaseButton}");

        // The keys product is looked up by item type, so this holds whichever payment sells keys.
        game.WaitUntil(() => game.CanTap($"{MenuNames.Shop.Product(Payments.GetPaymentByItemType(ItemType.Key).Id)}/{MenuNames.PurchaseButton}"));
        Assert.DoesNotContain(game.Reports, report => report.StartsWith("free_purchase"));
        Assert.Equal(["3"], game.Texts($"{MenuNames.Shop.Window}/{MenuNames.Shop.Keys}"));
    }

    [Fact]
    public void The_free_chest_counts_down_across_a_restart_and_comes_back_while_the_shop_is_open()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var cooldown = TimeSpan.FromSeconds(Statics.Get<PaymentStatic>(FreeChest).Cooldown);
        Buy(game, MenuNames.Shop.ChestsTab, FreeChest);
        game.TakeRewards();

        game.Restart(away: TimeSpan.FromHours(1));
        game.Tap(MenuNames.Shop.OpenButton);
        game.Seconds(0.5);

        var shown = TimeSpan.Parse(Assert.Single(game.Texts($"{MenuNames.Shop.Product(1)}/{MenuNames.Shop.Cooldown}")));
        // One hour away plus up to a minute of play. Were the cooldown 24 hours, a text of
        // 22:59:30 would give 60.5 minutes and pass. The text needs its hours, since
        // TimeSpan.Parse reads two fields as hours and minutes.
        Assert.InRange(cooldown - shown, TimeSpan.FromMinutes(60), TimeSpan.FromMinutes(61));
        Assert.False(game.IsShown($"{MenuNames.Shop.Product(1)}/{MenuNames.PurchaseButton}"));

        // Stops five seconds short of the end, so the cooldown runs out while the shop is open and
        // not during the absence.
        game.Suspend(shown - TimeSpan.FromSeconds(5));
        game.WaitUntil(() => game.CanTap($"{MenuNames.Shop.Product(1)}/{MenuNames.PurchaseButton}"));
        Assert.False(game.IsShown($"{MenuNames.Shop.Product(1)}/{MenuNames.Shop.Cooldown}"));
    }

    [Fact]
    public void Only_a_change_of_tab_is_reported_and_the_shop_reopens_on_the_last_one()
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Array.ForEach([MenuNames.Shop.OpenButton, MenuNames.Shop.ChestsTab, MenuNames.Shop.GoodsTab, MenuNames.Shop.GoodsTab, $"{MenuNames.Shop.Window}/{UINames.CloseButton}", MenuNames.Shop.OpenButton], game.Tap);
        game.Seconds(0.5);

        // One report for three tab taps: the shop already opens on the chests, and the second tap
        // on the goods changes nothing.
        Assert.Equal(["shop_tab target=3"], game.Reports.Where(report => report.StartsWith("shop_tab")));
        // No tab is tapped after reopening, so this product is in reach only if the goods tab was
        // remembered.
        Assert.True(game.CanTap($"{MenuNames.Shop.Product(CoinsForKeys)}/{MenuNames.PurchaseButton}"));
        Assert.Equal([StringUtils.CoinFormat(game.Count(ItemType.Coin))], game.Texts($"{MenuNames.Shop.Window}/{MenuNames.Shop.Coins}"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void Every_text_of_the_shop_the_offers_and_the_duels_fits(string language)
    {
        var save = Saves.Veteran.WithItems(ItemType.Coin, 1_234_567).WithItems(ItemType.Key, 12_345);
        using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(3));
        string[] tour =
        [
            MenuNames.Shop.OpenButton, MenuNames.Shop.OffersTab, MenuNames.Shop.GoodsTab, UINames.CloseButton, MenuNames.Offers.OpenButton, UINames.CloseButton,
            MenuNames.Offers.FirstPurchaseButton, UINames.CloseButton, MenuNames.Versus.OpenButton, UINames.CloseButton,
            MenuNames.Tournament.OpenButton, MenuNames.Tournament.LeaderboardButton, UINames.InfoButton,
        ];

        // Labels are checked after each tap, because a later step closes the window they stand in.
        // The order of the tour matters: a window has to be closed before the button behind it can
        // be tapped.
        foreach (var button in tour)
        {
            game.Tap(button);
            MenuAssert.NothingIsCutOff(game);
        }
    }

    /// <summary>
    /// Gives the ids in the order of the history and keeps repeats, so buying product 7 twice reads
    /// as 7, 7.
    /// </summary>
    private static int[] Purchases(GameDriver game) =>
        [.. game.Get<PaymentHistory>().History.Value.Select(entry => entry.PaymentId)];

    private static void Buy(GameDriver game, string tab, int product)
    {
        Array.ForEach([MenuNames.Shop.OpenButton, tab], game.Tap);
        // A product further down the tab has to be scrolled into view before its button can be
        // tapped.
        game.ScrollTo($"{MenuNames.Shop.Product(product)}/{MenuNames.PurchaseButton}");
        game.Tap($"{MenuNames.Shop.Product(product)}/{MenuNames.PurchaseButton}");
    }
}
