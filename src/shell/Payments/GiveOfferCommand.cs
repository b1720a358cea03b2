/*
 * Opens the offer's window from the current time until that time plus the offer's duration.
 */
namespace Core.Command;

/// <summary>Starts a special offer now.</summary>
public sealed class GiveOfferCommand : BaseCommand<OfferStatic>
{
    protected override void Execute(OfferStatic offer)
    {
        var now = Get<Timer>().Time.Value;
        Get<Offer>().UpdateOffer(offer.Id, now, now + offer.Duration);
    }
}
