namespace Platform.Sound;

/// <summary>A sound kept as the recipe that synthesises it, so that it costs nothing until a mixer plays it.</summary>
/// <param name="duration">Its length in seconds.</param>
/// <param name="compose">The recipe. It may run on another thread, so it must use nothing but its synthesiser.</param>
public sealed class SoundClip(float duration, Action<Synthesiser> compose)
{
    // Rendering anything longer would hold up a frame.
    private const float LongestRenderedAtOnce = 1.5f;

    private short[]? _samples;
    private bool _isRendering;

    public float Duration => duration;

    /// <summary>Whether what rings past its end comes round to its start, so that it loops without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>Its interleaved stereo samples.</summary>
    public float[] Render()
    {
        return Compose().Finish();
    }

    /// <summary>
    /// Its samples as 16-bit numbers, or null while a long clip is still being rendered in the background. That is finer than
    /// anyone hears, and half the memory of floats: the two tunes alone are over two minutes long.
    /// </summary>
    internal short[]? Samples()
    {
        if (!_isRendering)
        {
            _isRendering = true;
            if (duration <= LongestRenderedAtOnce)
            {
                _samples = Compose().FinishWhole();
            }
            else
            {
                System.Threading.Tasks.Task.Run(() => _samples = Compose().FinishWhole());
            }
        }

        return _samples;
    }

    private Synthesiser Compose()
    {
        var synthesiser = new Synthesiser(duration, Seamless);
        compose(synthesiser);
        return synthesiser;
    }
}
