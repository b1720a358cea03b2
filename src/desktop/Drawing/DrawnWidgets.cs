using System.Runtime.InteropServices;
using Platform.Widgets;

namespace Desktop.Drawing;

/// <summary>
/// What the interface's last picture was drawn from, so that only the parts that changed are drawn again: most of the
/// interface stands still while a few small parts of it are animated.
/// </summary>
internal sealed class DrawnWidgets
{
    public const int MostAreas = 8;

    private const int QuadCorners = 4;

    // Bands of the interface closer than this are covered as one.
    private const float BandGap = 24;

    private readonly List<WidgetVertex> _vertices = [];
    private readonly List<WidgetBatch> _batches = [];
    private readonly List<(float Bottom, float Top)> _spans = [];
    private Vector2 _size;

    /// <summary>The parts of the picture, in its pixels, that differ from the last one.</summary>
    public Areas Changed { get; } = new(MostAreas);

    /// <summary>The full-width bands of the picture that hold anything of the interface.</summary>
    public List<Rect> Bands { get; } = [];

    /// <summary>
    /// Finds what differs in a picture of that size from the last one, which it then becomes. Quads that show pictures from
    /// elsewhere are taken to have changed, and so is everything when the quads were rearranged or the art under them was
    /// changed.
    /// </summary>
    public void Take(ReadOnlySpan<WidgetVertex> vertices, ReadOnlySpan<WidgetBatch> batches, Vector2 size, bool artChanged)
    {
        var whole = new Rect(0, 0, size.X, size.Y);
        var sameQuads = !artChanged && size == _size && vertices.Length == _vertices.Count
            && batches.SequenceEqual(CollectionsMarshal.AsSpan(_batches));
        Changed.Clear();
        if (sameQuads)
        {
            FindChanges(vertices, batches, whole);
        }
        else
        {
            Changed.Add(whole);
        }

        if (Changed.Items.Count > 0)
        {
            FindBands(vertices, batches, whole);
        }

        _size = size;
        Copy(_vertices, vertices);
        Copy(_batches, batches);
    }

    private void FindChanges(ReadOnlySpan<WidgetVertex> vertices, ReadOnlySpan<WidgetBatch> batches, Rect whole)
    {
        var before = CollectionsMarshal.AsSpan(_vertices);
        foreach (var batch in batches)
        {
            var isArt = batch.Texture is AtlasPage;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var now = vertices.Slice(quad * QuadCorners, QuadCorners);
                var then = before.Slice(quad * QuadCorners, QuadCorners);
                if (!isArt || !now.SequenceEqual(then))
                {
                    Changed.Add(Areas.Union(Around(now), Around(then)).Grow(1).Intersect(whole));
                }
            }
        }
    }

    private void FindBands(ReadOnlySpan<WidgetVertex> vertices, ReadOnlySpan<WidgetBatch> batches, Rect whole)
    {
        _spans.Clear();
        foreach (var batch in batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var area = Around(vertices.Slice(quad * QuadCorners, QuadCorners)).Intersect(batch.Clip).Intersect(whole);
                if (!area.IsEmpty)
                {
                    _spans.Add((area.Y, area.Max.Y));
                }
            }
        }

        _spans.Sort();
        Bands.Clear();
        foreach (var (bottom, top) in _spans)
        {
            if (Bands.Count > 0 && bottom <= Bands[^1].Max.Y + BandGap)
            {
                Bands[^1] = Bands[^1] with { Height = Math.Max(Bands[^1].Height, top - Bands[^1].Y) };
            }
            else
            {
                Bands.Add(new Rect(0, bottom, whole.Width, top - bottom));
            }
        }

        if (Bands.Count > MostAreas)
        {
            Bands.Clear();
            Bands.Add(whole);
        }
    }

    private static Rect Around(ReadOnlySpan<WidgetVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        return Areas.Covering(min, max);
    }

    private static void Copy<T>(List<T> copy, ReadOnlySpan<T> items)
    {
        copy.Clear();
        copy.AddRange(items);
    }
}
