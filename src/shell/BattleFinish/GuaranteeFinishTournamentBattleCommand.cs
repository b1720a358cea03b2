/*
 * Passes the result to the listeners of Tournament.OnFinish and changes no tournament state
 * itself.
 */
namespace Core.Command.GuaranteeCommands;

/// <summary>Announces a finished tournament fight.</summary>
public sealed class GuaranteeFinishTournamentBattleCommand : BaseCommand<bool>
{
    protected override void Execute(bool success) => Get<Tournament>().OnFinish.Dispatch(success);
}
