namespace Platform.Rendering;

/// <summary>A growing array that is filled in stretches and emptied every frame.</summary>
public sealed class Pile<T>(int capacity = 256) where T : struct
{
    private T[] _items = new T[capacity];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public void Add(in T item) => Append(1)[0] = item;

    /// <summary>Adds that many items, for the caller to fill.</summary>
    public Span<T> Append(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        }

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    /// <summary>Keeps only the first items.</summary>
    public void Truncate(int count) => Count = count;

    public void Clear() => Count = 0;
}

/// <summary>Triangles on a pile of indices.</summary>
internal static class TrianglePiles
{
    public static void AddTriangle(this Pile<int> indices, int a, int b, int c)
    {
        var triangle = indices.Append(3);
        (triangle[0], triangle[1], triangle[2]) = (a, b, c);
    }
}
