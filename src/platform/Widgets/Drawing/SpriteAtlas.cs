using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Paints sprites, plates and letters on first use, at their size in pixels, and packs them into pages.</summary>
/// <param name="pageHeight">The height of a page, which is always 2048 pixels wide.</param>
public sealed class SpriteAtlas(int pageHeight = 2048)
{
    private const int PageWidth = 2048;
    private const int LargestSide = 4080;
    private const int MostPages = 10;

    /// <summary>
    /// Pages that stay however long they go unused, and how many lists must go by without drawing from any other page
    /// before it is let go: a screen left a while ago is painted again if it comes back, instead of holding its memory.
    /// </summary>
    private const int PagesKept = 2;
    private const int ListsUnused = 600;
    private const int WhiteSide = 4;

    /// <summary>
    /// How long a picture may go on painting slow sprites after the first, in real seconds: a photograph of a model takes far
    /// longer on a slow machine, which then paints fewer of them to a picture.
    /// </summary>
    private const double SlowSecondsPerPicture = 0.008;

    /// <summary>As much of what workers painted as one picture takes over, so that handing it to the renderer is quick.</summary>
    private const int PixelsKeptAtOnce = 1 << 19;

    /// <summary>Clear pixels around each picture, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 1;

    private static readonly Sprite Blank = new(1, 1, _ => { });

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<ArtKey, AtlasRegion> _art = [];
    private readonly Dictionary<Glyph, GlyphPicture> _glyphs = [];
    private readonly List<Listed> _listed = [];
    private readonly Dictionary<object, Listed> _listedArt = [];
    private readonly Dictionary<Sprite, System.Threading.Tasks.Task> _ahead = [];
    private (Listed[] Listed, System.Threading.Tasks.Task<SKBitmap[]> Painted, int Kept)? _painting;
    private int _list;
    private int _slowSpritesLeft = int.MaxValue;
    private double? _firstSlowAt;

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>
    /// How many more slow sprites may be painted; the rest stay blank until they are asked for again. Without a limit, they
    /// are all painted in the picture that asks for them. With one, they also stop once they have taken
    /// <see cref="SlowSecondsPerPicture"/> since the first of them: setting the limit begins the next picture's count.
    /// </summary>
    public int SlowSpritesLeft
    {
        get => _slowSpritesLeft;
        set => (_slowSpritesLeft, _firstSlowAt) = (value, null);
    }

    /// <summary>
    /// Whether art that is missing is listed for <see cref="PaintListed"/>, a blank standing in for it, rather than painted
    /// at once. Slow sprites are painted at once all the same, as they may draw with the renderer.
    /// </summary>
    public bool ListsMissingArt { get; set; }

    public bool HasListedArt => _listed.Count > 0;

    /// <summary>Whether workers are painting, or have painted art that is not yet kept.</summary>
    public bool IsPaintingAhead => _painting != null;

    /// <summary>Whether art asked for now may wait to be painted ahead, as it is for a group that is held back.</summary>
    public bool MayWait { get; set; }

    /// <summary>How often a stand-in was given for art listed to be painted, which counts up for as long as the atlas lives.</summary>
    public int StandIns { get; private set; }

    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        var key = new ArtKey(sprite, new Vector2(width, height), 0);
        if (_art.TryGetValue(key, out var region))
        {
            return Used(region);
        }

        if (sprite.IsSlow)
        {
            return IsReady(sprite) && MayPaintSlow() ? _art[key] = PaintSlow(sprite, key.Pixels) : Get(Blank, 1, 1);
        }

