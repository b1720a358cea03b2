/*
 * Takes the insets off sizes and rectangles, whose Y is the bottom edge, without letting width or
 * height fall below zero.
 */
namespace Platform;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Width 10 with 6 on both sides gives 0, not -2.
    /// </summary>
    public Vector2 Shrink(Vector2 size) => Vector2.Max(size - Size, Vector2.Zero);

    public Rect Shrink(Rect rect)
    {
        var size = Shrink(rect.Size);
        return new Rect(rect.X + Left, rect.Y + Bottom, size.X, size.Y);
    }
}
