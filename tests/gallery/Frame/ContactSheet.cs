/*
 * Gathers images with their captions and writes them as one PNG, in a grid of equal cells sized by
 * the largest image. The sheet owns the images it is given: saving disposes of them and empties
 * the list, so the next picture starts afresh.
 */
using Platform.Widgets;
using SkiaSharp;

namespace Gallery;

/// <summary>Shots laid out in a grid, with their captions below them.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;
    private const float CaptionSize = 14;

    private readonly List<(SKImage Image, string? Caption)> _shots = [];

    public void Add(SKImage image, string? caption) => _shots.Add((image, caption));

    public void SaveAndClear(string path, int columns)
    {
        // Lets the studio save on disposal even when a sheet has already saved all its shots.
        if (_shots.Count == 0)
        {
            return;
        }

        using var picture = Lay(Math.Min(columns, _shots.Count));
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
        _shots.ForEach(shot => shot.Image.Dispose());
        _shots.Clear();
    }

    private SKImage Lay(int columns)
    {
        // Rounds up: 6 shots in 5 columns give (6 + 4) / 5 = 2 rows.
        var rows = (_shots.Count + columns - 1) / columns;
        var width = _shots.Max(shot => shot.Image.Width) + Gap;
        var height =
            _shots.Max(shot => shot.Image.Height) + Gap + (_shots.Exists(shot => shot.Caption != null) ? CaptionHeight : 0);
        // The last column and row need no gap: five tiles 190 wide take 5 * 194 - 4 = 966.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width - Gap, rows * height - Gap));
        using var font = new SKFont(Font.Of(FontWeight.SemiBold).Typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x12, 0x0E, 0x26));
        foreach (var (index, (image, caption)) in _shots.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(
                caption ?? "", x + image.Width / 2f, y + image.Height + CaptionSize + 2, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }
}