        return Add(key, key.Pixels, Recipe(sprite, key.Pixels));
    }

    /// <summary>
    /// Paints everything listed since the last call, on every core at once, and keeps it, with what workers were still
    /// painting if it is needed now; what may wait stays listed. The pictures that were drawn meanwhile showed stand-ins in its place, so they
    /// are to be built again.
    /// </summary>
    public void PaintListed()
    {
        TakePainted(wait: _painting?.Listed.Any(listed => listed.IsNeeded) == true);
        var needed = _listed.FindAll(listed => listed.IsNeeded);
        var painted = new SKBitmap[needed.Count];
        System.Threading.Tasks.Parallel.For(0, painted.Length, i => painted[i] = Paint(needed[i].Pixels, needed[i].Paint));
        for (var i = 0; i < painted.Length; i++)
        {
            Keep(needed[i], painted[i]);
        }

        _listed.RemoveAll(listed => listed.IsNeeded);
    }

    /// <summary>
    /// Starts painting what is listed on workers, while pictures go on being drawn, unless they are still at the last lot;
    /// <see cref="TakePainted"/> keeps it once it is done.
    /// </summary>
    public void PaintAhead()
    {
        if (_painting != null || _listed.Count == 0)
        {
            return;
        }

        Listed[] listed = [.. _listed];
        _listed.Clear();
        _painting = (listed, System.Threading.Tasks.Task.Run(() =>
        {
            var painted = new SKBitmap[listed.Length];
            System.Threading.Tasks.Parallel.For(0, listed.Length, i => painted[i] = Paint(listed[i].Pixels, listed[i].Paint));
            return painted;
        }), 0);
    }

    /// <summary>
    /// Keeps what workers painted once they are done, a part at a picture, or all of it at once waiting for them; tells
    /// whether it kept any.
    /// </summary>
    public bool TakePainted(bool wait = false)
    {
        if (_painting is not ({ } listed, { } painting, var kept) || !(wait || painting.IsCompleted))
        {
            return false;
        }

        var painted = painting.Result;
        for (var pixels = 0; kept < painted.Length && (wait || pixels < PixelsKeptAtOnce); kept++)
        {
            pixels += painted[kept].Width * painted[kept].Height;
            Keep(listed[kept], painted[kept]);
        }

        _painting = kept < painted.Length ? (listed, painting, kept) : null;
        return true;
    }

    private void Keep(Listed listed, SKBitmap painted)
    {
        listed.Keep(Place(painted));
        _listedArt.Remove(listed.Art);
    }

    /// <summary>
    /// Lets go of a page that no list has drawn from for a while, or starts afresh once the pages have piled up. That voids
    /// regions, so call it before each list.
    /// </summary>
    public void Trim()
    {
        _list++;
        if (_pages.Count > MostPages)
        {
            Clear();
            return;
        }

        if (_pages.Count > PagesKept)
        {
            var idlest = _pages.MinBy(page => page.LastUsed)!;
            if (_list - idlest.LastUsed > ListsUnused)
            {
                Drop(idlest);
            }
        }
    }

    /// <summary>Forgets the art on the page, which is painted again when it is next asked for.</summary>
    private void Drop(AtlasPage page)
    {
        foreach (var (key, region) in _art)
        {
            if (region.Page == page)
            {
                _art.Remove(key);
            }
        }

        foreach (var (glyph, picture) in _glyphs)
        {
            if (picture.Region.Page == page)
            {
                _glyphs.Remove(glyph);
            }
        }

        foreach (var patch in page.Patches)
        {
            patch.Pixels.Dispose();
        }

        _pages.Remove(page);
    }

    internal void Clear()
    {
        foreach (var patch in _pages.SelectMany(page => page.Patches))
        {
            patch.Pixels.Dispose();
        }

        // What workers are still painting belongs to the pages that go.
        if (_painting is { } lot)
        {
            lot.Painted.ContinueWith(done => Array.ForEach(done.Result[lot.Kept..], bitmap => bitmap.Dispose()));
        }

        _painting = null;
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
            return Used(region);
        }

        return Add(key, pixels + new Vector2(2 * bleed), Recipe(plate, pixels, scale, bleed));
    }

    internal GlyphPicture Get(Glyph glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var picture))
        {
            Used(picture.Region);
            return picture;
        }

        return ListsMissingArt ? List(glyph) : _glyphs[glyph] = Paint(glyph);
    }

    /// <summary>The white spot of the given page, or of the first one.</summary>
    internal AtlasRegion White(AtlasPage? page) => Used((page ?? (_pages.Count > 0 ? _pages[0] : AddPage(0, 0))).White);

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

        // Art goes with what the list draws now where it can, so that the pages of screens left behind fall idle.
        var page = _pages.Find(candidate => candidate.LastUsed == _list && candidate.Packer.TryPlace(width, height, out x, out y))
            ?? _pages.Find(candidate => candidate.Packer.TryPlace(width, height, out x, out y));
        if (page == null)
        {
            page = AddPage(width, height);
            page.Packer.TryPlace(width, height, out x, out y);
        }

        page.Patches.Add(new AtlasPatch(x, y, width, height, bitmap));
        var side = new Vector2(page.Width, page.Height);
        var (bottomLeft, topRight) = (new Vector2(x + Gutter, y + height - Gutter), new Vector2(x + width - Gutter, y + Gutter));
        return Used(new AtlasRegion(page, bottomLeft / side, topRight / side));
    }

    private AtlasRegion Used(AtlasRegion region)
    {
        region.Page.LastUsed = _list;
        return region;
    }

    /// <summary>Paints the art now, or lists it to paint and stands a blank in for it meanwhile.</summary>
    private AtlasRegion Add(ArtKey key, Vector2 pixels, Action<SKCanvas> paint)
    {
        if (!ListsMissingArt)
        {
            return _art[key] = Add(pixels, paint);
        }

        Note(key, () => new Listed(key, pixels, paint, painted => _art[key] = painted));
        return White(null);
    }

    /// <summary>Lists the art unless it is listed already, and counts the stand-in given for it.</summary>
    private void Note(object art, Func<Listed> list)
    {
        if (!_listedArt.TryGetValue(art, out var listed))
        {
            _listed.Add(_listedArt[art] = listed = list());
        }

        listed.IsNeeded |= !MayWait;
        StandIns++;
    }

    private GlyphPicture List(Glyph glyph)
    {
        Note(glyph, () =>
        {
            var (pixels, box, paint) = glyph.Recipe();
            return new Listed(glyph, pixels, paint, painted => _glyphs[glyph] = new GlyphPicture(painted, box));
        });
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

    /// <summary>Counts a slow sprite off the picture's limit, unless that is spent. Without a limit it is never spent.</summary>
    private bool MayPaintSlow()
    {
        if (SlowSpritesLeft == int.MaxValue)
        {
            return true;
        }

        var now = Device.SecondsSinceStart;
        _firstSlowAt ??= now;
        if (_slowSpritesLeft <= 0 || now - _firstSlowAt > SlowSecondsPerPicture)
        {
            return false;
        }

        _slowSpritesLeft--;
        return true;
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

    private sealed record Listed(object Art, Vector2 Pixels, Action<SKCanvas> Paint, Action<AtlasRegion> Keep)
    {
        /// <summary>Whether a picture shows a stand-in for it, rather than waiting for it.</summary>
        public bool IsNeeded { get; set; }
    }
}
