/*
 * Uses the marks that the start commands left on the models to find which finish command must run,
 * then starts the opening of boxes whether or not a fight was settled.
 */
namespace Core.Command;

/// <summary>Settles the fight that the player has come back from, if any, and announces what waits to be opened.</summary>
public sealed class PostLoadCommand : VoidCommand
{
    protected override void Execute()
    {
        if (TryGet<BattleModel>(out var battle) && !battle.IsSettled)
        {
            // Set before paying, so running this command again on the same model pays nothing
            // more.
            battle.IsSettled = true;
            Settle(battle.IsPlayerWin());
        }

        ExecuteCommand(nameof(StartOpenBoxesCommand));
    }

    private void Settle(bool isWin)
    {
        // Campaign and dungeon fights are known by their active point, duels by BattleEnabled;
        // each finish command clears its own mark.
        if (Get<Campaign>().ActiveCampaignChapter.Value is not null)
        {
            ExecuteCommand(nameof(FinishCampaignPointCommand), isWin);
        }

        if (Get<Dungeon>().ActiveCampaignPoint.Value is not null)
        {
            ExecuteCommand(nameof(FinishDungeonBattleCommand), isWin);
        }

        if (Get<BattleForBox>().BattleEnabled.Value)
        {
            ExecuteCommand(nameof(FinishBattleForBoxCommand), isWin);
        }

        if (Get<Tournament>().BattleEnabled.Value)
        {
            ExecuteCommand(nameof(FinishTournamentBattleCommand), isWin);
        }
    }
}
