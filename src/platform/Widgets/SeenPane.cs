namespace Platform.Widgets;

/// <summary>
/// A pane in sight: where it lies on the screen, the part of the screen it may draw on, how much it is scaled and how
/// opaque it is drawn.
/// </summary>
public readonly record struct SeenPane(Pane Pane, Rect Area, Rect Clip, float Scale, float Alpha)
{
    /// <summary>The part of the pane that is drawn.</summary>
    public Rect Visible => Area.Intersect(Clip);
}
