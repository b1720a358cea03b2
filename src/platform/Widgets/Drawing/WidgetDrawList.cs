using System.Runtime.InteropServices;

namespace Platform.Widgets;

/// <summary>Everything the canvases show, as textured quads in drawing order.</summary>
public sealed class WidgetDrawList
{
    /// <summary>Panes magnified beyond this get art of their own; below it the blur does not show.</summary>
    private const float SharpUpToScale = 1.25f;
    private const float MostMagnification = 4;
    private const float PressShrink = 0.1f;
    private const float PressShrinkPixels = 18;
    private const float PressDimness = 0.14f;

    private readonly List<WidgetVertex> _vertices = [];
    private readonly List<WidgetBatch> _batches = [];
    private readonly List<object> _pictures = [];
    private readonly List<object> _heldPictures = [];
    private readonly List<Canvas> _layers = [];
    private Matrix3x2 _screenToPixels;
    private Matrix3x2 _toPixels;
    private PaneState _state;
    private Rect _clip;
    private bool _isOnPixelGrid;
    private int _heldStandIns;
    private HashSet<Group> _held = [];

    // The groups held back by the list before, which wait for their art even once their fade is over.
    private HashSet<Group> _heldBefore = [];

    // The groups that the list showed before: one that stays faded, or that shows new art halfway through a fade, must not
    // blink out for it.
    private HashSet<Group> _shown = [];
    private HashSet<Group> _shownBefore = [];

    public SpriteAtlas Atlas { get; } = new();

    /// <summary>
    /// Whether a group that comes in fading, and lacks art, is left out until its art has been painted ahead, however long
    /// its fade: a window then comes in a few pictures late, instead of stalling the picture that it first shows in.
    /// </summary>
    public bool HoldsBackFadingIn { get; set; }

    /// <summary>Whether the last list shows stand-ins for art that is not painted yet, outside the groups that it held back.</summary>
    public bool LacksArt { get; private set; }

    /// <summary>Whether the last list has a canvas over all that lies below it, the 3D picture too.</summary>
    public bool CoversScene { get; private set; }

    /// <summary>Four for each quad, going round it.</summary>
    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The sources given to <see cref="AddPicture"/>.</summary>
    public IReadOnlyList<object> Pictures => _pictures;

    /// <summary>The sources of pictures in groups held back for their art, readied for the picture that shows them.</summary>
    public IReadOnlyList<object> HeldPictures => _heldPictures;

    /// <summary>Pixels per screen unit.</summary>
    public float Density { get; private set; }

    /// <summary>Pixels per unit at which the current pane's art is painted.</summary>
    internal float RasterScale { get; private set; }

    internal AtlasRegion White => Atlas.White(_batches.Count > 0 ? _batches[^1].Texture as AtlasPage : null);

    /// <summary>Lists the canvases for a picture of that many pixels; the screen fills its height and is centred in it.</summary>
    public void Build(int width, int height)
    {
        var density = (float)height / Device.ScreenHeight;
        if (density != Density)
        {
            Density = density;
            Atlas.Clear();
        }

        Atlas.Trim();
        _screenToPixels = new Matrix3x2(density, 0, 0, density, MathF.Round((width - Device.ScreenWidth * density) / 2), 0);
        _vertices.Clear();
        _batches.Clear();
        _pictures.Clear();
        _heldPictures.Clear();
        Canvas.CollectLayers(_layers);
        var standIns = Atlas.StandIns;
        _heldStandIns = 0;
        (_held, _heldBefore, _shown, _shownBefore) = (_heldBefore, _held, _shownBefore, _shown);
        _held.Clear();
        _shown.Clear();
        var covered = _layers.FindLastIndex(layer => layer.CoversBelow);
        CoversScene = covered >= 0;
        for (var i = 0; i < _layers.Count; i++)
        {
            if (i < covered)
            {
                VisitCovered(_layers[i]);
            }
            else
            {
                Visit(_layers[i], _layers[i].State);
            }
        }

        foreach (var group in _heldBefore)
        {
            group.IsWaitingForArt = false;
        }

        foreach (var group in _held)
        {
            group.IsWaitingForArt = true;
        }

        LacksArt = Atlas.StandIns - standIns > _heldStandIns;
    }

