using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Animation;

/// <summary>What turns an animator's poses into the places of scene objects.</summary>
public abstract class Rig
{
    internal abstract int ChannelCount { get; }

    internal abstract void Show(ReadOnlySpan<float> pose);

    internal abstract void Unwind(Span<float> pose);
}

/// <summary>A rig for one kind of pose.</summary>
/// <param name="show">Places the objects.</param>
/// <param name="unwind">Takes whole turns out of a pose that is being left, so that the fade does not spin them back.</param>
public sealed class Rig<TPose>(Action<TPose> show, Func<TPose, TPose>? unwind = null) : Rig where TPose : unmanaged
{
    internal override int ChannelCount => Unsafe.SizeOf<TPose>() / sizeof(float);

    internal override void Show(ReadOnlySpan<float> pose) => show(MemoryMarshal.Cast<float, TPose>(pose)[0]);

    internal override void Unwind(Span<float> pose)
    {
        if (unwind != null)
        {
            ref var typed = ref MemoryMarshal.Cast<float, TPose>(pose)[0];
            typed = unwind(typed);
        }
    }
}
