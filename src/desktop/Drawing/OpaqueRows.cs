namespace Desktop.Drawing;

/// <summary>
/// The rows at the foot and the head of the kept picture of the interface that it covers wholly, as its bars do, so
/// that nothing under them need be drawn: on a software renderer every pixel of the scene costs.
/// </summary>
internal sealed class OpaqueRows
{
    // Rows are read back a few at a time from each edge, and only as far as the first that anything shows through.
    private const int RowsAtOnce = 32;

    // Read in the picture's own order of colours, a pixel's top byte is its opacity.
    private const uint Opaque = 0xFF000000;

    private uint[] _pixels = [];

    /// <summary>
    /// The rows, bottom up, through which what lies under the picture may show: from the first that is not covered to the
    /// first of the covered ones at the head. Everything shows until the picture is first looked at.
    /// </summary>
    public (int Bottom, int Top) Open { get; private set; } = (0, int.MaxValue);

    /// <summary>Looks again at the rows that the changed areas of the picture may have uncovered or covered.</summary>
    public void Update(RenderTarget picture, List<Rect> changed)
    {
        var (bottom, top) = Open;
        var (footChanged, headChanged) = (top > picture.Height, top > picture.Height);
        foreach (var area in changed)
        {
            // A change on the row beyond a covered edge may cover that row too.
            footChanged |= area.Y <= bottom;
            headChanged |= area.Max.Y >= top;
        }

        if (_pixels.Length < picture.Width * RowsAtOnce)
        {
            _pixels = new uint[picture.Width * RowsAtOnce];
        }

        bottom = footChanged ? CoveredFromFoot(picture) : bottom;
        top = headChanged || top < bottom ? CoveredFromHead(picture, bottom) : top;
        Open = (bottom, Math.Max(top, bottom));
    }

    /// <summary>The first row from the bottom that is not wholly covered, or the height when none is.</summary>
    private int CoveredFromFoot(RenderTarget picture)
    {
        for (var first = 0; first < picture.Height; first += RowsAtOnce)
        {
            var rows = Math.Min(RowsAtOnce, picture.Height - first);
            picture.ReadRows(first, rows, _pixels);
            for (var row = 0; row < rows; row++)
            {
                if (!IsCovered(picture, row))
                {
                    return first + row;
                }
            }
        }

        return picture.Height;
    }

    /// <summary>The lowest row of those wholly covered at the head, looking no lower than that row.</summary>
    private int CoveredFromHead(RenderTarget picture, int lowest)
    {
        for (var end = picture.Height; end > lowest; end -= RowsAtOnce)
        {
            var rows = Math.Min(RowsAtOnce, end - lowest);
            picture.ReadRows(end - rows, rows, _pixels);
            for (var row = rows - 1; row >= 0; row--)
            {
                if (!IsCovered(picture, row))
                {
                    return end - rows + row + 1;
                }
            }
        }

        return lowest;
    }

    private bool IsCovered(RenderTarget picture, int row) =>
        _pixels.AsSpan(row * picture.Width, picture.Width).IndexOfAnyExceptInRange(Opaque, uint.MaxValue) < 0;
}
