namespace Platform.Widgets;

/// <summary>
/// What caught the pointer where, just before the last click. For a short moment after it, a press lands only on a pane
/// that was already there: the second tap of a quick double tap must not press what the first one opened or laid bare.
/// </summary>
internal sealed class BeforeClick
{
    /// <summary>Longer than the gap between the taps of a double tap, shorter than a player takes to aim anew.</summary>
    public const double SettleSeconds = 0.4;

    private readonly List<Catcher> _catchers = [];
    private double _clickedAt = double.NegativeInfinity;

    private bool IsSettling => GameTime.RealNow - _clickedAt < SettleSeconds;

    /// <summary>Takes the picture; called before the click's own work changes the screen.</summary>
    public void Remember(List<Canvas> layers)
    {
        _catchers.Clear();
        Canvas.CollectLayers(layers);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            Collect(layers[i], layers[i].State);
        }

        _clickedAt = GameTime.RealNow;
    }

    /// <summary>Whether the pane now topmost at the point came there through the last click, which was moments ago.</summary>
    public bool IsNewAt(Vector2 point, Pane topmost) => IsSettling && TopmostAt(point) != topmost;

    private Pane? TopmostAt(Vector2 point)
    {
        foreach (var catcher in _catchers)
        {
            if (catcher.Clip.Contains(point) && catcher.Bounds.Contains(Vector2.Transform(point, catcher.ToPane)))
            {
                return catcher.Pane;
            }
        }

        return null;
    }

    // In the order of the hit test, so that the first that holds a point is the one that would have caught it.
    private void Collect(Pane pane, in PaneState state)
    {
        if (state.LetsPointerThrough || state.Clip.IsEmpty)
        {
            return;
        }

        var children = pane.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].TryEnter(state, out var inner))
            {
                Collect(children[i], inner);
            }
        }

        if (pane.CatchesPointer && Matrix3x2.Invert(state.ToScreen, out var toPane))
        {
            _catchers.Add(new Catcher(pane, state.Clip, toPane, pane.Bounds));
        }
    }

    private readonly record struct Catcher(Pane Pane, Rect Clip, Matrix3x2 ToPane, Rect Bounds);
}
