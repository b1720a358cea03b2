namespace Platform.Sound;

/// <summary>A sound kept as the recipe that synthesises it, so that it costs nothing until a mixer plays it.</summary>
/// <param name="duration">Its length in seconds.</param>
/// <param name="compose">The recipe. It may run on another thread, so it must use nothing but its synthesiser.</param>
public sealed class SoundClip(float duration, Action<Synthesiser> compose)
{
    // Rendering anything longer would hold up a frame.
    private const float LongestRenderedAtOnce = 1.5f;

    private short[]? _samples;
    private System.Threading.Tasks.Task<float>? _loudest;

    public float Duration => duration;

    /// <summary>Whether what rings past its end comes round to its start, so that it loops without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>
    /// The loudest sample of its rendering before it is brought to the common peak, for a long clip whose stream should not
    /// wait while the whole is rendered to find it. It is given as the rendering finds it, so that what is heard stays the same.
    /// </summary>
    public float? Loudest { get; init; }

    /// <summary>Whether it is played as it renders, rather than rendered once and kept.</summary>
    internal bool IsStreamed => duration > LongestRenderedAtOnce;

    /// <summary>The number of its interleaved stereo samples.</summary>
    internal int Length => Synthesiser.FramesIn(duration) * Mixer.Channels;

    /// <summary>Its interleaved stereo samples.</summary>
    public float[] Render()
    {
        return Compose().Finish(Loudest);
    }

    /// <summary>
    /// The samples of a short clip as 16-bit numbers, rendered when first asked for and kept. That is finer than anyone
    /// hears, and half the memory of floats.
    /// </summary>
    internal short[] Samples()
    {
        if (_samples == null)
        {
            System.Threading.Volatile.Write(ref _samples, Compose().FinishWhole());
        }

        return _samples;
    }

    /// <summary>The samples of a short clip once they are rendered, for a mix on any thread.</summary>
    internal short[]? Rendered => System.Threading.Volatile.Read(ref _samples);

    /// <summary>
    /// The loudest sample of a streamed clip before its gain, which its every stream needs first: as given, or else worked
    /// out once in the background.
    /// </summary>
    internal System.Threading.Tasks.Task<float> FindLoudest() => _loudest ??= Loudest is { } given
        ? System.Threading.Tasks.Task.FromResult(given)
        : System.Threading.Tasks.Task.Run(() => Compose().Loudest());

    internal Synthesiser Compose()
    {
        var synthesiser = new Synthesiser(duration, Seamless);
        compose(synthesiser);
        return synthesiser;
    }
}
