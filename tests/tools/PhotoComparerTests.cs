/*
 * Checks the two limits of the photo comparer against a 10 by 10 black picture.
 */
using Game.Test;
using Platform.Rendering;
using SkiaSharp;

namespace Tests.Tools;

public sealed class PhotoComparerTests
{
    private static readonly PhotoComparer Comparer = new(SinglePixelBias: 30, TotalPixelsBias: 0.5f);
    private static readonly Photo Black = new(10, 10, new SKColor[100]);

    /// <summary>
    /// Tints of 20 + 10 = 30 don't exceed the pixel limit, while 20 + 15 = 35 do. Fifty such pixels
    /// only equal the 0.5 limit. A hundred give 0.51, not 1, because counting stops once the limit
    /// is passed.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0f, false)]
    [InlineData(50, 15, 0.5f, false)]
    [InlineData(100, 15, 0.51f, true)]
    public void A_look_has_changed_only_beyond_both_limits(int tintedPixels, byte green, float share, bool differs)
    {
        var pixels = new SKColor[100];
        Array.Fill(pixels, new SKColor(20, green, 0), 0, tintedPixels);
        var tinted = new Photo(10, 10, pixels);

        Assert.Equal(share, Comparer.CompareImages(Black, tinted));
        Assert.Equal(differs, Comparer.Differ(Black, tinted));
    }

    [Fact]
    public void A_reference_that_is_broken_or_of_another_size_counts_as_changed()
    {
        Assert.True(Comparer.Differ(Photo.Decode([1, 2, 3]), Black));
        Assert.True(Comparer.Differ(new Photo(5, 5, new SKColor[25]), Black));
    }
}
