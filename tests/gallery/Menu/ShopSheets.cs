using Core.Command;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The shop, the offers, the tournament and the box battle, in English and in Portuguese.</summary>
internal static class ShopSheets
{
    private static DynamicData Duellist => Saves.Veteran.InGearOf(5, Rarity.Rare).WithItems(ItemType.TournamentEnergy, 10);

    [Sheet("screen-shop")]
    private static void Shop(Studio studio) => InEachLanguage(studio, Saves.Veteran.WithItems(ItemType.Key, 35), (game, shoot) =>
    {
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(1));
        game.Tap("_shopButton");
        shoot("chests");
        game.Tap("Product5/PurchaseButton");
        shoot("too few keys");
        game.Tap("RequiredItemWindow/PurchaseButton");
        shoot("goods");
        game.Tap("OffersTab");
        shoot("offers");
        game.Tap("ChestsTab");
        game.Tap("Product1/PurchaseButton");
        game.TakeRewards();
        game.Tap("_shopButton");
        shoot("the free chest is taken");
        game.ScrollTo("Product2/PurchaseButton");
        shoot("the last chests");
    });

    [Sheet("screen-offers")]
    private static void Offers(Studio studio) => InEachLanguage(studio, Saves.Veteran, (game, shoot) =>
    {
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(3));
        game.Tap("_firstPurchaseButton");
        shoot("nothing bought yet");
        game.Tap("FirstPurchaseWindow/CloseButton");
        game.Tap("_offerButton");
        shoot("special offer");
        game.Tap("OfferView/PurchaseButton");
        game.Tap("StoreBuyButton");
        game.TakeRewards();
        game.Tap("_firstPurchaseButton");
        shoot("the bonus is due");
        game.Tap("FirstPurchaseWindow/ClaimButton");
        game.TakeRewards();
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(1));
        Array.ForEach(["_tournamentButton", "TournamentPreview/CloseButton"], game.Tap);
        shoot("every countdown");
    });

    [Sheet("screen-tournament")]
    private static void Tournament(Studio studio) => InEachLanguage(studio, Duellist, (game, shoot) =>
    {
        game.Tap("_tournamentButton");
        shoot("preview");
        game.Tap("SkipEnemyButton");
        game.Frames(6);
        studio.Shoot("another rival comes", scale: 0.6f);
        shoot("another rival");
        game.Tap("FightButton");
        game.Pilot.FightToTheEnd();
        game.ReturnToMenu();
        game.TakeRewards();
        Array.ForEach(["_tournamentButton", "LeaderboardButton"], game.Tap);
        shoot("leaderboard");
        game.Tap("InfoButton");
        shoot("rules");
        game.Restart(away: TimeSpan.FromDays(1));
        game.Tap("_tournamentButton");
        shoot("a low place");
        game.Tap("TournamentRewardsWindow/CloseButton");
        game.Get<Tournament>().TournamentPoints.Value = 9000;
        game.Tap("_tournamentButton");
        shoot("first place");
    });

    [Sheet("screen-box-battle")]
    private static void BoxBattle(Studio studio) => InEachLanguage(studio, Duellist, (game, shoot) =>
    {
        for (var fight = 0; fight < 2; fight++)
        {
            game.Tap("_boxBattleButton");
            shoot($"after {fight} fights");
            game.Tap("FightButton");
            game.Pilot.FightToTheEnd();
            game.ReturnToMenu();
            game.TakeRewards();
        }

        game.Tap("_boxBattleButton");
        shoot("after 2 fights");
    });

    private static void InEachLanguage(Studio studio, DynamicData save, Action<GameDriver, Action<string>> play)
    {
        foreach (var language in new[] { "en", "pt" })
        {
            using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
            play(game, caption =>
            {
                game.Seconds(0.8);
                var cutOff = string.Concat(Canvas.CutOffLabels().Select(label => $", CUT OFF: {label.Text}"));
                studio.Shoot(caption + cutOff, scale: 0.6f);
            });
            studio.Save(language);
        }
    }
}
