using Desktop.Native;
using Platform.Sound;

namespace Desktop.Hosting;

/// <summary>
/// Keeps the system's sound output a little ahead with the mixer's samples. Without an output it mixes into the void.
/// </summary>
internal sealed class SoundDevice : IDisposable
{
    private const int SamplesPerFrame = Mixer.SampleRate / GameTime.FramesPerSecond * Mixer.Channels;
    private const ushort DeviceChunk = 512;

    /// <summary>Queued beyond the wait for the next picture, so that one late picture leaves no gap.</summary>
    private const int SpareFrames = 3;

    private readonly float[] _samples = new float[SamplesPerFrame];
    private readonly uint _device;

    public SoundDevice()
    {
        var wanted = new AudioSpec
        {
            Frequency = Mixer.SampleRate,
            Format = Sdl.FloatSamples,
            Channels = Mixer.Channels,
            Samples = DeviceChunk,
        };
        Alsa.Quieten();
        _device = Sdl.Init(Sdl.Audio) == 0 ? Sdl.OpenAudioDevice(name: 0, capture: 0, wanted, obtained: 0, allowedChanges: 0) : 0;
        if (IsOpen)
        {
            Sdl.PauseAudioDevice(_device, paused: 0);
        }
    }

    public bool IsOpen => _device != 0;

    /// <summary>Mixes what is needed until the next picture, which is expected to take as many frames as the last.</summary>
    public void Feed(int frames)
    {
        // Sounds have to run out in silence too, or their channels would stay taken.
        var needed =
            IsOpen ? frames + SpareFrames - (int)(Sdl.GetQueuedAudioSize(_device) / sizeof(float) / SamplesPerFrame) : frames;
        for (var i = 0; i < needed; i++)
        {
            Mixer.Mix(_samples);
            if (IsOpen)
            {
                Sdl.QueueAudio(_device, _samples, SamplesPerFrame * sizeof(float));
            }
        }
    }

    public void Dispose() => Sdl.Quit(Sdl.Audio);
}
