using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A large array outside the collector's heap, handed back to the system as soon as it is disposed: the scenery's bake and a
/// clip's rendering need megabytes for a moment, which on the large-object heap stayed as garbage until a full collection,
/// and which a pool there would have the collector move at every compacting one. One that is never disposed is freed when
/// it is collected.
/// </summary>
public sealed unsafe class NativeBlock<T> : IDisposable where T : unmanaged
{
    private T* _items;

    /// <summary>That many items, all zero.</summary>
    public NativeBlock(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _items = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), (nuint)sizeof(T));
    }

    ~NativeBlock() => Free();

    public int Length { get; }

    /// <summary>The items, for as long as the block is held and not disposed.</summary>
    public Span<T> Span => _items == null
        ? throw new ObjectDisposedException(nameof(NativeBlock<T>))
        : new Span<T>(_items, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (_items != null)
        {
            NativeMemory.Free(_items);
            _items = null;
        }
    }
}
