using Core.Command;
using Game.Utils;

namespace Tests.Menu;

public sealed class ShopScreenTests
{
    private const int FreeChest = 1;
    private const int VideoChest = 2;
    private const int ChestForKeys = 5;
    private const int EnergyForCoins = 7;
    private const int KeysForMoney = 9;
    private const int BundleForMoney = 12;
    private const int CoinsForKeys = 28;

    [Theory]
    [InlineData("ChestsTab", FreeChest, null)]
    [InlineData("ChestsTab", VideoChest, null)]
    [InlineData("ChestsTab", ChestForKeys, null)]
    [InlineData("GoodsTab", EnergyForCoins, null)]
    [InlineData("GoodsTab", KeysForMoney, "StoreBuyButton")]
    [InlineData("OffersTab", BundleForMoney, "StoreBuyButton")]
    public void A_product_is_bought_once_and_its_box_is_opened(string tab, int product, string? confirmation)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Buy(game, tab, product);
        if (confirmation is not null)
        {
            game.Tap(confirmation);
        }

        game.WaitUntil(() => Purchases(game).Length > 0);

        Assert.Contains(game.Reports, report => report.StartsWith($"open_chest id={100 + product} "));
        MenuAssert.SettlesAndLasts(game);
        Assert.Equal([product], Purchases(game));
    }

    [Theory]
    [InlineData("ChestsTab", VideoChest, "VideoSkipButton")]
    [InlineData("GoodsTab", KeysForMoney, "StoreCancelButton")]
    public void Cancelling_gives_nothing_and_the_product_can_be_asked_for_again(string tab, int product, string cancel)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Buy(game, tab, product);
        Array.ForEach([cancel, $"Product{product}/PurchaseButton", cancel, "ShopWindow/CloseButton"], game.Tap);

        MenuAssert.SettlesAndLasts(game);
        Assert.Empty(Purchases(game));
    }

    [Fact]
    public void A_player_short_of_keys_is_led_to_the_keys_and_pays_nothing()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, 3));

        Buy(game, "ChestsTab", ChestForKeys);
        game.Tap("RequiredItemWindow/PurchaseButton");

        game.WaitUntil(() => game.CanTap($"Product{Payments.GetPaymentByItemType(ItemType.Key).Id}/PurchaseButton"));
        Assert.DoesNotContain(game.Reports, report => report.StartsWith("free_purchase"));
        Assert.Equal(["3"], game.Texts("ShopWindow/Keys"));
    }

    [Fact]
    public void The_free_chest_counts_down_across_a_restart_and_comes_back_while_the_shop_is_open()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var cooldown = TimeSpan.FromSeconds(Statics.Get<PaymentStatic>(FreeChest).Cooldown);
        Buy(game, "ChestsTab", FreeChest);
        game.TakeRewards();

        game.Restart(away: TimeSpan.FromHours(1));
        game.Tap("_shopButton");
        game.Seconds(0.5);

        var shown = TimeSpan.Parse(Assert.Single(game.Texts("Product1/Cooldown")));
        Assert.InRange(cooldown - shown, TimeSpan.FromMinutes(60), TimeSpan.FromMinutes(61));
        Assert.False(game.IsShown("Product1/PurchaseButton"));

        game.Suspend(shown - TimeSpan.FromSeconds(5));
        game.WaitUntil(() => game.CanTap("Product1/PurchaseButton"));
        Assert.False(game.IsShown("Product1/Cooldown"));
    }

    [Fact]
    public void Only_a_change_of_tab_is_reported_and_the_shop_reopens_on_the_last_one()
    {
        using var game = GameDriver.Start(Saves.Veteran);

        Array.ForEach(["_shopButton", "ChestsTab", "GoodsTab", "GoodsTab", "ShopWindow/CloseButton", "_shopButton"], game.Tap);
        game.Seconds(0.5);

        Assert.Equal(["shop_tab target=3"], game.Reports.Where(report => report.StartsWith("shop_tab")));
        Assert.True(game.CanTap($"Product{CoinsForKeys}/PurchaseButton"));
        Assert.Equal([StringUtils.CoinFormat(game.Count(ItemType.Coin))], game.Texts("ShopWindow/Coins"));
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
            "_shopButton", "OffersTab", "GoodsTab", "CloseButton", "_offerButton", "CloseButton",
            "_firstPurchaseButton", "CloseButton", "_boxBattleButton", "CloseButton",
            "_tournamentButton", "LeaderboardButton", "InfoButton",
        ];

        foreach (var button in tour)
        {
            game.Tap(button);
            MenuAssert.NothingIsCutOff(game);
        }
    }

    private static int[] Purchases(GameDriver game) =>
        [.. game.Get<PaymentHistory>().History.Value.Select(entry => entry.PaymentId)];

    private static void Buy(GameDriver game, string tab, int product)
    {
        Array.ForEach(["_shopButton", tab], game.Tap);
        game.ScrollTo($"Product{product}/PurchaseButton");
        game.Tap($"Product{product}/PurchaseButton");
    }
}
