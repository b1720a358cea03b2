using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Native;
using Platform.Sound;

namespace Desktop.Hosting;

/// <summary>
/// The system's sound output, which calls for the mixer's samples from a thread of its own, so that a late picture is
/// never heard. Without an output the game's thread mixes into the void, so that sounds run out all the same.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerFrame = Mixer.SampleRate / GameTime.FramesPerSecond * Mixer.Channels;

    // About 23 ms a call: short enough for a tap to be heard with it, long enough to ride out a short pause of the collector.
    private const ushort DeviceChunk = 1024;

    private readonly float[] _void = new float[SamplesPerFrame];
    private uint _device;
    private bool _isPaused;

    public SoundDevice()
    {
        var wanted = new AudioSpec
        {
            Frequency = Mixer.SampleRate,
            Format = Sdl.FloatSamples,
            Channels = Mixer.Channels,
            Samples = DeviceChunk,
            Callback = &Fill,
        };
        Alsa.Quieten();
        _device = Sdl.Init(Sdl.Audio) == 0 ? Sdl.OpenAudioDevice(name: 0, capture: 0, wanted, obtained: 0, allowedChanges: 0) : 0;
        if (IsOpen)
        {
            Sdl.PauseAudioDevice(_device, paused: 0);
        }
    }

    public bool IsOpen => _device != 0;

    /// <summary>Gets ready what the sounds that started need, after the frames of a picture; the output plays meanwhile.</summary>
    public void Feed(int frames)
    {
        Mixer.Prepare();
        for (var i = 0; !IsOpen && i < frames; i++)
        {
            Mixer.MixPrepared(_void);
        }
    }

    /// <summary>Holds the output silent while the game stands still, and lets it play when the game runs.</summary>
    public void Pause(bool paused)
    {
        if (IsOpen && paused != _isPaused)
        {
            _isPaused = paused;
            Sdl.PauseAudioDevice(_device, paused ? 1 : 0);
        }
    }

    /// <summary>Stops calling the mixer; after this the game may end.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            Sdl.CloseAudioDevice(_device);
            _device = 0;
        }
    }

    public void Dispose()
    {
        Close();
        Sdl.Quit(Sdl.Audio);
    }

    /// <summary>Called by the output's own thread for the next samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, byte* stream, int bytes) =>
        Mixer.MixPrepared(new Span<float>(stream, bytes / sizeof(float)));
}
