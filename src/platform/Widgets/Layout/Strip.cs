/*
 * Splits the room along one axis among the flow children and sets them in cells one after another.
 * Measuring and arranging both start with ShareOut, which refills _shares in the order of
 * FlowChildren; the loops after it rely on matching indices. ShareOut measures the children that
 * do not fill, has Squeeze shorten them when they ask too much, and divides the rest by weight.
 * Along, Across and Join turn axis terms into x and y, so the same steps serve both directions.
 */
namespace Platform.Widgets;

/// <summary>Lays its children out along one axis; what rows and columns have in common.</summary>
public abstract class Strip : Flow
{
    private const int SqueezeRounds = 16;

    private readonly bool _isRow;
    private readonly List<Share> _shares = [];

    private protected Strip(bool isRow, Justify justify, ReadOnlySpan<Component> children)
        : base(justify, children) => _isRow = isRow;

    private float Gaps => Along(Gap) * Math.Max(0, FlowChildren.Count - 1);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        ShareOut(room);
        float length = Gaps, breadth = 0, weights = 0, lengthPerWeight = 0;
        for (var i = 0; i < _shares.Count; i++)
        {
            var child = FlowChildren[i];
            var margin = child.Placement.Margin.Size;
            // Asked at its final length, because a squeezed child may need more breadth.
            var size = child.Measure(Join(_shares[i].Length, MathF.Max(0, Across(room - margin))));
            var weight = WeightOf(child);
            breadth = MathF.Max(breadth, Across(size + margin));
            length += Along(margin) + (weight > 0 ? 0 : Along(size));
            weights += weight;
            // The child that needs most per weight sets the scale: 50 at weight 1 and 90 at weight
            // 3 give 50 per weight, so 200 for both.
            lengthPerWeight = weight > 0 ? MathF.Max(lengthPerWeight, Along(size) / weight) : lengthPerWeight;
        }

        return Join(length + weights * lengthPerWeight, breadth);
    }

    protected override void ArrangeContent(Rect area)
    {
        var spare = ShareOut(area.Size);
        var spreads = Justify == Justify.Spread && _shares.Count > 1;
        // A spare 60 among four children widens each of the three gaps by 20; an overflow leaves
        // the gap as it is.
        var gap = Along(Gap) + (spreads ? MathF.Max(0, spare) / (_shares.Count - 1) : 0);
        var travelled = spare * Lead;
        for (var i = 0; i < _shares.Count; i++)
        {
            var child = FlowChildren[i];
            var length = _shares[i].Length + Along(child.Placement.Margin.Size);
            // Y points up, so a column counts down from the top edge. The cell includes the
            // margin, which PlaceIn takes off again.
            var cell = _isRow
                ? new Rect(area.X + travelled, area.Y, length, area.Height)
                : new Rect(area.X, area.Y + area.Height - travelled - length, area.Width, length);
            child.PlaceIn(cell, stretchWidth: _isRow || Stretches, stretchHeight: !_isRow || Stretches);
            travelled += length + gap;
        }
    }

    /// <summary>
    /// Gives every child its length and returns the room that is left over. A child that fills keeps its least size,
    /// so that the others give way before it does.
    /// </summary>
    private float ShareOut(Vector2 room)
    {
        _shares.Clear();
        float free = Along(room) - Gaps, taken = 0, weights = 0, kept = 0;
        foreach (var child in FlowChildren)
        {
            var margin = child.Placement.Margin;
            var weight = WeightOf(child);
            var length = weight > 0 ? 0 : Along(child.Measure(margin.Shrink(room)));
            _shares.Add(new Share(length, length));
            free -= Along(margin.Size);
            taken += length;
            weights += weight;
            kept += weight > 0 ? Along(child.Placement.MinSize) : 0;
        }

        if (taken > free - kept + Tolerance)
        {
            taken = Squeeze(room, free - kept);
        }

        if (weights == 0)
        {
            return free - taken;
        }

        var filled = 0f;
        for (var i = 0; i < _shares.Count; i++)
        {
            var child = FlowChildren[i];
            if (WeightOf(child) is > 0 and var weight)
            {
                var length = MathF.Max(Along(child.Placement.MinSize), MathF.Max(0, free - taken) * weight / weights);
                _shares[i] = new Share(length, 0);
                filled += length;
            }
        }

        // Filling children use up the spare room, so only an overflow is reported, as a negative
        // number.
        return MathF.Min(0, free - taken - filled);
    }

    /// <summary>Takes the missing room from the longest children that can give way: a name shrinks before its number.</summary>
    private float Squeeze(Vector2 room, float free)
    {
        for (var i = 0; i < _shares.Count; i++)
        {
            var child = FlowChildren[i];
            // Offering no length shows how far a child can shrink; a fixed one answers with its
            // full length. Least must not exceed Length, or Math.Clamp in Under throws.
            var least = Along(child.Measure(Join(0, Across(child.Placement.Margin.Shrink(room)))));
            _shares[i] = _shares[i] with { Least = MathF.Min(least, _shares[i].Length) };
        }

        // Halves the range to find the highest cap that fits: lengths 100 and 40 in a room of 100
        // end just under a cap of 60. Sixteen rounds leave the cap at most free / 65536 too low,
        // about 0.03 pixels for 2000.
        float fits = 0, overflows = MathF.Max(0, free);
        for (var round = 0; round < SqueezeRounds; round++)
        {
            var cap = (fits + overflows) / 2;
            (fits, overflows) = TotalUnder(cap) <= free ? (cap, overflows) : (fits, cap);
        }

        // Taking the lower bound keeps the total within the room. If even the least lengths are
        // too long, the cap stays 0 and each child gets its least.
        for (var i = 0; i < _shares.Count; i++)
        {
            _shares[i] = _shares[i] with { Length = _shares[i].Under(fits) };
        }

        return TotalUnder(fits);
    }

    private float TotalUnder(float cap)
    {
        var total = 0f;
        foreach (var share in _shares)
        {
            total += share.Under(cap);
        }

        return total;
    }

    private float WeightOf(Pane child)
    {
        var length = _isRow ? child.Width : child.Height;
        return length.Fills ? length.Value : 0;
    }

    private float Along(Vector2 size) => _isRow ? size.X : size.Y;

    private float Across(Vector2 size) => _isRow ? size.Y : size.X;

    private Vector2 Join(float along, float across) => _isRow ? new Vector2(along, across) : new Vector2(across, along);

    private readonly record struct Share(float Length, float Least)
    {
        public float Under(float cap) => Math.Clamp(cap, Least, Length);
    }
}
