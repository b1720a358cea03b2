namespace Core.Service.Reactive;

/// <summary>A mute switch shared by any number of events. What is dispatched while it is blocked is lost.</summary>
public sealed class EventBlocker
{
    /// <summary>The blocker of events that are never muted.</summary>
    public static readonly EventBlocker Empty = new();

    public bool IsBlocked { get; set; }
}
