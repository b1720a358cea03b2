/*
 * Walks through the shop, the offers, the tournament and the box battle as one long session per
 * sheet, in which a step relies on what the earlier ones bought, fought or closed. InEachLanguage
 * starts a game from the given save, hands the script that game and a shoot callback, and saves
 * the pictures once the script returns. The callback waits, looks for labels that do not fit and
 * adds them to the caption, so a layout fault can be read off the sheet.
 */
using Core.Command;
using Game;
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
        game.Tap(MenuNames.Shop.OpenButton);
        shoot("chests");
        // The save holds 35 keys, which this product exceeds; the popup that follows has a
        // purchase button of its own, and that button leads to the goods without a tap on a tab.
        game.Tap($"{MenuNames.Shop.Product(5)}/{MenuNames.PurchaseButton}");
        shoot("too few keys");
        game.Tap($"{MenuNames.Popups.RequiredItem}/{MenuNames.PurchaseButton}");
        shoot("goods");
        game.Tap(MenuNames.Shop.OffersTab);
        shoot("offers");
        game.Tap(MenuNames.Shop.ChestsTab);
        game.Tap($"{MenuNames.Shop.Product(1)}/{MenuNames.PurchaseButton}");
        game.TakeRewards();
        game.Tap(MenuNames.Shop.OpenButton);
        shoot("the free chest is taken");
        game.ScrollTo($"{MenuNames.Shop.Product(2)}/{MenuNames.PurchaseButton}");
        shoot("the last chests");
    });

    [Sheet("screen-offers")]
    private static void Offers(Studio studio) => InEachLanguage(studio, Saves.Veteran, (game, shoot) =>
    {
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(3));
        game.Tap(MenuNames.Offers.FirstPurchaseButton);
        shoot("nothing bought yet");
        game.Tap($"{MenuNames.Offers.FirstPurchaseWindow}/{UINames.CloseButton}");
        game.Tap(MenuNames.Offers.OpenButton);
        shoot("special offer");
        // This purchase is what makes the first-purchase bonus due, so it has to come before the
        // claim further down.
        game.Tap($"{MenuNames.Offers.Window}/{MenuNames.PurchaseButton}");
        game.Tap(UINames.Store.BuyButton);
        game.TakeRewards();
        game.Tap(MenuNames.Offers.FirstPurchaseButton);
        shoot("the bonus is due");
        game.Tap($"{MenuNames.Offers.FirstPurchaseWindow}/{MenuNames.ClaimButton}");
        game.TakeRewards();
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(1));
        Array.ForEach([MenuNames.Tournament.OpenButton, $"{MenuNames.Tournament.Preview}/{UINames.CloseButton}"], game.Tap);
        shoot("every countdown");
    });

    [Sheet("screen-tournament")]
    private static void Tournament(Studio studio) => InEachLanguage(studio, Duellist, (game, shoot) =>
    {
        game.Tap(MenuNames.Tournament.OpenButton);
        shoot("preview");
        game.Tap(MenuNames.Versus.SkipEnemyButton);
        game.Frames(6);
        // Shot directly, because the shoot callback would first let 0.8 seconds pass and this
        // picture is wanted 6 frames after the tap.
        studio.Shoot("another rival comes", scale: 0.6f);
        shoot("another rival");
        game.Tap(MenuNames.FightButton);
        game.Pilot.FightToTheEnd();
        game.ReturnToMenu();
        game.TakeRewards();
        Array.ForEach([MenuNames.Tournament.OpenButton, MenuNames.Tournament.LeaderboardButton], game.Tap);
        shoot("leaderboard");
        game.Tap(UINames.InfoButton);
        shoot("rules");
        // The day away comes after the fight, and the next opening then brings up the rewards
        // window, which has to be closed before going on.
        game.Restart(away: TimeSpan.FromDays(1));
        game.Tap(MenuNames.Tournament.OpenButton);
        shoot("a low place");
        game.Tap($"{MenuNames.Tournament.RewardsWindow}/{UINames.CloseButton}");
        // Points are set straight on the model, which spares the fights that would earn them; the
        // window is opened afterwards to show the new place.
        game.Get<Tournament>().TournamentPoints.Value = 9000;
        game.Tap(MenuNames.Tournament.OpenButton);
        shoot("first place");
    });

    [Sheet("screen-box-battle")]
    private static void BoxBattle(Studio studio) => InEachLanguage(studio, Duellist, (game, shoot) =>
    {
        for (var fight = 0; fight < 2; fight++)
        {
            game.Tap(MenuNames.Versus.OpenButton);
            shoot($"after {fight} fights");
            game.Tap(MenuNames.FightButton);
            game.Pilot.FightToTheEnd();
            game.ReturnToMenu();
            game.TakeRewards();
        }

        // The loop shoots before its fights, giving the captions for 0 and 1, so the state after
        // the second fight needs one more opening.
        game.Tap(MenuNames.Versus.OpenButton);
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
                // With nothing cut off this is empty and the caption stays as it was; a label
                // reading Buy would turn "offers" into "offers, CUT OFF: Buy".
                var cutOff = string.Concat(Canvas.CutOffLabels().Select(label => $", CUT OFF: {label.Text}"));
                studio.Shoot(caption + cutOff, scale: 0.6f);
            });
            studio.Save(language);
        }
    }
}
