namespace Platform.Widgets;

/// <summary>The rectangle of an interface object. Its children lie on top of each other, each at its anchor.</summary>
/// <remarks>Its own space has the origin in the middle and y up; the object turns and scales about that point.</remarks>
public partial class Pane : Component
{
    public Pane(params ReadOnlySpan<Component> children) => Add(children);

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also one that turns into a drag or is cancelled.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>Catches the pointer even though nothing listens.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Cuts off whatever its children draw or catch outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws the pane and all below it without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>From 0 to 1: draws the pane and all below it smaller and darker. What it catches stays the same.</summary>
    public float PressDepth { get; set; }

    internal Pane? ParentPane => HasObject ? Object.Parent?.Pane : null;

    internal bool CatchesPointer => Enabled && (IsSolid || Pressed is not null || Released is not null || Clicked is not null);

    public void Add(params ReadOnlySpan<Component> children)
    {
        foreach (var child in children)
        {
            child.Pane.Object.SetParent(Object);
        }
    }

    public void ClearClicked() => Clicked = null;

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Adds the pane's own picture, in its own space; its children are drawn afterwards.</summary>
    protected internal virtual void Draw(WidgetDrawList list)
    {
    }
}
