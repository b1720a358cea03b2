/*
 * Completes a tutorial step on any click by executing a command for its placement; HelpManager
 * uses it alone or wrapped in HelpWithHole.
 */
using Core.Command;

namespace Game.Service.Help;

/// <summary>A step that any click completes.</summary>
public sealed class SoftHelp(Controller controller, HelpPlacementEnum placement, HelpPlacementLevel level) : IHelp
{
    public HelpPlacementEnum PlacementEnum => placement;

    public HelpPlacementLevel PlacementLevel => level;

    public bool TryComplete()
    {
        controller.Execute(nameof(IncrementVisibleHelpPlacement), placement);
        return true;
    }
}
