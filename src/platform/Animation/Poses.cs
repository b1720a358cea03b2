using System.Runtime.InteropServices;

namespace Platform.Animation;

/// <summary>Arithmetic on poses, each taken as the row of floats that it consists of.</summary>
public static class Poses
{
    public static TPose Mix<TPose>(TPose from, TPose to, float share) where TPose : unmanaged
    {
        Blend(Channels(ref from), Channels(ref to), share);
        return from;
    }

    internal static Span<float> Channels<TPose>(ref TPose pose) where TPose : unmanaged =>
        MemoryMarshal.Cast<TPose, float>(new Span<TPose>(ref pose));

    internal static void Blend(Span<float> pose, ReadOnlySpan<float> toward, float share)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] += (toward[i] - pose[i]) * share;
        }
    }
}
