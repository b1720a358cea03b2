namespace Platform.Widgets;

/// <summary>What a pane has gathered from the panes above it and hands on to its children.</summary>
internal readonly record struct PaneState(Matrix3x2 ToScreen, Rect Clip, float Alpha)
{
    public static PaneState Screen => new(Matrix3x2.Identity, Canvas.ScreenArea, 1);

    /// <summary>The share of light that pressed panes have taken.</summary>
    public float Dimness { get; init; }

    public bool IsClipped { get; init; }

    public bool IsGreyed { get; init; }

    /// <summary>Under a canvas that is switched off.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Under a group that is not interactable.</summary>
    public bool IsInert { get; init; }

    /// <summary>Under a group that does not block the pointer.</summary>
    public bool LetsPointerThrough { get; init; }

    public Rect ToScreenRect(Rect local)
    {
        var center = Vector2.Transform(local.Center, ToScreen);
        var size = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * local.Width
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * local.Height;
        return new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    public PaneState ClippedTo(Rect local) => this with { Clip = Clip.Intersect(ToScreenRect(local)), IsClipped = true };
}
