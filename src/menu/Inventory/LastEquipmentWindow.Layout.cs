/*
 * Builds the notice that an item is the last of its kind; only the name changes, so LoadData
 * should come before opening.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Inventory;

public sealed partial class LastEquipmentWindow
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
}
