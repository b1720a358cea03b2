using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The pixels of an image file.</summary>
public sealed class Photo(int width, int height, SKColor[] pixels)
{
    public int Width => width;

    public int Height => height;

    /// <summary>The screen as it stands, as the bytes of a PNG file.</summary>
    public static byte[] CaptureScreen()
    {
        var photographer = IPhotographer.Current ?? throw new InvalidOperationException("There is no screen to capture");
        using var image = photographer.PhotographScreen();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The image in those bytes, or null when they hold none.</summary>
    public static Photo? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec == null ? null : SKBitmap.Decode(codec);
        return bitmap == null ? null : new Photo(bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    /// <summary>The pixel that far from the left and from the bottom.</summary>
    public (byte R, byte G, byte B) PixelAt(int x, int y)
    {
        var pixel = pixels[(height - 1 - y) * width + x];
        return (pixel.Red, pixel.Green, pixel.Blue);
    }
}
