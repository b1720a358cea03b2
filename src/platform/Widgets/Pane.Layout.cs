namespace Platform.Widgets;

// Layout is lazy: a change only marks the panes above it, and a pane places its children when it is next looked at.
public partial class Pane
{
    /// <summary>Sums of floats that differ by less than this many pixels count as fitting.</summary>
    internal const float Tolerance = 0.05f;

    private readonly List<Pane> _children = [];
    private readonly List<Pane> _flowChildren = [];
    private bool _isListed;
    private bool _isMeasured;
    private bool _isArranged;
    private Vector2 _measuredRoom;
    private Vector2 _measuredSize;
    private Vector2 _size;
    private Vector2 _home;

    public Placement Placement
    {
        get;
        set => Change(ref field, value);
    } = new();

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Length Width
    {
        get => Placement.Width;
        set => Placement = Placement with { Width = value };
    }

    public Length Height
    {
        get => Placement.Height;
        set => Placement = Placement with { Height = value };
    }

    /// <summary>The size the layout gave the pane; setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
        set => Placement = Placement with { Width = value.X, Height = value.Y };
    }

    /// <summary>How far the pane is moved from where the layout puts it. Moving it lays nothing out again.</summary>
    public Vector2 Offset
    {
        get => new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y) - _home;
        set => Object.LocalPosition = new Vector3(_home + value, 0);
    }

    /// <summary>The pane's rectangle in its own space, as last laid out.</summary>
    protected internal Rect Bounds => new(-_size.X / 2, -_size.Y / 2, _size.X, _size.Y);

    /// <summary>Set by any change below it; a canvas clears it when it has been laid out.</summary>
    internal bool HasChanged { get; set; } = true;

    /// <summary>The panes of the active children, in drawing order.</summary>
    internal List<Pane> Children
    {
        get
        {
            ListChildren();
            return _children;
        }
    }

    private protected List<Pane> FlowChildren
    {
        get
        {
            ListChildren();
            return _flowChildren;
        }
    }

    /// <summary>Has the pane and those above it measured and arranged again before they are next used.</summary>
    protected internal void Invalidate()
    {
        for (var pane = this; pane is not null; pane = pane.ParentPane)
        {
            pane._isListed = pane._isMeasured = pane._isArranged = false;
            pane.HasChanged = true;
        }
    }

    internal Vector2 Measure(Vector2 room)
    {
        var (width, height) = (Width, Height);
        room = new Vector2(width.IsFixed ? width.Value : room.X, height.IsFixed ? height.Value : room.Y);
        if (width.IsFixed && height.IsFixed)
        {
            return room;
        }

        if (!_isMeasured
            || !StillHolds(room.X, _measuredRoom.X, _measuredSize.X)
            || !StillHolds(room.Y, _measuredRoom.Y, _measuredSize.Y))
        {
            var needed = Vector2.Max(MeasureContent(Padding.Shrink(room)) + Padding.Size, Placement.MinSize);
            _measuredSize = new Vector2(Resolve(width, needed.X, room.X), Resolve(height, needed.Y, room.Y));
            _measuredRoom = room;
            _isMeasured = true;
        }

        return _measuredSize;
    }

    internal Vector2 MeasureWithMargin(Vector2 room) => Measure(Placement.Margin.Shrink(room)) + Placement.Margin.Size;

    /// <summary>Sizes the pane and puts it at its anchor in a cell of its parent's space.</summary>
    internal void PlaceIn(Rect cell, bool stretchWidth = false, bool stretchHeight = false)
    {
        var placement = Placement;
        var area = placement.Margin.Shrink(cell);
        stretchWidth |= placement.Width.Fills;
        stretchHeight |= placement.Height.Fills;

        var size = area.Size;
        if (!stretchWidth || !stretchHeight)
        {
            // What floats may overhang its parent, so only the screen limits it.
            var limit = placement.IsFloating ? Canvas.ScreenArea.Size : size;
            var wanted = Measure(new Vector2(stretchWidth ? size.X : limit.X, stretchHeight ? size.Y : limit.Y));
            size = new Vector2(stretchWidth ? size.X : wanted.X, stretchHeight ? size.Y : wanted.Y);
        }

        var anchor = area.Min + area.Size * placement.Anchor;
        Place(placement.IsCenteredOnAnchor ? anchor : anchor + (Anchor.Center - placement.Anchor) * size, size);
    }

    internal void Place(Vector2 center, Vector2 size)
    {
        _isArranged &= size == _size;
        _size = size;
        if (center != _home)
        {
            var offset = Offset;
            _home = center;
            Offset = offset;
        }
    }

    /// <summary>Places the children, unless nothing has changed since the last time.</summary>
    internal void Arrange()
    {
        if (_isArranged)
        {
            return;
        }

        _isArranged = true;
        ArrangeContent(Padding.Shrink(Bounds));
        foreach (var child in Children)
        {
            if (child.Placement.IsFloating)
            {
                child.PlaceIn(Bounds);
            }
        }
    }

    /// <summary>The size the content needs. Content that can give way stays within the room; the rest may exceed it.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in FlowChildren)
        {
            size = Vector2.Max(size, child.MeasureWithMargin(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in FlowChildren)
        {
            child.PlaceIn(area);
        }
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    /// <summary>Brings this pane's place and size up to date, and nothing beside the way to it.</summary>
    private protected void Settle()
    {
        if (ParentPane is { } parent)
        {
            parent.Settle();
        }
        else
        {
            PlaceIn(Canvas.ScreenArea);
        }

        Arrange();
    }

    /// <summary>A size found for one room is also the size for any smaller room that still holds it.</summary>
    private static bool StillHolds(float room, float measuredRoom, float measuredSize) =>
        room == measuredRoom || (room < measuredRoom && measuredSize <= room + Tolerance);

    private static float Resolve(Length length, float needed, float room) =>
        length.IsFixed ? room : length.Fills ? MathF.Min(needed, room) : needed;

    private void ListChildren()
    {
        if (_isListed)
        {
            return;
        }

        _isListed = true;
        _children.Clear();
        _flowChildren.Clear();
        var objects = Object.Children;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { Active: true, Pane: { } child })
            {
                _children.Add(child);
                if (!child.Placement.IsFloating)
                {
                    _flowChildren.Add(child);
                }
            }
        }
    }
}
