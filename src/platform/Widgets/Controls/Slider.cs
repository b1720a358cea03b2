namespace Platform.Widgets;

/// <summary>A bar that uncovers its fill from the left as its value grows. Its other children lie on top.</summary>
public sealed class Slider : Pane
{
    private readonly Reach _reach;

    public Slider(Component fill, params ReadOnlySpan<Component> children)
    {
        _reach = new Reach(fill.Fill()).Fill().Clipped();
        Add(_reach);
        Add(children);
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _reach.Share;
        set => _reach.Share = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    /// <summary>Clipping instead of resizing, so that a moving bar is neither laid out nor painted again.</summary>
    private sealed class Reach(Component fill) : Pane(fill)
    {
        private const float GlowRoom = 16;

        public float Share { get; set; }

        private protected override Rect ClipArea => Share <= 0
            ? default
            : Bounds.Grow(GlowRoom) with { Width = GlowRoom + Bounds.Width * Share + (Share >= 1 ? GlowRoom : 0) };
    }
}
