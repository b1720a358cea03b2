namespace Core.Command;

/// <summary>Throws an owned box away unopened.</summary>
public sealed class DeleteBoxCommand : BaseCommand<BoxStatic>
{
    protected override void Execute(BoxStatic boxStatic)
    {
        Get<Items>().TakeBox(boxStatic, "delete");
        Get<BoxEvents>().RemoveBoxEvent.Dispatch(boxStatic);
    }
}
