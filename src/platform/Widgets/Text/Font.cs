using System.Reflection;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>One cut of the interface font, with the widths of its letters.</summary>
public sealed class Font
{
    /// <summary>The height of the capitals, as a share of the size.</summary>
    public const float CapHeight = 0.727f;

    private const string FontAssembly = "Avalonia.Fonts.Inter.dll";
    private const string FontArchive = "!AvaloniaResources";
    private const float MeasuringSize = 256;

    private static readonly Lazy<Font> Bold = new(() => new Font("-Bold.ttf"));
    private static readonly Lazy<Font> SemiBold = new(() => new Font("-SemiBold.ttf"));

    private readonly float[] _advances = new float[char.MaxValue + 1];

    private Font(string fileNameEnding) => Typeface = Load(fileNameEnding);

    public SKTypeface Typeface { get; }

    public static Font Of(FontWeight weight) => weight == FontWeight.Bold ? Bold.Value : SemiBold.Value;

    /// <summary>How far a letter moves the pen, as a share of the size.</summary>
    internal float Advance(char letter)
    {
        if (_advances[letter] == 0)
        {
            using var font = At(MeasuringSize);
            _advances[letter] = font.MeasureText([letter]) / MeasuringSize;
        }

        return _advances[letter];
    }

    internal SKPath Outline(char letter, float size)
    {
        using var font = At(size);
        return font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
    }

    /// <summary>The archive starts with an index of names, offsets and sizes; offsets count from the end of that index.</summary>
    private static SKTypeface Load(string fileNameEnding)
    {
        var assembly = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, FontAssembly));
        using var archive = assembly.GetManifestResourceStream(FontArchive)
            ?? throw new InvalidDataException($"{FontAssembly} holds no fonts.");
        using var reader = new BinaryReader(archive);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith(fileNameEnding, StringComparison.Ordinal))
            {
                archive.Position = filesStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
            }
        }

        throw new InvalidDataException($"{FontAssembly} holds no font ending in {fileNameEnding}.");
    }

    private SKFont At(float size) => new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
