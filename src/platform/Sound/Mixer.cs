namespace Platform.Sound;

/// <summary>The listener: sums every playing source for the host's sound device. Call it between frames.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Headroom = 0.8f;

    /// <summary>Fills the buffer with the next interleaved stereo samples, each between -1 and 1.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var source in SoundSource.SwitchedOn)
        {
            source.AddTo(buffer);
        }

        // Many blows at once saturate softly instead of crackling.
        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample * Headroom);
        }
    }
}
