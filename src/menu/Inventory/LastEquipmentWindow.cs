using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game.Inventory;

/// <summary>Explains why an item cannot be sold.</summary>
public sealed class LastEquipmentWindow : PopUp
{
    private readonly Label _equipmentName = Skin.GoldText();

    public LastEquipmentWindow()
    {
        Build(Skin.Dialog("Not for sale", out var closeButton,
            Skin.Icon(Icons.Lock, 120),
            _equipmentName,
            Skin.Paragraph("This is your last item of its kind. A knight always keeps one.")));
        closeButton.SetOnClick(Close);
    }

    public void LoadData(Equipment equipment) => _equipmentName.Text = Translation.Translate(equipment.Static.Name);
}
