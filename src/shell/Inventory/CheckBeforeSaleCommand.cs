namespace Core.Command;

/// <summary>Announces whether an item could be sold.</summary>
public sealed class CheckBeforeSaleCommand : SaleCommand
{
    protected override void Execute(Equipment equipment) =>
        Get<EquipmentBag>().OnSellChecked.Dispatch(new SellPair(CanSell(equipment), equipment));
}
