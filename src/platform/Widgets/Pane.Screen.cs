namespace Platform.Widgets;

// Where a pane ends up on the screen, and what it inherits on the way there.
public partial class Pane
{
    /// <summary>How far badges, ribbons and shadows may stick out of a pane that is itself clipped away.</summary>
    private const float Overhang = 80;

    /// <summary>The upright rectangle that holds the pane on the screen.</summary>
    public Rect ScreenRect => State.ToScreenRect(Bounds);

    /// <summary>The pane's middle on the screen; setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => State.ToScreen.Translation;
        set
        {
            Settle();
            if (Matrix3x2.Invert(InheritedState.ToScreen, out var toParent))
            {
                Object.LocalPosition = new Vector3(Vector2.Transform(value, toParent), 0);
            }
        }
    }

    /// <summary>Whether the pane is active on a canvas and neither switched off nor faded out. It may still be covered.</summary>
    public bool IsShown
    {
        get
        {
            var top = this;
            while (top is not Canvas { SortingOrder: not null } && top.ParentPane is { } parent)
            {
                top = parent;
            }

            return top is Canvas && Object.IsLive && Enabled && State is { IsHidden: false, Alpha: > 0 };
        }
    }

    internal PaneState State
    {
        get
        {
            Settle();
            return Enter(InheritedState);
        }
    }

    /// <summary>The part of its own space that a clipping pane leaves visible.</summary>
    private protected virtual Rect ClipArea => Bounds;

    private PaneState InheritedState => ParentPane is { } parent ? parent.Enter(parent.InheritedState) : PaneState.Screen;

    /// <summary>The state of this pane, given that of its parent.</summary>
    internal virtual PaneState Enter(in PaneState parent)
    {
        var state = parent with { ToScreen = ToParent() * parent.ToScreen, IsGreyed = parent.IsGreyed || IsGreyed };
        return Clips ? state.ClippedTo(ClipArea) : state;
    }

    /// <summary>Steps into a child for a walk over one canvas; false when there is nothing of it to see or touch.</summary>
    internal bool TryEnter(in PaneState parent, out PaneState state)
    {
        state = Enter(parent);
        if (state.IsHidden || this is Canvas { SortingOrder: not null })
        {
            return false;
        }

        // A pane without extent only carries its children, which may be anywhere.
        if (parent.IsClipped && _size != Vector2.Zero && parent.Clip.Intersect(state.ToScreenRect(Bounds).Grow(Overhang)).IsEmpty)
        {
            return false;
        }

        Arrange();
        return true;
    }

    private Matrix3x2 ToParent()
    {
        var (position, rotation, scale) = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale);
        if (rotation.IsIdentity)
        {
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        }

        var right = Vector2.Transform(Vector2.UnitX, rotation) * scale.X;
        var up = Vector2.Transform(Vector2.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
