using Game.Service;

namespace Game.Command;

/// <summary>Base of the commands that sell a product: it waits for its task, and completes even when that fails.</summary>
public abstract class PaymentCommand : BaseCommand<PaymentStatic>
{
    protected sealed override void Execute(PaymentStatic payment)
    {
        Wait();
        Get<Engine>().Run(Sell(payment), whenOver: Complete);
    }

    protected abstract Routine Sell(PaymentStatic payment);
}
