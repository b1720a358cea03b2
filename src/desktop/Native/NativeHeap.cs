using System.Runtime.InteropServices;

namespace Desktop.Native;

/// <summary>The C library's allocator, which the graphics driver uses.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes for every picture. Handing them back to the system each time, and faulting
    /// them in again, was a third of a fight's frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(TrimThreshold, 32 * Megabyte);
            _ = SetOption(MapThreshold, 4 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has these options; without them it is only slower.
        }
    }

    /// <summary>
    /// Hands back what is free after a large change, such as new scenery on the graphics side, which leaves the old behind.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = TrimFree(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Without it the memory is only kept for later.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFree(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
