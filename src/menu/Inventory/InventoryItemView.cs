/*
 * Draws one item in a frame and passes it to the shared sale dialog when tapped.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Inventory;

/// <summary>An item on a shelf; a tap offers it for sale.</summary>
public sealed class InventoryItemView : Component
{
    public const string TemplatePath = "UI/SquareEquipmentSlot";

    private readonly ItemFrame _frame = new(140);
    private readonly UIButton _itemButton;

    public InventoryItemView() => this.Build(new UIButton(_frame).As(out _itemButton));

    /// <summary>
    /// A shelf calls this again when its contents change, so name, picture and tap handler must all
    /// be replaced together.
    /// </summary>
    public void Init(Equipment equipment, InventoryItemInfo itemInfo)
    {
        Object.Name = MenuNames.Item(equipment.Static.Id);
        _frame.Show(equipment.Static);
        _itemButton.SetOnClick(() => itemInfo.LoadData(equipment));
    }
}
