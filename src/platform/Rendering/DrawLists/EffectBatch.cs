using Platform.Widgets;

namespace Platform.Rendering;

/// <summary>All translucent triangles of a picture. They come in runs, which are sorted for drawing.</summary>
public sealed class EffectBatch
{
    private readonly List<Run> _runs = [];
    private readonly Pile<int> _unsorted = new();

    public Pile<EffectVertex> Vertices { get; } = new();

    /// <summary>The triangles in drawing order.</summary>
    public Pile<int> Indices { get; } = new();

    /// <summary>The stretches of <see cref="Indices"/> that share a depth and an atlas page.</summary>
    public List<EffectDraw> Draws { get; } = [];

    internal void Clear()
    {
        _runs.Clear();
        _unsorted.Clear();
        Vertices.Clear();
    }

    /// <summary>Starts a run; within a depth and an order, runs are drawn by rising rank.</summary>
    internal void Begin(Depth depth, int order, float rank, AtlasPage? page) =>
        _runs.Add(new Run(depth, order, rank, _runs.Count, page, _unsorted.Count));

    internal void AddTriangle(int a, int b, int c) => _unsorted.AddTriangle(a, b, c);

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    internal void Sort()
    {
        for (var i = 0; i < _runs.Count; i++)
        {
            _runs[i] = _runs[i] with { End = i + 1 < _runs.Count ? _runs[i + 1].Start : _unsorted.Count };
        }

        _runs.Sort(static (a, b) => (a.Depth - b.Depth, a.Order, a.Rank, a.Number).CompareTo((0, b.Order, b.Rank, b.Number)));
        Indices.Clear();
        Draws.Clear();
        foreach (var run in _runs)
        {
            var count = run.End - run.Start;
            if (Draws.Count > 0 && Draws[^1].Depth == run.Depth && Draws[^1].Page == run.Page)
            {
                Draws[^1] = Draws[^1] with { Count = Draws[^1].Count + count };
            }
            else if (count > 0)
            {
                Draws.Add(new EffectDraw(run.Depth, run.Page, Indices.Count, count));
            }

            _unsorted.Items[run.Start..run.End].CopyTo(Indices.Append(count));
        }
    }

    private readonly record struct Run(Depth Depth, int Order, float Rank, int Number, AtlasPage? Page, int Start, int End = 0);
}

/// <summary>Where a translucent thing is drawn among the solid ones.</summary>
public enum Depth
{
    /// <summary>On the floor: over its bumps, and under every figure.</summary>
    Ground,

    /// <summary>Where it is, hidden by whatever stands before it.</summary>
    Air,

    /// <summary>Over everything, as a health bar is.</summary>
    Front,
}

/// <summary>A corner with a premultiplied colour: the less alpha it has for its brightness, the more it adds.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Vector4 Color)
{
    /// <summary>The colour of a vertex, from plain paint at 0 to pure light at 1.</summary>
    public static Vector4 Blend(Color color, float additive)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Vector4(color.Rgb * alpha, alpha * (1 - additive));
    }
}

/// <summary>One draw of translucent triangles; without a page they are in their own colours.</summary>
public readonly record struct EffectDraw(Depth Depth, AtlasPage? Page, int First, int Count);
