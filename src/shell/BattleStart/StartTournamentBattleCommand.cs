/*
 * Loads the duel and hands over to StartBattleCommand if the entry can be paid, and leaves in
 * BattleEnabled whether it could.
 */
namespace Core.Command;

/// <summary>Pays the entry and starts the fight against the prepared tournament opponent.</summary>
public sealed class StartTournamentBattleCommand : VoidCommand
{
    protected override void Execute()
    {
        AnalyticsFront.Event(InAppEvents.BattleForChest).Arg(InAppEvents.Target, "fight").Send(false);

        var tournament = Get<Tournament>();
        var items = Get<Items>();
        var price = tournament.TournamentStatic.PriceForStart;
        if (!items.HasPrice(price))
        {
            tournament.BattleEnabled.Value = false;
            return;
        }

        new BattleBuilder(ModelContext)
            .LoadDuel(tournament.PlayerUnit.Value, tournament.EnemyUnitTeam.Value, tournament.LastEnemy.Value);
        // Paid only after LoadDuel has returned, so a duel that fails to load with an exception
        // costs the player nothing.
        items.PayPrice(price);
        tournament.BattleEnabled.Value = true;
        ExecuteCommand(nameof(StartBattleCommand));
    }
}
