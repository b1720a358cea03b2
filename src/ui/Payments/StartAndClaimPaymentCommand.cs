using Core.Command;
using Game.UI.Windows;

namespace Game.Command;

/// <summary>Sells a product and then opens every owned box of the kinds it gives.</summary>
public sealed class StartAndClaimPaymentCommand : PaymentCommand
{
    protected override Routine Sell(PaymentStatic payment)
    {
        yield return Platform.Wait.For(ExecuteCommandAsync(nameof(StartPaymentCommand), payment));

        var bought = Get<Items>().Boxes.Value.Where(box => payment.BoxesIdsReward.Contains(box.Id)).Reverse().ToList();
        if (bought.Count > 0)
        {
            WindowUtils.CloseAllWindows();
        }

        foreach (var box in bought)
        {
            ExecuteCommand(nameof(OpenBoxCommand), box);
        }
    }
}
