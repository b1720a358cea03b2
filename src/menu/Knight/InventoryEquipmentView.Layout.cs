/*
 * Builds one row of the item list: the framed picture, name and traits, might figures, and a
 * button for the details. The widgets are made once, and Init fills them for whichever item the
 * row shows. Several of them exclude one another, so they are all built in and switched on or off
 * per item.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

public sealed partial class InventoryEquipmentView
{
    private readonly ItemFrame _frame = new(84);
    private readonly Label _itemNameText = Skin.Value().Left();
    private readonly Image _newItemNotify = Skin.Badge();
    private readonly StarRow _stars = new(28);
    private readonly Price _primaryCharacteristic = Skin.Price(textSize: 24);
    /// <summary>
    /// The two hand hints and the shield icon share one pane, as an item has a single type and
    /// shows at most one of them.
    /// </summary>
    private readonly Label _oneHanded = Skin.Hint("1H");
    private readonly Label _twoHanded = Skin.Hint("2H");
    private readonly Image _shield = Skin.Icon(Icons.SlotLeftHand, 34);
    private readonly Image _skillImage = Skin.Icon(null, 36);
    private readonly Label _mightText = Skin.Value();
    private readonly Label _differenceText = Skin.Value();
    private readonly Image _selectedIndicator = Skin.Icon(Icons.Check, 36);
    private readonly UIButton _equipmentInfoButton = Skin.InfoButton();
    private readonly UIButton _uiButton = new();
    /// <summary>
    /// Holds the inset around the figure, so hiding it removes the box together with the text.
    /// </summary>
    private readonly Row _difference;
    private readonly ListRow _row;

    public InventoryEquipmentView()
    {
        _difference = Skin.Inset(_differenceText).Padding(6, 2).Named(MenuNames.Knight.Difference);
        _row = new ListRow(
            _frame.Holding(_newItemNotify.Offset(-16, -14).Named(MenuNames.Knight.NewMark)),
            new Column(
                _itemNameText,
                new Row(
                    new Pane(_stars.At(Anchor.Left)).Width(110),
                    _primaryCharacteristic,
                    new Spacer(),
                    new Pane(_oneHanded, _twoHanded, _shield).Margin(4, 0),
                    _skillImage).Gap(2).FillWidth()).Gap(2).FillWidth(),
            new Column(Skin.IconText(Icons.Might, _mightText), _difference, _selectedIndicator).Gap(2).Width(108),
            _equipmentInfoButton);
        Build(_row.With(_uiButton));
    }
}
