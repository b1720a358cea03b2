using Platform.Painting;
using SkiaSharp;

namespace Platform;

/// <summary>A picture kept as the recipe that paints it, so that it costs nothing until drawn and is sharp at any size.</summary>
/// <param name="width">The width of the canvas that the recipe paints on, in screen units.</param>
/// <param name="height">Its height; the canvas has its origin at the top left.</param>
/// <param name="paint">The recipe.</param>
public class Sprite(float width, float height, Action<Painter> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The edges that keep their size when the sprite is stretched as nine slices.</summary>
    public Insets Border { get; init; }

    /// <summary>Painting it takes milliseconds, so a screen full of them may fill in over a few pictures.</summary>
    public bool IsSlow { get; init; }

    /// <summary>
    /// Starts, on the game's thread, the part of a slow sprite's painting that a worker can do ahead, such as baking a
    /// model's triangles. The sprite stays blank until it is done, and then painting takes only what is left.
    /// </summary>
    public Func<System.Threading.Tasks.Task>? Ahead { get; init; }

    public void Paint(SKCanvas canvas) => paint(new Painter(canvas));
}
