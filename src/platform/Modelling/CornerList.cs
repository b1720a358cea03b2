using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>
/// The corners a shape emits while it bakes, kept in large pieces outside the collector's heap that go back to the system
/// when the bake ends: a landscape has hundreds of thousands of corners, and pooled pieces of the collector's own stayed
/// behind by the hundred after every scene change.
/// </summary>
internal sealed class CornerList : IDisposable
{
    private const int Shift = 17;
    private const int PieceLength = 1 << Shift;
    private const int Mask = PieceLength - 1;

    private readonly List<NativeBlock<Vertex>> _pieces = [];

    public int Count { get; private set; }

    public ref Vertex this[int index] => ref _pieces[index >> Shift].Span[index & Mask];

    public void Add(in Vertex corner)
    {
        if (Count == _pieces.Count << Shift)
        {
            _pieces.Add(new NativeBlock<Vertex>(PieceLength));
        }

        this[Count++] = corner;
    }

    /// <summary>The first corners, as one array of exactly that length.</summary>
    public Vertex[] ToArray(int count)
    {
        var all = GC.AllocateUninitializedArray<Vertex>(count);
        for (var start = 0; start < count; start += PieceLength)
        {
            _pieces[start >> Shift].Span[..Math.Min(PieceLength, count - start)].CopyTo(all.AsSpan(start));
        }

        return all;
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
        {
            piece.Dispose();
        }

        _pieces.Clear();
        Count = 0;
    }
}
