using Game.View;

namespace Game.Inventory;

/// <summary>Explains why an item cannot be sold.</summary>
public sealed partial class LastEquipmentWindow : PopUp
{
    public void LoadData(Equipment equipment) => _equipmentName.Text = Translation.Translate(equipment.Static.Name);
}
