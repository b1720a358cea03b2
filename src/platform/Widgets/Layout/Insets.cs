/*
 * Moves and resizes rectangles by edge distances where y points up, so the corner at X and Y
 * shifts by Left and Bottom.
 */
namespace Platform.Widgets;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Sides stop at zero: a width of 10 less 8 and 8 gives 0.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, MathF.Max(0, rect.Width - Left - Right), MathF.Max(0, rect.Height - Top - Bottom));

    public Rect Grow(Rect rect) => new(rect.X - Left, rect.Y - Bottom, rect.Width + Left + Right, rect.Height + Top + Bottom);

    internal Vector2 Shrink(Vector2 room) => Vector2.Max(room - Size, Vector2.Zero);
}
