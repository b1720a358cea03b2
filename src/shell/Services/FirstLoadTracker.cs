namespace Game.Service;

/// <summary>Tells the main menu whether it is entered for the first time in this run.</summary>
public sealed class FirstLoadTracker
{
    public bool IsFirstLoad { get; set; } = true;
}
