namespace Game.Service.Help;

/// <summary>A step of the tutorial while it is on the screen.</summary>
public interface IHelp
{
    HelpPlacementEnum PlacementEnum { get; }

    HelpPlacementLevel PlacementLevel { get; }

    /// <summary>Answers a click; true when the step is done.</summary>
    bool TryComplete();
}
