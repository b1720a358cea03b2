/*
 * Lays cells in a row over a plate, and that plate alone records whether the row is selected.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>One line of a list; the selected one is green.</summary>
public sealed class ListRow : Component
{
    private readonly Image _plate = new(Plates.ListRow);

    public ListRow(params ReadOnlySpan<Component> cells) =>
        this.Build(new Row(cells).Gap(Skin.Gutter).Padding(12, 0).Height(Skin.RowHeight).FillWidth().Background(_plate));

    public bool IsSelected
    {
        // Relies on Plates.SelectedListRow comparing equal each time it is read.
        get => _plate.Plate == Plates.SelectedListRow;
        set => _plate.Plate = value ? Plates.SelectedListRow : Plates.ListRow;
    }
}
