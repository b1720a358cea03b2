using Platform.Rendering;

namespace Game.Test;

/// <summary>Tells whether two pictures show the same.</summary>
/// <param name="SinglePixelBias">The largest sum of channel differences at which two pixels still count as equal.</param>
/// <param name="TotalPixelsBias">The share of differing pixels above which the pictures differ.</param>
public sealed record PhotoComparer(int SinglePixelBias, float TotalPixelsBias)
{
    /// <summary>A picture that could not be read, or one of another size, differs.</summary>
    public bool Differ(Photo? first, Photo? second) =>
        first is null || second is null || (first.Width, first.Height) != (second.Width, second.Height)
        || CompareImages(first, second) > TotalPixelsBias;

    /// <summary>The share of differing pixels, counted no further than just past the limit.</summary>
    public float CompareImages(Photo first, Photo second)
    {
        float pixels = first.Width * first.Height;
        var count = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width && count <= TotalPixelsBias * pixels; x++)
            {
                var (a, b) = (first.PixelAt(x, y), second.PixelAt(x, y));
                count += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > SinglePixelBias ? 1 : 0;
            }
        }

        return count / pixels;
    }
}
