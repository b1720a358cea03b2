/*
 * Builds the sale dialog and its "Not for sale" window once per instance; the fields hold what
 * each newly loaded item must refill.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Inventory;

public sealed partial class InventoryItemInfo
{
    private readonly EquipmentHeading _heading = new();
    private readonly EquipmentDetails _details = new();
    private readonly Price _cost = Skin.Price();
    private readonly LastEquipmentWindow _window = new();
    private readonly UIButton _sellButton;
    private readonly UIButton _lockButton;
    private readonly UIButton _closeButton;

    /// <summary>
    /// Both the sell and the lock button are built in, since the sale check decides per item which
    /// one shows.
    /// </summary>
    public InventoryItemInfo() => Build(
        Skin.Dialog("Sell item", out _closeButton,
            _heading,
            _details,
            Skin.GoButton("Sell", _cost).As(out _sellButton).Named(MenuNames.Inventory.SellButton),
            Skin.Button(Palette.Grey, "Sell", Skin.Icon(Icons.Lock)).As(out _lockButton).Named(MenuNames.Inventory.LockButton)),
        _window);
}
