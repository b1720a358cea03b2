using System.Threading;

namespace Platform.Sound;

/// <summary>
/// The listener: sums every playing source for the host's sound device. The game's thread gets ready what the sources
/// need, between frames; a device may mix meanwhile on a thread of its own, so that a late picture is never heard.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Headroom = 0.8f;

    private static readonly List<SoundClip> Unrendered = [];

    /// <summary>Held while the sources change, and while they are mixed.</summary>
    internal static Lock Gate { get; } = new();

    private static Roster<SoundSource> Sources => SoundSource.SwitchedOn;

    /// <summary>
    /// Gets ready on the game's thread what the playing sources need before they can be heard: a short clip's samples, a
    /// long one's stream. Call it after the frames of each picture.
    /// </summary>
    public static void Prepare()
    {
        lock (Gate)
        {
            foreach (var source in Sources)
            {
                if (source.Prepare() is { } clip)
                {
                    Unrendered.Add(clip);
                }
            }
        }

        // A device's thread would wait for a clip that renders while the sources are held.
        foreach (var clip in Unrendered)
        {
            clip.Samples();
        }

        Unrendered.Clear();
    }

    /// <summary>Prepares, then mixes: for a caller that mixes on the game's thread.</summary>
    public static void Mix(Span<float> buffer)
    {
        Prepare();
        MixPrepared(buffer);
    }

    /// <summary>
    /// Fills the buffer with the next interleaved stereo samples, each between -1 and 1, of what is ready. Any thread may
    /// call it; a source whose clip is not ready yet waits for it.
    /// </summary>
    public static void MixPrepared(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var source in Sources)
            {
                source.AddTo(buffer);
            }
        }

        // Many blows at once saturate softly instead of crackling.
        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample * Headroom);
        }
    }
}
