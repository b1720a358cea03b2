/*
 * Splits the width into equal cells and stacks rows downwards from the top edge. Measuring and
 * arranging share CellWidth and MeasureRow, so they agree for the same width. No row heights are
 * kept: arranging measures each row again.
 */
namespace Platform.Widgets;

/// <summary>Children in equal columns, row after row; a row is as tall as its tallest child.</summary>
public sealed class Grid(int columns, params ReadOnlySpan<Component> children) : Flow(Justify.Start, children)
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (FlowChildren.Count == 0)
        {
            return Vector2.Zero;
        }

        // Starts one gap below zero, because the loop adds a gap with each row, the last included.
        float widestCell = 0, height = -Gap.Y;
        for (var first = 0; first < FlowChildren.Count; first += columns)
        {
            var cell = MeasureRow(first, CellWidth(room.X));
            widestCell = MathF.Max(widestCell, cell.X);
            height += cell.Y + Gap.Y;
        }

        return new Vector2((widestCell + Gap.X) * columns - Gap.X, height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var width = CellWidth(area.Width);
        var top = area.Y + area.Height;
        for (var first = 0; first < FlowChildren.Count; first += columns)
        {
            var count = Math.Min(columns, FlowChildren.Count - first);
            var height = MeasureRow(first, width).Y;
            for (var i = 0; i < count; i++)
            {
                // Empty cells shift a short last row: two children in three columns, centred,
                // start half a step in.
                var left = area.X + ((columns - count) * Lead + i) * (width + Gap.X);
                FlowChildren[first + i].PlaceIn(new Rect(left, top - height, width, height), Stretches, Stretches);
            }

            top -= height + Gap.Y;
        }
    }

    /// <summary>
    /// With three columns and a gap of 10, 320 gives 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => MathF.Max(0, (width + Gap.X) / columns - Gap.X);

    private Vector2 MeasureRow(int first, float cellWidth)
    {
        var largest = Vector2.Zero;
        for (var i = first; i < Math.Min(first + columns, FlowChildren.Count); i++)
        {
            // The height offered is unbounded, so only the cell's width limits the child.
            largest = Vector2.Max(largest, FlowChildren[i].MeasureWithMargin(new Vector2(cellWidth, float.PositiveInfinity)));
        }

        return largest;
    }
}
