/*
 * Declares the SDL calls for events, sound output, power, locales, the screen saver and message
 * boxes, with the types that they pass. AudioSpec is laid out by hand, since SDL reads it as a C
 * struct by its byte offsets.
 */
using System.Runtime.InteropServices;

namespace Desktop.Native;

internal static partial class Sdl
{
    /// <summary>32-bit floats, little-endian.</summary>
    public const ushort FloatSamples = 0x8120;

    /// <summary>
    /// Returns 1 and takes an event off the queue, or 0 when none waits, so a caller repeats it
    /// until 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    /// <summary>
    /// A name of 0 picks the default device, and allowedChanges of 0 makes SDL convert to the
    /// wanted format itself. Returns 0 on failure; a new device starts paused and calls for no
    /// samples until PauseAudioDevice is given 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int capture, in AudioSpec wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    /// <summary>Waits for the device's thread to leave the callback; it is not called again.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    /// <summary>
    /// The percent is -1 when SDL cannot tell, which Machine.ReadBattery checks before it divides.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetPowerInfo")]
    public static partial PowerState GetPowerInfo(out int seconds, out int percent);

    /// <summary>
    /// Gives a list that the caller owns and hands to Free, or 0 when there is none.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static partial nint GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint kind, string title, string message, nint parent);
}

/// <summary>The sound format to ask for, and the function that the device's thread calls for samples.</summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
internal unsafe struct AudioSpec
{
    [FieldOffset(0)] public int Frequency;
    [FieldOffset(4)] public ushort Format;
    [FieldOffset(6)] public byte Channels;
    [FieldOffset(8)] public ushort Samples;
    /// <summary>
    /// Offset 16 follows the buffer size that SDL works out at 12; the user data at 24, left zero,
    /// fills the struct to 32 bytes on a 64-bit system.
    /// </summary>
    [FieldOffset(16)] public delegate* unmanaged[Cdecl]<nint, byte*, int, void> Callback;
}

/// <summary>Where the machine's power comes from.</summary>
internal enum PowerState { Unknown, OnBattery, NoBattery, Charging, Charged }
