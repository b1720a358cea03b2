namespace Core.Command;

/// <summary>Base of the commands that must not let the last usable item of a kind go.</summary>
public abstract class SaleCommand : BaseCommand<Equipment>
{
    protected bool CanSell(Equipment equipment)
    {
        if (!Get<EquipmentBag>().IsEquipmentLastOfThisType(Get<HeroProgress>().Level.Value, equipment))
        {
            return true;
        }

        ZLog.Print($"Equipment {equipment.Static.Name} is last equipment of this kind in your inventory");
        return false;
    }
}
