/*
 * Describes a rectangle by its top left corner and size and derives its other edges, its middle
 * and changed copies from these.
 */
namespace Platform.Painting;

/// <summary>A rectangle of a picture being painted; y grows downward.</summary>
public readonly record struct Area(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;

    public float Bottom => Top + Height;

    public float MiddleX => Left + Width / 2;

    public float MiddleY => Top + Height / 2;

    public static Area Around(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);

    /// <summary>
    /// The margin comes off both sides: 5 turns a width of 100 into 90.
    /// </summary>
    public Area Inset(float margin) => new(Left + margin, Top + margin, Width - 2 * margin, Height - 2 * margin);

    public Area Lowered(float distance) => this with { Top = Top + distance };

    public Shape Rounded(float radius) => Shape.Box(Left, Top, Width, Height, radius);
}
