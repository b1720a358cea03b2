using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Paints sprites, plates and letters on first use, at their size in pixels, and packs them into pages.</summary>
/// <param name="pageHeight">The height of a page, which is always 2048 pixels wide.</param>
public sealed class SpriteAtlas(int pageHeight = 2048)
{
    private const int PageWidth = 2048;
    private const int LargestSide = 4080;
    private const int MostPages = 10;
    private const int WhiteSide = 4;

    /// <summary>Clear pixels around each picture, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 1;

    private static readonly Sprite Blank = new(1, 1, _ => { });

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<ArtKey, AtlasRegion> _art = [];
    private readonly Dictionary<Glyph, GlyphPicture> _glyphs = [];

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>How many more slow sprites may be painted; the rest stay blank until they are asked for again.</summary>
    public int SlowSpritesLeft { get; set; } = int.MaxValue;

    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        var key = new ArtKey(sprite, new Vector2(width, height), 0);
        if (_art.TryGetValue(key, out var region))
        {
            return region;
        }

        return sprite.IsSlow && SlowSpritesLeft-- <= 0 ? Get(Blank, 1, 1) : _art[key] = Paint(sprite, key.Pixels);
    }

    /// <summary>Starts afresh once the pages have piled up. That voids every region, so call it between pictures.</summary>
    public void Trim()
    {
        if (_pages.Count > MostPages)
        {
            Clear();
        }
    }

    internal void Clear()
    {
        _pages.Clear();
        _art.Clear();
        _glyphs.Clear();
    }

    /// <summary>The plate's picture, which is larger than <paramref name="pixels"/> by the bleed on every side.</summary>
    internal AtlasRegion Get(Plate plate, Vector2 pixels, float scale, float bleed)
    {
        var key = new ArtKey(plate, pixels, scale);
        return _art.TryGetValue(key, out var region) ? region : _art[key] = Paint(plate, pixels, scale, bleed);
    }

    internal GlyphPicture Get(in Glyph glyph) =>
        _glyphs.TryGetValue(glyph, out var picture) ? picture : _glyphs[glyph] = glyph.PaintInto(this);

    /// <summary>The white spot of the given page, or of the first one.</summary>
    internal AtlasRegion White(AtlasPage? page) => (page ?? (_pages.Count > 0 ? _pages[0] : AddPage(0, 0))).White;

    /// <summary>Paints a picture of that many pixels. One too large for a texture is painted smaller.</summary>
    internal AtlasRegion Add(Vector2 pixels, Action<SKCanvas> paint)
    {
        var fitted = Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)fitted.X + 2 * Gutter, (int)fitted.Y + 2 * Gutter);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(new SKRect(0, 0, fitted.X, fitted.Y));
            canvas.Scale(fitted.X / pixels.X, fitted.Y / pixels.Y);
            Log.Guard(() => paint(canvas));
        }

        int x = 0, y = 0;
        var page = _pages.Find(candidate => candidate.Packer.TryPlace(width, height, out x, out y));
        if (page == null)
        {
            page = AddPage(width, height);
            page.Packer.TryPlace(width, height, out x, out y);
        }

        page.Patches.Add(new AtlasPatch(x, y, width, height, bitmap.Bytes));
        var side = new Vector2(page.Width, page.Height);
        var (bottomLeft, topRight) = (new Vector2(x + Gutter, y + height - Gutter), new Vector2(x + width - Gutter, y + Gutter));
        return new AtlasRegion(page, bottomLeft / side, topRight / side);
    }

    private AtlasRegion Paint(Sprite sprite, Vector2 pixels) => Add(pixels, canvas =>
    {
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        sprite.Paint(canvas);
    });

    private AtlasRegion Paint(Plate plate, Vector2 pixels, float scale, float bleed) =>
        Add(pixels + new Vector2(2 * bleed), canvas =>
        {
            canvas.Translate(bleed, bleed);
            canvas.Scale(scale);
            plate.Paint(canvas, new SKRect(0, 0, pixels.X / scale, pixels.Y / scale));
        });

    private AtlasPage AddPage(int neededWidth, int neededHeight)
    {
        var page = new AtlasPage(Math.Max(PageWidth, neededWidth), Math.Max(pageHeight, neededHeight + 2 * WhiteSide));
        page.Packer.TryPlace(WhiteSide, WhiteSide, out var x, out var y);
        var pixels = new byte[WhiteSide * WhiteSide * 4];
        Array.Fill(pixels, byte.MaxValue);
        page.Patches.Add(new AtlasPatch(x, y, WhiteSide, WhiteSide, pixels));
        var middle = new Vector2(x + WhiteSide / 2, y + WhiteSide / 2) / new Vector2(page.Width, page.Height);
        page.White = new AtlasRegion(page, middle, middle);
        _pages.Add(page);
        return page;
    }

    private readonly record struct ArtKey(object Art, Vector2 Pixels, float Scale);
}
