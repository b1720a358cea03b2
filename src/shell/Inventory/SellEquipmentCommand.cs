/*
 * Sells an item for its Cost in experience unless CanSell finds it the last of its kind.
 */
namespace Core.Command;

/// <summary>Trades an inventory item for hero experience.</summary>
public sealed class SellEquipmentCommand : SaleCommand
{
    protected override void Execute(Equipment equipment)
    {
        var bag = Get<EquipmentBag>();
        var isSold = CanSell(equipment);
        if (isSold)
        {
            AnalyticsFront.Event(InAppEvents.EquipmentSell).Arg(InAppEvents.Id, equipment.Static.Id).Send(false);
            bag.RemoveEquipment(equipment);
            Get<HeroProgress>().AddXp(equipment.Static.Cost);
        }

        // Raised after a refusal too, so listeners have to check the flag in the pair.
        bag.OnSell.Dispatch(new SellPair(isSold, equipment));
    }
}
