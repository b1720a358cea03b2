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
    private readonly List<Listed> _listed = [];
    private readonly HashSet<object> _listedArt = [];
    private readonly Dictionary<Sprite, System.Threading.Tasks.Task> _ahead = [];

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>
    /// How many more slow sprites may be painted; the rest stay blank until they are asked for again. Without a limit, they
    /// are all painted in the picture that asks for them.
    /// </summary>
    public int SlowSpritesLeft { get; set; } = int.MaxValue;

    /// <summary>
    /// Whether art that is missing is listed for <see cref="PaintListed"/>, a blank standing in for it, rather than painted
    /// at once. Slow sprites are painted at once all the same, as they may draw with the renderer.
    /// </summary>
    public bool ListsMissingArt { get; set; }

    public bool HasListedArt => _listed.Count > 0;

    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        var key = new ArtKey(sprite, new Vector2(width, height), 0);
        if (_art.TryGetValue(key, out var region))
        {
            return region;
        }

        if (sprite.IsSlow)
        {
            return IsReady(sprite) && SlowSpritesLeft-- > 0 ? _art[key] = PaintSlow(sprite, key.Pixels) : Get(Blank, 1, 1);
        }

        return Add(key, key.Pixels, Recipe(sprite, key.Pixels));
    }

    /// <summary>
    /// Paints everything listed since the last call, on every core at once, and keeps it. The pictures that were drawn
    /// meanwhile showed stand-ins in its place, so they are to be built again.
    /// </summary>
    public void PaintListed()
    {
        var painted = new SKBitmap[_listed.Count];
        System.Threading.Tasks.Parallel.For(0, painted.Length, i => painted[i] = Paint(_listed[i].Pixels, _listed[i].Paint));
        for (var i = 0; i < painted.Length; i++)
        {
            _listed[i].Keep(Place(painted[i]));
        }

        _listed.Clear();
        _listedArt.Clear();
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
        foreach (var patch in _pages.SelectMany(page => page.Patches))
        {
            patch.Pixels.Dispose();
        }

        _pages.Clear();
        _listed.Clear();
        _listedArt.Clear();
        _art.Clear();
        _glyphs.Clear();
        _ahead.Clear();
    }

    /// <summary>The plate's picture, which is larger than <paramref name="pixels"/> by the bleed on every side.</summary>
    internal AtlasRegion Get(Plate plate, Vector2 pixels, float scale, float bleed)
    {
        var key = new ArtKey(plate, pixels, scale);
        if (_art.TryGetValue(key, out var region))
        {
            return region;
        }

        return Add(key, pixels + new Vector2(2 * bleed), Recipe(plate, pixels, scale, bleed));
    }

    internal GlyphPicture Get(Glyph glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var picture))
        {
            return picture;
        }

        return ListsMissingArt ? List(glyph) : _glyphs[glyph] = Paint(glyph);
    }

    /// <summary>The white spot of the given page, or of the first one.</summary>
    internal AtlasRegion White(AtlasPage? page) => (page ?? (_pages.Count > 0 ? _pages[0] : AddPage(0, 0))).White;

    /// <summary>Paints a picture of that many pixels. One too large for a texture is painted smaller.</summary>
    internal AtlasRegion Add(Vector2 pixels, Action<SKCanvas> paint) => Place(Paint(pixels, paint));

    /// <summary>Paints on a bitmap of its own, which goes to the page as it is and is let go once the renderer has it.</summary>
    private static SKBitmap Paint(Vector2 pixels, Action<SKCanvas> paint)
    {
        var fitted = Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)fitted.X + 2 * Gutter, (int)fitted.Y + 2 * Gutter);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(new SKRect(0, 0, fitted.X, fitted.Y));
        canvas.Scale(fitted.X / pixels.X, fitted.Y / pixels.Y);
        Log.Guard(() => paint(canvas));
        return bitmap;
    }

    private AtlasRegion Place(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        int x = 0, y = 0;
        var page = _pages.Find(candidate => candidate.Packer.TryPlace(width, height, out x, out y));
        if (page == null)
        {
            page = AddPage(width, height);
            page.Packer.TryPlace(width, height, out x, out y);
        }

        page.Patches.Add(new AtlasPatch(x, y, width, height, bitmap));
        var side = new Vector2(page.Width, page.Height);
        var (bottomLeft, topRight) = (new Vector2(x + Gutter, y + height - Gutter), new Vector2(x + width - Gutter, y + Gutter));
        return new AtlasRegion(page, bottomLeft / side, topRight / side);
    }

    /// <summary>Paints the art now, or lists it to paint and stands a blank in for it meanwhile.</summary>
    private AtlasRegion Add(ArtKey key, Vector2 pixels, Action<SKCanvas> paint)
    {
        if (!ListsMissingArt)
        {
            return _art[key] = Add(pixels, paint);
        }

        if (_listedArt.Add(key))
        {
            _listed.Add(new Listed(pixels, paint, painted => _art[key] = painted));
        }

        return White(null);
    }

    private GlyphPicture List(Glyph glyph)
    {
        if (_listedArt.Add(glyph))
        {
            var (pixels, box, paint) = glyph.Recipe();
            _listed.Add(new Listed(pixels, paint, painted => _glyphs[glyph] = new GlyphPicture(painted, box)));
        }

        return new GlyphPicture(White(null), default);
    }

    private GlyphPicture Paint(Glyph glyph)
    {
        var (pixels, box, paint) = glyph.Recipe();
        return new GlyphPicture(Add(pixels, paint), box);
    }

    /// <summary>
    /// Whether what a slow sprite has to have made ahead is made; the first question starts it. Without a limit on slow
    /// sprites the picture is to be whole, as a photograph of the screen is, so it waits.
    /// </summary>
    private bool IsReady(Sprite sprite)
    {
        var now = SlowSpritesLeft == int.MaxValue;
        if (_ahead.TryGetValue(sprite, out var made))
        {
            // A failure is the painting's to tell, which makes it again here.
            return !now ? made.IsCompleted : System.Threading.Tasks.Task.WaitAny(made) == 0;
        }

        if (sprite.Ahead == null || now)
        {
            return true;
        }

        made = System.Threading.Tasks.Task.CompletedTask;
        Log.Guard(() => made = sprite.Ahead());
        _ahead[sprite] = made;
        return false;
    }

    /// <summary>Paints a slow sprite; what was made ahead for it is used up, and another size will make it again.</summary>
    private AtlasRegion PaintSlow(Sprite sprite, Vector2 pixels)
    {
        _ahead.Remove(sprite);
        return Add(pixels, Recipe(sprite, pixels));
    }

    private static Action<SKCanvas> Recipe(Sprite sprite, Vector2 pixels) => canvas =>
    {
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        sprite.Paint(canvas);
    };

    private static Action<SKCanvas> Recipe(Plate plate, Vector2 pixels, float scale, float bleed) => canvas =>
    {
        canvas.Translate(bleed, bleed);
        canvas.Scale(scale);
        plate.Paint(canvas, new SKRect(0, 0, pixels.X / scale, pixels.Y / scale));
    };

    private AtlasPage AddPage(int neededWidth, int neededHeight)
    {
        var page = new AtlasPage(Math.Max(PageWidth, neededWidth), Math.Max(pageHeight, neededHeight + 2 * WhiteSide));
        page.Packer.TryPlace(WhiteSide, WhiteSide, out var x, out var y);
        var pixels = new SKBitmap(WhiteSide, WhiteSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.White);
        page.Patches.Add(new AtlasPatch(x, y, WhiteSide, WhiteSide, pixels));
        var middle = new Vector2(x + WhiteSide / 2, y + WhiteSide / 2) / new Vector2(page.Width, page.Height);
        page.White = new AtlasRegion(page, middle, middle);
        _pages.Add(page);
        return page;
    }

    private readonly record struct ArtKey(object Art, Vector2 Pixels, float Scale);

    private sealed record Listed(Vector2 Pixels, Action<SKCanvas> Paint, Action<AtlasRegion> Keep);
}
