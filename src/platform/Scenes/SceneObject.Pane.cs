using Platform.Widgets;

namespace Platform;

public partial class SceneObject
{
    /// <summary>Its rectangle, if it is part of the interface.</summary>
    public Pane? Pane { get; private set; }

    private void NotePane(Component component)
    {
        if (component is Pane pane)
        {
            Pane = Pane == null
                ? pane
                : throw new InvalidOperationException($"{Path} already has a pane; add {pane.GetType().Name} as a child");
            pane.Invalidate();
        }
    }

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    private void OnChildrenChanged() => Pane?.Invalidate();
}
