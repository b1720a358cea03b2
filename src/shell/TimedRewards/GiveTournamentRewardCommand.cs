/*
 * Adds each box for the player's place to Items, reports the result, and only then runs
 * StartOpenBoxesCommand and reloads the tournament.
 */
namespace Core.Command;

/// <summary>Pays the boxes of the place reached and starts the next tournament.</summary>
public sealed class GiveTournamentRewardCommand : VoidCommand
{
    protected override void Execute()
    {
        var tournament = Get<Tournament>();
        var place = tournament.GetPlayerTournamentPlace();
        foreach (var box in tournament.GetTournamentReward(place))
        {
            Get<Items>().AddBox(box);
        }

        AnalyticsFront.Event(InAppEvents.TournamentComplete)
            .Arg(InAppEvents.Points, tournament.TournamentPoints.Value)
            .Arg(InAppEvents.Place, place)
            .Send(false);
        ExecuteCommand(nameof(StartOpenBoxesCommand));
        // Comes last because the place, the boxes and the reported points are read from the
        // tournament being closed.
        tournament.ReloadTournament();
    }
}