    /// <summary>Shows a picture that the renderer draws elsewhere, premultiplied and with its rows from the bottom up.</summary>
    public void AddPicture(object source, Rect rect, Color tint)
    {
        _pictures.Add(source);
        var paint = Paint(tint);
        AddRect(source, Rect.Between(Vector2.Zero, Vector2.One), Snap(rect), paint, paint);
    }

    /// <summary>The next of the sizes that lie half an octave apart.</summary>
    internal static float StepUp(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2) / 2);

    /// <summary>A colour as a vertex takes it, faded with the current pane. Without alpha it only adds light.</summary>
    internal Vector4 Paint(Color color, bool additive = false)
    {
        var alpha = Maths.Clamp01(color.A) * _state.Alpha;
        return new Vector4(color.Rgb * alpha * (1 - _state.Dimness), additive ? 0 : alpha);
    }

    /// <summary>Moves a rectangle onto whole pixels. Its size is rounded apart, so that moving never changes it.</summary>
    internal Rect Snap(Rect rect)
    {
        var corner = _isOnPixelGrid
            ? (WholePixel(Vector2.Transform(rect.Min, _toPixels)) - _toPixels.Translation) / Density
            : rect.Min;
        return Rect.Between(corner, corner + Vector2.Max(Vector2.One, WholePixel(rect.Size * Density)) / Density);
    }

    internal void AddRect(AtlasRegion region, Rect rect, Vector4 top, Vector4 bottom) =>
        AddRect(region.Page, Rect.Between(region.BottomLeft, region.TopRight), rect, top, bottom);

    /// <summary>Adds a letter whose colour runs from the top of the capitals to the baseline.</summary>
    internal void AddGlyph(Glyph glyph, Vector2 pen, Color top, Color bottom)
    {
        if (_isOnPixelGrid)
        {
            var exact = Vector2.Transform(pen, _toPixels);
            var pixel = new Vector2(MathF.Floor(exact.X), WholePixel(exact).Y);
            glyph = glyph with { Phase = (int)((exact.X - pixel.X) * Glyph.PhasesPerPixel) };
            pen = (pixel - _toPixels.Translation) / Density;
        }

        var (region, box) = Atlas.Get(glyph);
        var capHeight = glyph.Size * glyph.Scale * Font.CapHeight;
        AddRect(
            region,
            Rect.Between(pen + box.Min / glyph.Scale, pen + box.Max / glyph.Scale),
            Paint(Color.Lerp(bottom, top, box.Max.Y / capHeight)),
            Paint(Color.Lerp(bottom, top, box.Y / capHeight)));
    }

    /// <summary>Adds a quad whose corners are given in the current pane's space.</summary>
    internal void AddQuad(object texture, params ReadOnlySpan<WidgetVertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != _clip)
        {
            _batches.Add(new WidgetBatch(texture, _clip, _vertices.Count / 4, 0));
        }

        _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
        var grey = _state.IsGreyed ? 1 : 0;
        foreach (var corner in corners)
        {
            _vertices.Add(corner with { Position = Vector2.Transform(corner.Position, _toPixels), Grey = grey });
        }
    }

    /// <summary>Halves always go the same way, so that a rectangle does not jitter as it slides.</summary>
    private static Vector2 WholePixel(Vector2 point) => new(MathF.Floor(point.X + 0.501f), MathF.Floor(point.Y + 0.501f));

    private static PaneState PressedIn(Pane pane, in PaneState state)
    {
        var shrink = MathF.Min(PressShrink, PressShrinkPixels / MathF.Max(1, pane.Bounds.Width)) * pane.PressDepth;
        var toScreen = Matrix3x2.CreateScale(1 - shrink) * state.ToScreen;
        return state with { ToScreen = toScreen, Dimness = PressDimness * pane.PressDepth };
    }

    private void AddRect(object texture, Rect source, Rect rect, Vector4 top, Vector4 bottom) => AddQuad(
        texture,
        new WidgetVertex(rect.Min, source.Min, bottom),
        new WidgetVertex(new Vector2(rect.Max.X, rect.Y), new Vector2(source.Max.X, source.Y), bottom),
        new WidgetVertex(rect.Max, source.Max, top),
        new WidgetVertex(new Vector2(rect.X, rect.Max.Y), new Vector2(source.X, source.Max.Y), top));

    private void Visit(Pane pane, PaneState state)
    {
        if (state.Alpha <= 0 || state.Clip.IsEmpty || state.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        if (pane.PressDepth != 0)
        {
            state = PressedIn(pane, state);
        }

        if (pane.Enabled)
        {
            Begin(state);
            pane.Draw(this);
        }

        foreach (var child in pane.Children)
        {
            if (child.TryEnter(state, out var inner))
            {
                if (HoldsBackFadingIn && child is Group group)
                {
                    VisitGroup(group, inner);
                }
                else
                {
                    Visit(child, inner);
                }
            }
        }
    }

    /// <summary>Lists a layer that nobody sees, so that its art is painted ahead for the picture that shows it.</summary>
    private void VisitCovered(Canvas layer)
    {
        var (standIns, mayWait) = (Atlas.StandIns, Atlas.MayWait);
        Atlas.MayWait = true;
        Visit(layer, layer.State);
        Atlas.MayWait = mayWait;
        _heldStandIns += Atlas.StandIns - standIns;
    }

    /// <summary>A group that comes in faded may wait for its art; one that was shown before is drawn with it.</summary>
    private void VisitGroup(Group group, PaneState state)
    {
        if ((group.Alpha < 1 && !_shownBefore.Contains(group)) || _heldBefore.Contains(group))
        {
            VisitOrHoldBack(group, state);
        }
        else
        {
            Visit(group, state);
            Shown(group, state);
        }
    }

    /// <summary>Notes a group that was drawn; one that is quite clear is not.</summary>
    private void Shown(Group group, in PaneState state)
    {
        if (state.Alpha > 0)
        {
            _shown.Add(group);
        }
    }

    /// <summary>Lists the group, and takes it out again if it showed stand-ins.</summary>
    private void VisitOrHoldBack(Group group, PaneState state)
    {
        var (vertices, batches, pictures, standIns, held) =
            (_vertices.Count, _batches.Count, _pictures.Count, Atlas.StandIns, _heldStandIns);
        var (lastBatch, mayWait) = (batches > 0 ? _batches[^1] : default, Atlas.MayWait);
        Atlas.MayWait = true;
        Visit(group, state);
        Atlas.MayWait = mayWait;
        if (Atlas.StandIns == standIns)
        {
            Shown(group, state);
            return;
        }

        _heldStandIns = held + Atlas.StandIns - standIns;
        _held.Add(group);
        _vertices.RemoveRange(vertices, _vertices.Count - vertices);
        _batches.RemoveRange(batches, _batches.Count - batches);
        for (var i = pictures; i < _pictures.Count; i++)
        {
            _heldPictures.Add(_pictures[i]);
        }

        _pictures.RemoveRange(pictures, _pictures.Count - pictures);
        if (batches > 0)
        {
            _batches[^1] = lastBatch;
        }
    }

    private void Begin(in PaneState state)
    {
        var toScreen = state.ToScreen;
        var magnification = MathF.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        _state = state;
        _toPixels = toScreen * _screenToPixels;
        _isOnPixelGrid = toScreen is { M11: 1, M12: 0, M21: 0, M22: 1 };
        _clip = Rect.Between(
            WholePixel(Vector2.Transform(state.Clip.Min, _screenToPixels)),
            WholePixel(Vector2.Transform(state.Clip.Max, _screenToPixels)));
        RasterScale = Density * (magnification <= SharpUpToScale ? 1 : MathF.Min(StepUp(magnification), MostMagnification));
    }
}
