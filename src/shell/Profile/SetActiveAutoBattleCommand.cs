/*
 * Writes the switch into the local settings and reports it to analytics, even when it equals the
 * value already set.
 */
namespace Core.Command;

/// <summary>Switches automatic fighting on or off.</summary>
public sealed class SetActiveAutoBattleCommand : BaseCommand<bool>
{
    protected override void Execute(bool enabled)
    {
        Get<LocalSettings>().AutoBattleEnabled.Value = enabled;
        AnalyticsFront.Event(InAppEvents.SetAutoBattle)
            .Arg(InAppEvents.Enabled, enabled ? InAppEvents.True : InAppEvents.False)
            .Send(false);
    }
}
