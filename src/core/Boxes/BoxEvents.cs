namespace Core.Model.Box;

/// <summary>What an opened box gave.</summary>
public sealed record BoxOpen(BoxStatic BoxStatic, Equipment[] Equipments, ItemPair[] Items);

/// <summary>A box that the player should be offered to open.</summary>
public sealed record TryOpenBox(BoxStatic BoxStatic);

/// <summary>Received items that are to be presented.</summary>
public sealed record OpenItem(ItemPair[] Items);

/// <summary>How the box commands tell the main menu what to present.</summary>
public sealed class BoxEvents
{
    public Event<BoxOpen> BoxOpenEvent { get; } = new();

    public Event<TryOpenBox> TryOpenBoxEvent { get; } = new();

    public Event<OpenItem> TryOpenItemEvent { get; } = new();

    public Event<BoxStatic> RemoveBoxEvent { get; } = new();
}
