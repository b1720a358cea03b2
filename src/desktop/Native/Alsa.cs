using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Native;

/// <summary>The sound library under SDL on Linux, which would print its own complaints on standard error.</summary>
internal static unsafe class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>A missing sound device is told in the log, in a sentence of ours; the terminal stays clean.</summary>
    public static void Quieten()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
            _ = set(&Ignore);
        }
    }

    /// <summary>Takes the fixed arguments of a handler that is also given a variable list, which it leaves alone.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
