using SkiaSharp;

namespace Platform.Widgets;

/// <summary>One texture of an atlas. Its pixels are kept only until the renderer has taken them.</summary>
public sealed class AtlasPage(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>What has been painted since the renderer last emptied this list.</summary>
    public List<AtlasPatch> Patches { get; } = [];

    internal ShelfPacker Packer { get; } = new(width, height);

    /// <summary>The last list that drew from it, as its atlas counts them.</summary>
    internal int LastUsed { get; set; }

    /// <summary>A white spot, so that plain colours need no change of texture.</summary>
    internal AtlasRegion White { get; set; }
}

/// <summary>
/// Premultiplied RGBA pixels for a part of a page, rows from the top down. Whoever takes them disposes of the bitmap.
/// </summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height, SKBitmap Pixels);

/// <summary>Where a picture lies in an atlas: the texture coordinates of its bottom left and top right corners.</summary>
public readonly record struct AtlasRegion(AtlasPage Page, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinates of a point given as fractions of the picture, y up.</summary>
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public AtlasRegion Part(Rect shares) => new(Page, At(shares.Min), At(shares.Max));
}
