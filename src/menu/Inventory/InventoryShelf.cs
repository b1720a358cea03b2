/*
 * Lays four item cells on a board, created once and refilled by Show.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Inventory;

/// <summary>One board of the inventory with the items that stand on it.</summary>
public sealed class InventoryShelf : Component
{
    public const string TemplatePath = "UI/Other/Shelf";
    public const int ItemsAmount = 4;
    public const float Height = 198;

    private readonly InventoryItemView[] _cells =
        [.. Enumerable.Range(0, ItemsAmount).Select(_ => Resources.Create<InventoryItemView>(InventoryItemView.TemplatePath))];

    public InventoryShelf() => this.Build(new Pane(
            Skin.Shelf().At(Anchor.Bottom).Margin(bottom: 6),
            new Grid(ItemsAmount, _cells).FillWidth().Margin(8, 0, 8, 32).At(Anchor.Bottom))
        .Height(Height).FillWidth());

    /// <summary>
    /// Expects at most ItemsAmount items, as anything beyond the last cell is not shown; an empty
    /// array clears the board.
    /// </summary>
    public void Show(Equipment[] items, InventoryItemInfo itemInfo)
    {
        // With two items, cells 0 and 1 are filled and 2 and 3 are hidden, still holding their
        // former item.
        for (var i = 0; i < _cells.Length; i++)
        {
            _cells[i].Object.Active = i < items.Length;
            if (i < items.Length)
            {
                _cells[i].Init(items[i], itemInfo);
            }
        }
    }
}
