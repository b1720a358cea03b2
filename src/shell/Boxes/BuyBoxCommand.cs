namespace Core.Command;

/// <summary>Pays the price of an owned box and opens it.</summary>
public sealed class BuyBoxCommand : BaseCommand<BoxStatic>
{
    protected override void Execute(BoxStatic boxStatic)
    {
        var items = Get<Items>();
        items.RequireBox(boxStatic, "buy");
        if (boxStatic.HasPrice)
        {
            items.PayPrice(boxStatic.Price);
        }

        ExecuteCommand(nameof(OpenBoxCommand), boxStatic);
    }
}
