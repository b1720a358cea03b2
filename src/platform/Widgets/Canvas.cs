namespace Platform.Widgets;

/// <summary>The root of a tree of panes, as large as the screen. Disabling it hides the whole tree.</summary>
public sealed class Canvas : Pane
{
    /// <summary>A canvas that is drawn in its place when it lies inside another, and at order 0 when it does not.</summary>
    public Canvas(params ReadOnlySpan<Component> children)
        : base(children) => Placement = Placement.Filling;

    public Canvas(int sortingOrder, params ReadOnlySpan<Component> children)
        : this(children) => SortingOrder = sortingOrder;

    public static Rect ScreenArea => new(0, 0, Device.ScreenWidth, Device.ScreenHeight);

    /// <summary>Higher orders lie on top; of two equal ones, the canvas that came later.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// Whether it hides every layer beneath it, as a curtain does while it is down; their art may then wait to be painted
    /// ahead, on workers.
    /// </summary>
    public bool CoversBelow { get; set; }

    private static List<Canvas> Created => PerRun<Made>.Value.Canvases;

    /// <summary>Every label in sight whose text does not fit.</summary>
    public static IReadOnlyList<Label> CutOffLabels()
    {
        var labels = new List<Label>();
        foreach (var seen in InSight())
        {
            if (seen.Pane is Label { Enabled: true, IsCutOff: true } label)
            {
                labels.Add(label);
            }
        }

        return labels;
    }

    /// <summary>Every pane in sight in the order it is drawn, so that each comes after those it may cover.</summary>
    public static IReadOnlyList<SeenPane> InSight()
    {
        var layers = new List<Canvas>();
        var seen = new List<SeenPane>();
        CollectLayers(layers);
        foreach (var layer in layers)
        {
            CollectInSight(layer, layer.State, seen);
        }

        return seen;
    }

    /// <summary>Lists the canvases that are drawn on their own, from the bottom up.</summary>
    internal static void CollectLayers(List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in Created)
        {
            var isLayer = canvas.SortingOrder is not null || canvas.ParentPane is null;
            if (!isLayer || !canvas.Object.IsLive || canvas.State.IsHidden)
            {
                continue;
            }

            var index = layers.Count;
            while (index > 0 && (layers[index - 1].SortingOrder ?? 0) > (canvas.SortingOrder ?? 0))
            {
                index--;
            }

            layers.Insert(index, canvas);
        }
    }

    /// <summary>Lays out what has changed, so that the positions of the objects are right for code that reads them.</summary>
    internal static void LayOutAll()
    {
        foreach (var canvas in Created)
        {
            if (canvas.HasChanged && canvas.Enabled && canvas.Object.IsLive)
            {
                canvas.HasChanged = false;
                LayOut(canvas, canvas.State);
            }
        }
    }

    internal override PaneState Enter(in PaneState parent) => base.Enter(parent) with { IsHidden = parent.IsHidden || !Enabled };

    protected override void OnCreate() => Created.Add(this);

    protected override void OnDestroy() => Created.Remove(this);

    private static void LayOut(Pane pane, in PaneState state)
    {
        foreach (var child in pane.Children)
        {
            if (child.TryEnter(state, out var inner))
            {
                LayOut(child, inner);
            }
        }
    }

    private static void CollectInSight(Pane pane, in PaneState state, List<SeenPane> seen)
    {
        var drawn = pane is Label label ? label.TextArea : pane.Bounds;
        var scale = new Vector2(state.ToScreen.M11, state.ToScreen.M12).Length();
        seen.Add(new SeenPane(pane, state.ToScreenRect(drawn), state.Clip, scale, state.Alpha));
        foreach (var child in pane.Children)
        {
            if (child.TryEnter(state, out var inner) && inner.Alpha > 0)
            {
                CollectInSight(child, inner, seen);
            }
        }
    }

    private sealed class Made : PerRunHolder
    {
        public readonly List<Canvas> Canvases = [];
    }
}
