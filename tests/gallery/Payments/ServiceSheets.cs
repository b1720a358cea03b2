/*
 * Starts a payment for a priced product and one for a video reward, and shoots what each brings
 * up.
 */
using Game;
using Game.Command;
using Tests.Driver;

namespace Gallery;

/// <summary>The local store's checkout and the video placeholder, in English and in Portuguese.</summary>
internal static class ServiceSheets
{
    [Sheet("services")]
    private static void Services(Studio studio)
    {
        foreach (var (language, productId) in new[] { ("en", 10), ("pt", 13) })
        {
            using var game = GameDriver.Start(Saves.TutorialSkipped, adjust: host => host with { Language = language });
            game.Execute<StartPaymentCommand>(Statics.Get<PaymentStatic>(productId));
            game.Seconds(1);
            studio.Shoot("store", scale: 0.5f);
            game.Tap(UINames.Store.BuyButton);

            // First throws if no product is a video reward. The purchase above is confirmed
            // beforehand, so the store is dealt with before the video starts.
            game.Execute<StartPaymentCommand>(Statics.GetAll<PaymentStatic>().First(product => product.IsVideoReward));
            game.Seconds(2.2);
            studio.Shoot("video", scale: 0.5f);
        }
    }
}
