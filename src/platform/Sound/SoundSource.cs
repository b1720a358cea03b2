namespace Platform.Sound;

/// <summary>Plays one clip at a time. It keeps time by frames, so it behaves the same with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private SoundClip? _playing;
    private double _endsAt;
    private int _cursor;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _playing != null && (Loop || GameTime.RealNow < _endsAt);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        _playing = Clip;
        _endsAt = GameTime.RealNow + (Clip?.Duration ?? 0);
        _cursor = 0;
    }

    public void Stop() => _playing = null;

    protected override void OnEnable() => PerRun<Roster<SoundSource>>.Value.Add(this);

    protected override void OnDisable()
    {
        Stop();
        PerRun<Roster<SoundSource>>.Value.Remove(this);
    }

    internal void AddTo(Span<float> mix)
    {
        if (_playing?.Samples() is not { Length: > 0 } samples)
        {
            return;
        }

        var gain = Volume / short.MaxValue;
        for (var i = 0; i < mix.Length && _cursor < samples.Length; i++)
        {
            mix[i] += samples[_cursor++] * gain;
            if (Loop && _cursor == samples.Length)
            {
                _cursor = 0;
            }
        }
    }
}
