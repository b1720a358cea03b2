/*
 * Builds the fullscreen inventory page: a level bar, a scrolling list of shelves and a hint on
 * selling. The sale dialog is built beside the page and shared by the items on the shelves. The
 * logic then only changes texts, the bar's value, the rows and which widgets are active.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Inventory;

public sealed partial class InventoryView
{
    /// <summary>
    /// Rows come from the factory and take the shelf's fixed height.
    /// </summary>
    private readonly RowList<InventoryShelf> _shelves = new(
        () => Resources.Create<InventoryShelf>(InventoryShelf.TemplatePath), InventoryShelf.Height);

    private readonly InventoryItemInfo _itemInfo = new();
    /// <summary>
    /// Made in an initialiser because the constructor puts it inside the experience bar.
    /// </summary>
    private readonly Label _experienceText = Skin.Caption().Named(MenuNames.Inventory.Experience);
    private readonly Label _levelText;
    private readonly Slider _experienceBar;
    private readonly ScrollView _scroll;
    private readonly Column _emptyNotice;
    private readonly Label _sellHint = Skin.Hint("Tap an item to sell it for experience").Named(MenuNames.Inventory.SellHint);
    private readonly UIButton _inventoryCloseButton;

    public InventoryView()
    {
        _experienceBar = Skin.Bar(Palette.Blue, 38, _experienceText);
        _scroll = new ScrollView(_shelves).Named(MenuNames.Inventory.Shelves);
        // Floats over the shelves, so empty boards stay visible behind it.
        _emptyNotice = Skin.Panel(
            Skin.Icon(Icons.ChestWooden, 140),
            Skin.Heading("Nothing to sell"),
            Skin.Paragraph("Spare equipment from chests is kept here."));
        Build(
            Skin.Page("INVENTORY", out _inventoryCloseButton,
                Skin.LevelBar(Skin.LevelCrest(out _levelText, 80), _experienceBar).Margin(60, 0),
                Skin.Panel(_scroll).Padding(Skin.Gutter, 12).Fill().Holding(_emptyNotice.Padding(32).Width(500).Floating()),
                _sellHint).Named(MenuNames.Page),
            _itemInfo);
    }

    /// <summary>The main menu's button that opens the inventory.</summary>
    public UIButton OpenButton { get; } = Skin.BarButton(Icons.Inventory, "Inventory").Named(MenuNames.Inventory.OpenButton);
}
