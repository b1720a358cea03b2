/*
 * Listens to the hero's level and, when an offer is tied to the new level, runs GiveOfferCommand
 * and then dispatches GiveOfferEvent with the same offer.
 */
using Core.Command;

namespace Game.Service;

/// <summary>Starts the special offer that belongs to a newly reached hero level.</summary>
public sealed class OfferIssuanceService : ModelListener
{
    private readonly Controller _controller;
    private readonly HeroProgress _heroProgress;
    private readonly OfferStatic[] _offerStatics = Statics.GetAll<OfferStatic>();

    public OfferIssuanceService(Controller controller, HeroProgress heroProgress)
    {
        _controller = controller;
        _heroProgress = heroProgress;
        Subscribe(heroProgress.Level, OnLevelUp);
    }

    public Event<OfferStatic> GiveOfferEvent { get; } = new();

    private void OnLevelUp(int level)
    {
        // A previous value of 0 is taken as a level set by loading: 0 to 7 gives no offer, 6 to 7
        // does.
        var comesFromSave = _heroProgress.Level.PreviousValue == 0;
        if (comesFromSave || Array.Find(_offerStatics, offer => offer.Level == level) is not { } due)
        {
            return;
        }

        _controller.Execute(nameof(GiveOfferCommand), due);
        GiveOfferEvent.Dispatch(due);
    }
}
