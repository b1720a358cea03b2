namespace Core.Command;

/// <summary>Moves a tutorial placement past the step just shown.</summary>
public sealed class IncrementVisibleHelpPlacement : BaseCommand<HelpPlacementEnum>
{
    protected override void Execute(HelpPlacementEnum placementId) => Get<HelpProgress>().IncrementProgress(placementId);
}
