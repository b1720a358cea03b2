using System.Runtime.InteropServices;

namespace Desktop.Native;

internal static partial class Sdl
{
    /// <summary>32-bit floats, little-endian.</summary>
    public const ushort FloatSamples = 0x8120;

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int capture, in AudioSpec wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_QueueAudio")]
    public static partial int QueueAudio(uint device, ReadOnlySpan<float> samples, uint bytes);

    [LibraryImport(Library, EntryPoint = "SDL_GetQueuedAudioSize")]
    public static partial uint GetQueuedAudioSize(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GetPowerInfo")]
    public static partial PowerState GetPowerInfo(out int seconds, out int percent);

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

/// <summary>The sound format to ask for. The fields after these stay zero: samples are queued, not called for.</summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
internal struct AudioSpec
{
    [FieldOffset(0)] public int Frequency;
    [FieldOffset(4)] public ushort Format;
    [FieldOffset(6)] public byte Channels;
    [FieldOffset(8)] public ushort Samples;
}

/// <summary>Where the machine's power comes from.</summary>
internal enum PowerState { Unknown, OnBattery, NoBattery, Charging, Charged }
