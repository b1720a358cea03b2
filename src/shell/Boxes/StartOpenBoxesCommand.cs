namespace Core.Command;

/// <summary>Announces the items won lately and every unopened box, for the menu to present.</summary>
public sealed class StartOpenBoxesCommand : VoidCommand
{
    protected override void Execute()
    {
        var items = Get<Items>();
        var events = Get<BoxEvents>();
        events.TryOpenItemEvent.Dispatch(new OpenItem(items.GetDelayedItems()));
        foreach (var box in items.Boxes.Value)
        {
            events.TryOpenBoxEvent.Dispatch(new TryOpenBox(box));
        }

        items.ResetDelayedRewards();
    }
}
