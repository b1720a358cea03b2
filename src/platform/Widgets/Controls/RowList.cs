namespace Platform.Widgets;

/// <summary>A long list of equal rows, of which only those in sight exist. Rows that leave are bound to other items.</summary>
public sealed class RowList<TRow> : Pane
    where TRow : Component
{
    private readonly Func<TRow> _makeRow;
    private readonly float _rowHeight;
    private readonly float _gap;
    private readonly int _columns;
    private readonly List<(int Index, TRow Row)> _shown = [];
    private readonly Stack<TRow> _spare = [];
    private Action<TRow, int>? _bind;
    private (int First, int End) _range;

    public RowList(Func<TRow> makeRow, float rowHeight, float gap = 0, int columns = 1)
    {
        (_makeRow, _rowHeight, _gap, _columns) = (makeRow, rowHeight, gap, columns);
        Placement = new Placement { Width = Length.Fill(), Anchor = Anchor.Top };
    }

    public int Count { get; private set; }

    /// <summary>The rows that exist at the moment, in no particular order.</summary>
    public IEnumerable<TRow> Rows => _shown.Select(shown => shown.Row);

    private float Pitch => _rowHeight + _gap;

    /// <summary>Gives the list that many items; <paramref name="bind"/> makes a row show the one at an index.</summary>
    public void Show(int count, Action<TRow, int> bind)
    {
        (Count, _bind) = (count, bind);
        Rebind();
    }

    /// <summary>Binds the rows in sight again.</summary>
    public void Rebind()
    {
        Cover(default);
        Invalidate();
        Cover(RangeInSight());
    }

    /// <summary>Scrolls the item into the middle of the scroll view around the list.</summary>
    public void CenterOn(int index)
    {
        Object.FindAbove<ScrollView>()?.CenterOn(this, Size.Y / 2 - Padding.Top - index / _columns * Pitch - _rowHeight / 2);
        Cover(RangeInSight());
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        new(0, MathF.Max(0, (Count + _columns - 1) / _columns * Pitch - _gap));

    protected override void ArrangeContent(Rect area)
    {
        var width = (area.Width + _gap) / _columns - _gap;
        foreach (var (index, row) in _shown)
        {
            var (line, column) = Math.DivRem(index, _columns);
            var cell = new Rect(area.X + column * (width + _gap), area.Max.Y - line * Pitch - _rowHeight, width, _rowHeight);
            row.Pane.PlaceIn(cell, stretchWidth: !row.Pane.Width.IsFixed, stretchHeight: !row.Pane.Height.IsFixed);
        }
    }

    protected override void OnLateFrame() => Cover(RangeInSight());

    private (int First, int End) RangeInSight()
    {
        var state = State;
        if (!Matrix3x2.Invert(state.ToScreen, out var toList))
        {
            return default;
        }

        // A window that is still growing would see its whole list; no more than a screenful is ever needed.
        var top = Padding.Shrink(Bounds).Max.Y - Vector2.Transform(state.Clip.Max, toList).Y;
        var bottom = Padding.Shrink(Bounds).Max.Y - Vector2.Transform(state.Clip.Min, toList).Y;
        bottom = MathF.Min(bottom, MathF.Max(0, top) + Device.ScreenHeight);
        return (IndexAt(MathF.Floor(top / Pitch) - 1), IndexAt(MathF.Ceiling(bottom / Pitch) + 1));

        int IndexAt(float line) => (int)Math.Clamp(line * _columns, 0, Count);
    }

    private void Cover((int First, int End) range)
    {
        if (range == _range)
        {
            return;
        }

        var before = _range;
        _range = range;
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Index < range.First || _shown[i].Index >= range.End)
            {
                _shown[i].Row.Object.Active = false;
                _spare.Push(_shown[i].Row);
                _shown.RemoveAt(i);
            }
        }

        for (var index = range.First; index < range.End; index++)
        {
            if (index < before.First || index >= before.End)
            {
                BringIn(index);
            }
        }
    }

    private void BringIn(int index)
    {
        if (!_spare.TryPop(out var row))
        {
            row = _makeRow();
            Add(row);
        }

        _shown.Add((index, row));
        row.Object.Active = true;
        _bind?.Invoke(row, index);
    }
}
