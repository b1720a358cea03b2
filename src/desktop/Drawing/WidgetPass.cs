using System.Runtime.InteropServices;
using Platform.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// Draws the canvases over whatever picture is bound. Where drawing is dear, the interface is kept in a picture of its
/// own, into which only what changed is drawn again, and that is laid over the scene.
/// </summary>
internal sealed class WidgetPass
{
    private readonly GL _gl;
    private readonly WidgetDrawList _list = new();
    private readonly AtlasTextures _atlas;
    private readonly ShaderProgram _shader;
    private readonly TriangleBuffer<WidgetVertex> _quads;
    private readonly RenderTarget? _kept;
    private readonly DrawnWidgets? _drawn;
    private readonly OpaqueRows? _covered;
    private readonly TriangleBuffer<WidgetVertex>? _cover;
    private readonly List<WidgetVertex> _coverCorners = [];
    private Vector2 _size;
    private int _indexedQuads;
    private bool _isResizing;
    private bool _artChanged;

    public WidgetPass(GL gl, bool keepsPicture)
    {
        _gl = gl;
        _atlas = new AtlasTextures(gl, _list.Atlas);
        _list.Atlas.ListsMissingArt = true;
        _shader = new ShaderProgram(gl, "Widget");
        _quads = new TriangleBuffer<WidgetVertex>(gl, 2, 2, 4, 1);
        if (keepsPicture)
        {
            (_kept, _drawn, _covered) = (new RenderTarget(gl, withDepth: false), new DrawnWidgets(), new OpaqueRows());
            _cover = new TriangleBuffer<WidgetVertex>(gl, 2, 2, 4, 1);
            // A band may be cut in three where rows of it are covered.
            _cover.SetIndices(IndicesOf(3 * DrawnWidgets.MostAreas));
        }
    }

    /// <summary>The pictures from elsewhere that the prepared canvases show.</summary>
    public IReadOnlyList<object> Pictures => _list.Pictures;

    /// <summary>Those of canvases that are held back until their art is painted.</summary>
    public IReadOnlyList<object> HeldPictures => _list.HeldPictures;

    /// <summary>Whether the prepared canvases hide the 3D picture.</summary>
    public bool CoversScene => _list.CoversScene;

    /// <summary>The size of the picture the canvases were last listed for.</summary>
    public Vector2 Size => _size;

    /// <summary>
    /// The rows of the picture, bottom up, that the interface does not wholly cover as it was last drawn, so that whatever
    /// lies under it shows there alone.
    /// </summary>
    public (int Bottom, int Top) OpenRows
    {
        get
        {
            var height = (int)_size.Y;
            var (bottom, top) = _covered?.Open ?? (0, height);
            return (Math.Min(bottom, height), Math.Min(top, height));
        }
    }

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Lists the canvases and paints the art they lack, all of it at once on every core, then lists them again with it.
    /// A window that is fading in waits for its art instead, which workers paint meanwhile; a picture without a limit on
    /// slow sprites is to be whole, as a photograph of the screen is, and holds nothing back. Painting may itself draw, so
    /// this comes first. Tells whether the canvases are ready to draw: after a resize they wait until workers have
    /// painted all their art at its new size, the last picture standing in for them meanwhile.
    /// </summary>
    public bool Prepare(int width, int height, int slowSprites)
    {
        var atlas = _list.Atlas;
        atlas.SlowSpritesLeft = slowSprites;
        _list.HoldsBackFadingIn = slowSprites != int.MaxValue;
        var resized = _list.Density != 0 && (float)height / Device.ScreenHeight != _list.Density;
        _isResizing = _list.HoldsBackFadingIn && (_isResizing || resized);
        _size = new Vector2(width, height);
        atlas.TakePainted();
        if (_isResizing)
        {
            return PaintAheadForNewSize(width, height);
        }

        _list.Build(width, height);

        // Painting may add pages enough for the atlas to start afresh, which lists the art again.
        for (var round = 0; round < 2 && _list.LacksArt; round++)
        {
            atlas.PaintListed();
            _list.Build(width, height);
        }

        atlas.PaintAhead();
        Upload();
        return true;
    }

    /// <summary>Tells whether a picture of that height would be the first after a resize whose art is painted ahead.</summary>
    public bool StartsResize(int height, int slowSprites) =>
        slowSprites != int.MaxValue && !_isResizing && _list.Density != 0 && (float)height / Device.ScreenHeight != _list.Density;

    /// <summary>
    /// Draws again into the kept picture of the interface, where there is one, the parts of the prepared canvases that
    /// changed since the last, and returns the number of draw calls it took. This comes before the picture that shows them
    /// is bound, and before the scene, which is drawn only where the interface lets it show.
    /// </summary>
    public int DrawChanges(Func<object, uint> textureOf)
    {
        if (_kept == null || _drawn == null)
        {
            return 0;
        }

        _drawn.Take(_list.Vertices, _list.Batches, _size, _artChanged);
        _artChanged = false;
        if (_drawn.Changed.Items.Count == 0)
        {
            return 0;
        }

        _kept.Bind((int)_size.X, (int)_size.Y);
        BeginQuads();
        var drawCalls = 0;
        foreach (var area in _drawn.Changed.Items)
        {
            // Premultiplied colours laid over a clear picture add up to what they would make over the scene itself.
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
            _gl.ClearColor(0, 0, 0, 0);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
            drawCalls += DrawBatches(area, Vector2.Zero, textureOf);
        }

        _gl.Disable(EnableCap.Blend);
        _covered?.Update(_kept, _drawn.Changed.Items);
        return drawCalls;
    }

