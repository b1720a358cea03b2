/*
 * Stacks shelves down the sheet and fills each from left to right; an item goes on the lowest
 * shelf that suits it, or opens a new one, and room once given is never taken back.
 */
namespace Platform.Widgets;

/// <summary>Finds room for rectangles on a sheet by standing them on shelves of about their own height.</summary>
public sealed class ShelfPacker(int width, int height)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public bool TryPlace(int itemWidth, int itemHeight, out int x, out int y)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // The upper bound keeps small items from wasting tall shelves: an item 20 high takes
            // shelves from 20 to 38 high.
            var suits = itemHeight <= shelf.Height && shelf.Height <= itemHeight * 3 / 2 + HeightStep;
            if (suits && shelf.Used + itemWidth <= width && (best < 0 || shelf.Height < _shelves[best].Height))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            // Rounds up to a multiple of 8, so 20 gives 24, but no further than the height left,
            // which may then be too little for the item.
            var shelfHeight = Math.Min((itemHeight + HeightStep - 1) / HeightStep * HeightStep, height - _usedHeight);
            if (itemWidth > width || itemHeight > shelfHeight)
            {
                (x, y) = (0, 0);
                return false;
            }

            best = _shelves.Count;
            _shelves.Add(new Shelf(_usedHeight, shelfHeight, 0));
            _usedHeight += shelfHeight;
        }

        (x, y) = (_shelves[best].Used, _shelves[best].Y);
        _shelves[best] = _shelves[best] with { Used = x + itemWidth };
        return true;
    }

    private readonly record struct Shelf(int Y, int Height, int Used);
}
