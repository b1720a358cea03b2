using System.Buffers;
using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>
/// The corners a shape emits while it bakes, kept in pooled pieces that each stay below the large-object heap, so that a
/// landscape of hundreds of thousands of corners leaves no large array behind for the collector. The pool is its own,
/// and keeps enough pieces for the bakes of a scene: the shared one keeps dozens for every core, megabytes idle.
/// </summary>
internal sealed class CornerList : IDisposable
{
    private const int Shift = 10;
    private const int PieceLength = 1 << Shift;
    private const int Mask = PieceLength - 1;

    private static readonly ArrayPool<Vertex> Pieces = ArrayPool<Vertex>.Create(PieceLength, 128);

    private readonly List<Vertex[]> _pieces = [];

    public int Count { get; private set; }

    public ref Vertex this[int index] => ref _pieces[index >> Shift][index & Mask];

    public void Add(in Vertex corner)
    {
        if (Count == _pieces.Count << Shift)
        {
            _pieces.Add(Pieces.Rent(PieceLength));
        }

        this[Count++] = corner;
    }

    /// <summary>The first corners, as one array of exactly that length.</summary>
    public Vertex[] ToArray(int count)
    {
        var all = GC.AllocateUninitializedArray<Vertex>(count);
        for (var start = 0; start < count; start += PieceLength)
        {
            _pieces[start >> Shift].AsSpan(0, Math.Min(PieceLength, count - start)).CopyTo(all.AsSpan(start));
        }

        return all;
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
        {
            Pieces.Return(piece);
        }

        _pieces.Clear();
        Count = 0;
    }
}
