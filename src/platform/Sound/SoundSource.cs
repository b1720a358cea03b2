namespace Platform.Sound;

/// <summary>Plays one clip at a time. It keeps time by frames, so it behaves the same with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private SoundClip? _clip;
    private SoundClip? _playing;
    private SoundStream? _stream;
    private double _endsAt;
    private int _cursor;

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

    public bool IsPlaying => _playing != null && (Loop || GameTime.RealNow < _endsAt);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        _playing = Clip;
        _endsAt = GameTime.RealNow + (Clip?.Duration ?? 0);
    }

    public void Stop()
    {
        _playing = null;
        _cursor = 0;
        EndStream();
    }

    /// <summary>Every one that is switched on.</summary>
    internal static Roster<SoundSource> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable()
    {
        Stop();
        SwitchedOn.Remove(this);
    }

    internal void AddTo(Span<float> mix)
    {
        if (_playing == null)
        {
            return;
        }

        var length = _playing.Length;
        var wanted = mix[..(Loop ? mix.Length : Math.Min(mix.Length, length - _cursor))];
        var gain = Volume / short.MaxValue;
        if (_playing.IsStreamed)
        {
            Stream(wanted, gain);
        }
        else if (_playing.Samples() is { Length: > 0 } samples)
        {
            for (var i = 0; i < wanted.Length; i++)
            {
                wanted[i] += samples[_cursor++] * gain;
                _cursor = Loop && _cursor == length ? 0 : _cursor;
            }
        }
    }

    /// <summary>A long clip plays from a stream of its own, made when it is first mixed and ended with its playing.</summary>
    private void Stream(Span<float> mix, float gain)
    {
        if (_cursor == _playing!.Length && !Loop)
        {
            EndStream();
            return;
        }

        _stream ??= new SoundStream(_playing);
        if (_stream.Failure is { } failure)
        {
            Log.Exception(failure, this);
            Stop();
            return;
        }

        _cursor += _stream.AddTo(mix, gain);
        _cursor = Loop ? _cursor % _playing.Length : _cursor;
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
