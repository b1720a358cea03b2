namespace Platform.Sound;

/// <summary>
/// Renders a clip in order from its start, a window at a time: its tones, its hall and its closing fade, before its gain.
/// What it renders does not depend on the size of the window, which is held outside the collector's heap.
/// </summary>
internal sealed class Rendering : IDisposable
{
    private const int ClosingFadeSamples = 1024;

    private readonly Synthesiser _clip;
    private readonly NativeBlock<float> _buffer;
    private Hall? _hall;
    private int _first;
    private int _count;
    private int _read;

    public Rendering(Synthesiser clip, int windowFrames)
    {
        _clip = clip;
        _buffer = new NativeBlock<float>(Math.Min(windowFrames, clip.Frames) * Mixer.Channels);
        Start();
    }

    /// <summary>The index in the clip of the window's first sample.</summary>
    public int First => _first * Mixer.Channels;

    public ReadOnlySpan<float> Window => _buffer.Span[.._count];

    /// <summary>The loudest sample rendered so far, before the closing fade.</summary>
    public float Loudest { get; private set; } = 1e-6f;

    private int WindowFrames => _buffer.Length / Mixer.Channels;

    /// <summary>Renders the next window, unless the clip has ended.</summary>
    public bool Advance()
    {
        if (_first + WindowFrames >= _clip.Frames)
        {
            return false;
        }

        _first += WindowFrames;
        RenderWindow();
        return true;
    }

    /// <summary>
    /// Fills the samples with what comes next at this gain, as 16-bit numbers, and comes round to the clip's start at its
    /// end, as a looping source does.
    /// </summary>
    public void Read(Span<short> samples, float gain)
    {
        if (_buffer.Length == 0)
        {
            samples.Clear();
            return;
        }

        var window = _buffer.Span;
        while (!samples.IsEmpty)
        {
            if (_read == _count && !Advance())
            {
                Start();
            }

            var count = Math.Min(samples.Length, _count - _read);
            for (var i = 0; i < count; i++)
            {
                samples[i] = Synthesiser.ToSixteenBits(window[_read + i] * gain);
            }

            samples = samples[count..];
            _read += count;
        }
    }

    /// <summary>Frees the window at once; one that is never disposed is freed when it is collected.</summary>
    public void Dispose() => _buffer.Dispose();

    private static float MaxAbs(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        return loudest;
    }

    private void Start()
    {
        _first = 0;
        _hall = _clip.Reverb > 0 ? new Hall(_clip.Reverb) : null;
        if (_hall != null && _clip.Seamless)
        {
            // A loop starts in a hall that still rings with its end.
            var tail = _clip.Frames - Math.Min(Hall.RingingFrames, _clip.Frames);
            for (var first = tail; first < _clip.Frames; first += WindowFrames)
            {
                var samples = _buffer.Span[..(Math.Min(WindowFrames, _clip.Frames - first) * Mixer.Channels)];
                _clip.Dry(samples, first);
                _hall.Listen(samples);
            }
        }

        RenderWindow();
    }

    private void RenderWindow()
    {
        var samples = _buffer.Span[..(Math.Min(WindowFrames, _clip.Frames - _first) * Mixer.Channels)];
        _clip.Dry(samples, _first);
        _hall?.Echo(samples);
        Loudest = Math.Max(Loudest, MaxAbs(samples));
        for (var i = 0; !_clip.Seamless && i < samples.Length; i++)
        {
            samples[i] *= Math.Min(1, (_clip.Length - 1f - First - i) / ClosingFadeSamples);
        }

        (_count, _read) = (samples.Length, 0);
    }
}
