/*
 * Sells one product in the first way that applies: for items, for a video, for nothing or through
 * the store. The base class runs Sell as a routine, which waits while the video or the store is
 * busy. Each way calls Confirm only when its own condition is met, and Confirm runs
 * ConfirmPaymentCommand, which takes the price and gives the boxes. A way that fails ends without
 * confirming, and the steps are reported to analytics as they happen.
 */
using Core.Command;
using Game.Service;
using Platform.Services;

namespace Game.Command;

/// <summary>Collects what a product costs (nothing, an in-game price, a video or money) and then confirms it.</summary>
public sealed class StartPaymentCommand : PaymentCommand
{
    private const string Currency = "USD";

    protected override Routine Sell(PaymentStatic payment)
    {
        // The order of the tests decides: a product with both a price id and the video flag is
        // sold for items, and one with no price id and neither flag goes to the store.
        if (payment.Price.Id != 0)
        {
            SellForItems(payment);
        }
        else if (payment.IsVideoReward)
        {
            yield return Platform.Wait.For(SellForVideo(payment));
        }
        else if (payment.IsFree)
        {
            Confirm(payment);
        }
        else
        {
            yield return Platform.Wait.For(SellInStore(payment));
        }
    }

    private void SellForItems(PaymentStatic payment)
    {
        Report(InAppEvents.FreePurchase, payment);
        // The price is taken later, in ConfirmPaymentCommand, so it is checked here; a player who
        // cannot pay is neither charged nor given boxes.
        if (Get<Items>().HasPrice(payment.Price))
        {
            Confirm(payment);
        }
    }

    private Routine SellForVideo(PaymentStatic payment)
    {
        Report(InAppEvents.VideoAdStart, payment);
        var video = new Result<VideoResult>();
        yield return Platform.Wait.For(Get<VideoProvider>().StartVideo(video));
        // Any result other than Success ends the sale here, before Confirm.
        if (video.Value != VideoResult.Success)
        {
            Report(InAppEvents.VideoAdFail, payment);
            yield break;
        }

        Report(InAppEvents.VideoAdSuccess, payment);
        Confirm(payment);
    }

    private Routine SellInStore(PaymentStatic payment)
    {
        // The reports need the price data, so a product without it is refused before a checkout is
        // reported or the store is asked.
        if (!PaymentStatic.TryGetPurchaseInfo(payment.AndroidGoodsId, out var info))
        {
            ZLog.Error($"purchase {payment.Name} {payment.AndroidGoodsId} not configured");
            yield break;
        }

        ReportCheckout(payment, info);
        var holder = new Result<PurchaseResult>();
        yield return Platform.Wait.For(Get<PurchaseProvider>().StartPurchase(payment.AndroidGoodsId, holder));
        // A missing result counts as a failure too. One that passes has a receipt, because the
        // provider waits for either an error or a receipt.
        if (holder.Value is not { HasFailed: false } purchase)
        {
            LogFailure(payment, holder.Value?.Error);
            yield break;
        }

        ReportPurchase(payment, info, purchase);
        Confirm(payment);
    }

    private void Confirm(PaymentStatic payment) => ExecuteCommand(nameof(ConfirmPaymentCommand), payment);

    // Changing his mind is the player's right, and no error of the game.
    private static void LogFailure(PaymentStatic payment, string? reason)
    {
        var line = $"purchase {payment.Name} {payment.AndroidGoodsId} fails {reason}";
        // The provider keeps the store's reason as the name of its enum value, so it can be
        // compared with nameof; a cancelled purchase is printed and any other failure is logged as
        // an error.
        if (reason == nameof(StoreFailure.Cancelled))
        {
            ZLog.Print(line);
        }
        else
        {
            ZLog.Error(line);
        }
    }

    private static void Report(string eventName, PaymentStatic payment) =>
        AnalyticsFront.Event(eventName).Arg(InAppEvents.Id, payment.Id).Send();

    private static void ReportCheckout(PaymentStatic payment, PurchaseInfo info) =>
        AnalyticsFront.Event(InAppEvents.InitiatedCheckout)
            .Arg(InAppEvents.ContentId, payment.AndroidGoodsId)
            .Arg(InAppEvents.Currency, Currency)
            .Arg(InAppEvents.Id, payment.Id)
            .Arg(InAppEvents.Price, info.PriceInDollars)
            .Arg(InAppEvents.PriceCents, info.PriceInCents)
            .Send(immediately: true);

    private static void ReportPurchase(PaymentStatic payment, PurchaseInfo info, PurchaseResult purchase) =>
        AnalyticsFront.Event(InAppEvents.Purchase)
            .Arg(InAppEvents.Quantity, "1")
            .Arg(InAppEvents.ContentId, payment.AndroidGoodsId)
            .Arg(InAppEvents.Id, payment.Id)
            .Arg(InAppEvents.Revenue, info.PriceInDollars)
            .Arg(InAppEvents.RevenueCents, info.PriceInCents)
            .Arg(InAppEvents.Currency, Currency)
            .Arg(InAppEvents.OrderId, purchase.OrderId)
            .Arg(InAppEvents.ReceiptId, purchase.ReceiptId)
            .Send(immediately: true);
}