    /// <summary>
    /// Draws the canvases, or lays the kept picture of them, over what is bound, and returns the number of draw calls it took.
    /// </summary>
    /// <param name="origin">Where the picture's bottom left corner lies in what is bound.</param>
    public int Draw(Func<object, uint> textureOf, Vector2 origin)
    {
        BeginQuads();
        if (_kept == null || _drawn == null || _cover == null)
        {
            var allCalls = DrawBatches(new Rect(0, 0, _size.X, _size.Y), origin, textureOf);
            _gl.Disable(EnableCap.Blend);
            return allCalls;
        }

        // Rows that the interface covers wholly are laid on without blending: nothing under them shows.
        var (bottom, top) = OpenRows;
        _coverCorners.Clear();
        foreach (var band in _drawn.Bands)
        {
            AddCover(band.Intersect(new Rect(0, 0, _size.X, bottom)));
            AddCover(band.Intersect(new Rect(0, top, _size.X, _size.Y - top)));
        }

        var covered = _coverCorners.Count / 4;
        foreach (var band in _drawn.Bands)
        {
            AddCover(band.Intersect(new Rect(0, bottom, _size.X, top - bottom)));
        }

        var drawCalls = 0;
        if (_coverCorners.Count > 0)
        {
            _cover.SetVertices(CollectionsMarshal.AsSpan(_coverCorners));
            _gl.BindTexture(TextureTarget.Texture2D, _kept.Texture);
            _gl.Disable(EnableCap.Blend);
            drawCalls += covered > 0 ? _cover.Draw(0, covered * QuadCorners.Length) : 0;
            _gl.Enable(EnableCap.Blend);
            var blended = _coverCorners.Count / 4 - covered;
            drawCalls += blended > 0 ? _cover.Draw(covered * QuadCorners.Length, blended * QuadCorners.Length) : 0;
        }

        _gl.Disable(EnableCap.Blend);
        return drawCalls;
    }

    private void AddCover(Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
        foreach (var corner in corners)
        {
            _coverCorners.Add(new WidgetVertex(corner, corner / _size, Vector4.One));
        }
    }

    /// <summary>
    /// Lists the canvases at the new size only to find the art they lack, which workers paint; its pages are handed over a
    /// part at a picture. Tells whether there was nothing left to paint.
    /// </summary>
    private bool PaintAheadForNewSize(int width, int height)
    {
        var atlas = _list.Atlas;
        atlas.MayWait = true;
        _list.Build(width, height);
        atlas.MayWait = false;
        _isResizing = atlas.HasListedArt || atlas.IsPaintingAhead;
        atlas.PaintAhead();
        Upload();
        return !_isResizing && Prepare(width, height, atlas.SlowSpritesLeft);
    }

    /// <summary>Before any drawing, when no picture in the making holds the pages, which would make the driver wait for it.</summary>
    private void Upload()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _artChanged |= DrawnList.HasNewPatches(_list.Atlas);
        _atlas.Upload();
    }

    private void BeginQuads()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _shader.Use();
        _shader.Set("pictureSize", _size);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws the batches, each within its clip and that area of the picture.</summary>
    private int DrawBatches(Rect area, Vector2 origin, Func<object, uint> textureOf)
    {
        _quads.SetVertices(_list.Vertices);
        EnsureIndices(_list.Vertices.Length / 4);
        _gl.Enable(EnableCap.ScissorTest);
        var drawCalls = 0;
        foreach (var (texture, batchClip, firstQuad, quadCount) in _list.Batches)
        {
            var clip = batchClip.Intersect(area);
            if (clip.IsEmpty)
            {
                continue;
            }

            _gl.BindTexture(TextureTarget.Texture2D, texture is AtlasPage page ? _atlas[page] : textureOf(texture));
            _gl.Scissor((int)(origin.X + clip.X), (int)(origin.Y + clip.Y), (uint)clip.Width, (uint)clip.Height);
            drawCalls += _quads.Draw(firstQuad * QuadCorners.Length, quadCount * QuadCorners.Length);
        }

        _gl.Disable(EnableCap.ScissorTest);
        return drawCalls;
    }

    private static int[] IndicesOf(int quads)
    {
        var indices = new int[quads * QuadCorners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (quad, corner) = Math.DivRem(i, QuadCorners.Length);
            indices[i] = quad * 4 + QuadCorners[corner];
        }

        return indices;
    }

    private void EnsureIndices(int quads)
    {
        if (quads > _indexedQuads)
        {
            _indexedQuads = quads * 2;
            _quads.SetIndices(IndicesOf(_indexedQuads));
        }
    }
}
