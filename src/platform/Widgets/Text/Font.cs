using System.Reflection;
using System.Text;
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

    private const float Unmeasured = -1;

    private readonly float[] _advances = new float[char.MaxValue + 1];
    private readonly Dictionary<int, float> _wideAdvances = [];
    private readonly Dictionary<int, SKTypeface?> _borrowed = [];

    private Font(string fileNameEnding)
    {
        Typeface = Load(fileNameEnding);
        Array.Fill(_advances, Unmeasured);
    }

    public SKTypeface Typeface { get; }

    public static Font Of(FontWeight weight) => weight == FontWeight.Bold ? Bold.Value : SemiBold.Value;

    /// <summary>Whether some font can draw the letter: this one, or one that the system has installed.</summary>
    public bool CanDraw(int letter) => FaceOf(letter) is not null;

    /// <summary>How far a letter moves the pen, as a share of the size. A letter that no font has takes no room.</summary>
    internal float Advance(int letter)
    {
        lock (_borrowed)
        {
            var known = letter < _advances.Length ? _advances[letter] : _wideAdvances.GetValueOrDefault(letter, Unmeasured);
            if (known != Unmeasured)
            {
                return known;
            }

            var advance = 0f;
            if (FaceOf(letter) is { } face)
            {
                using var font = At(face, MeasuringSize);
                advance = font.MeasureText(char.ConvertFromUtf32(letter)) / MeasuringSize;
            }

            _ = letter < _advances.Length ? _advances[letter] = advance : _wideAdvances[letter] = advance;
            return advance;
        }
    }

    /// <summary>The letter's shape, or null when its font holds it as a picture, as colour emoji are.</summary>
    internal SKPath? Outline(int letter, float size)
    {
        if (FaceOf(letter) is not { } face)
        {
            return new SKPath();
        }

        using var font = At(face, size);
        var path = font.GetGlyphPath(font.GetGlyph(letter));
        return path is null && font.MeasureText(char.ConvertFromUtf32(letter)) > 0 ? null : path ?? new SKPath();
    }

    /// <summary>The font to draw a letter that has no outline with, at that size.</summary>
    internal SKFont PictureFont(int letter, float size) => At(FaceOf(letter) ?? Typeface, size);

    /// <summary>
    /// This font where it has the letter, else the system's choice among its installed fonts. Names may be written in
    /// any script, and the bundled font covers only the Latin, Greek and Cyrillic ones.
    /// </summary>
    private SKTypeface? FaceOf(int letter)
    {
        if (!Rune.IsValid(letter) || Rune.IsControl(new Rune(letter)))
        {
            return null;
        }

        using (var own = At(Typeface, MeasuringSize))
        {
            if (own.ContainsGlyph(letter))
            {
                return Typeface;
            }
        }

        lock (_borrowed)
        {
            if (!_borrowed.TryGetValue(letter, out var face))
            {
                face = SKFontManager.Default.MatchCharacter(null, Typeface.FontStyle, null, letter);
                _borrowed[letter] = face;
            }

            return face;
        }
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

    private static SKFont At(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
