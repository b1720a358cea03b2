namespace Platform.Sound;

/// <summary>Plays one clip at a time. It keeps time by frames, so it behaves the same with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How long a source takes to die away when it fades out.</summary>
    public const float FadeSeconds = 0.8f;

    private const int FadeFrames = (int)(FadeSeconds * Mixer.SampleRate);
    private const int NotFading = -1;

    private SoundClip? _clip;
    private SoundClip? _playing;
    private SoundStream? _stream;
    private double _endsAt;
    private int _cursor;
    private int _fadeLeft = NotFading;

    /// <summary>The clip that it plays; a new one stops what plays.</summary>
    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
            {
                Stop();
                _clip = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether it plays and has not been told to stop; a fading source is still heard for a moment.</summary>
    public bool IsPlaying => _playing != null && _fadeLeft == NotFading && (Loop || GameTime.RealNow < _endsAt);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            Stop();
            _playing = Clip;
            _endsAt = GameTime.RealNow + (Clip?.Duration ?? 0);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            (_playing, _cursor, _fadeLeft) = (null, 0, NotFading);
            EndStream();
        }
    }

    /// <summary>Every one that is switched on; hold <see cref="Mixer.Gate"/> to look through them.</summary>
    internal static Roster<SoundSource> SwitchedOn => PerRun<Live>.Value.Roster;

    /// <summary>Stops it, letting what plays die away rather than cutting it off.</summary>
    public void FadeOut()
    {
        lock (Mixer.Gate)
        {
            _fadeLeft = IsPlaying ? FadeFrames : _fadeLeft;
        }
    }

    protected override void OnEnable()
    {
        lock (Mixer.Gate)
        {
            SwitchedOn.Add(this);
        }
    }

    protected override void OnDisable()
    {
        lock (Mixer.Gate)
        {
            Stop();
            SwitchedOn.Remove(this);
        }
    }

    /// <summary>
    /// On the game's thread, with the sources held: starts the stream of a long clip, reports one that failed and ends a
    /// finished fade.
    /// </summary>
    /// <returns>A short clip that has to be rendered before it is heard.</returns>
    internal SoundClip? Prepare()
    {
        if (_playing == null)
        {
            return null;
        }

        if (_fadeLeft == 0)
        {
            Stop();
            return null;
        }

        if (!_playing.IsStreamed)
        {
            return _playing.Rendered == null ? _playing : null;
        }

        if (_stream?.Failure is { } failure)
        {
            Log.Exception(failure, this);
            Stop();
        }
        else if (_stream == null && (Loop || _cursor < _playing.Length))
        {
            _stream = new SoundStream(_playing);
        }

        return null;
    }

    /// <summary>Adds what comes next, with the sources held, on whichever thread mixes.</summary>
    internal void AddTo(Span<float> mix)
    {
        if (_playing == null || _fadeLeft == 0)
        {
            return;
        }

        var length = _playing.Length;
        var wanted = mix[..(Loop ? mix.Length : Math.Min(mix.Length, length - _cursor))];
        var fading = _fadeLeft != NotFading;
        wanted = fading ? wanted[..Math.Min(wanted.Length, _fadeLeft * Mixer.Channels)] : wanted;
        var gain = Volume / short.MaxValue * (fading ? (float)_fadeLeft / FadeFrames : 1);
        var fall = fading ? Volume / short.MaxValue / FadeFrames : 0;
        var added = 0;
        if (_playing.IsStreamed)
        {
            added = _stream?.AddTo(wanted, gain, fall) ?? 0;
            _cursor = Loop ? (_cursor + added) % length : _cursor + added;
            if (_cursor == length && !Loop)
            {
                EndStream();
            }
        }
        else if (_playing.Rendered is { Length: > 0 } samples)
        {
            for (; added < wanted.Length; added++)
            {
                wanted[added] += samples[_cursor++] * (gain - fall * (added / Mixer.Channels));
                _cursor = Loop && _cursor == length ? 0 : _cursor;
            }
        }

        _fadeLeft = fading ? _fadeLeft - added / Mixer.Channels : NotFading;
    }

    private void EndStream()
    {
        _stream?.Release();
        _stream = null;
    }

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<SoundSource> Roster = new();
    }
}
