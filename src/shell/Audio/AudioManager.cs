using Platform.Sound;

namespace Game.Audio;

/// <summary>Plays effects on the first free channel and one looping tune, as far as the player's switches allow.</summary>
public sealed class AudioManager : ModelListener
{
    public const int ChannelCount = 35;

    private readonly SoundSource[] _channels;
    private readonly SoundSource _musicChannel;
    private readonly LocalSettings _localSettings;
    private readonly Random _random;

    public AudioManager(LocalSettings localSettings, Random random)
    {
        if (Instance != null)
        {
            throw new Exception("Old AudioManager is still alive");
        }

        _localSettings = localSettings;
        _random = random;
        PerRun<Live>.Value.Manager = this;

        var host = new SceneObject(nameof(AudioManager));
        _channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => host.Add(new SoundSource()))];
        _musicChannel = host.Add(new SoundSource { Loop = true });
        Scenes.Kept.Add(host);

        Subscribe(localSettings.SoundEnabled, OnSound);
        Subscribe(localSettings.MusicEnabled, OnMusic);
    }

    /// <summary>The manager of this run; none until the start-up has made it.</summary>
    public static AudioManager? Instance => PerRun<Live>.Value.Manager;

    /// <summary>Answers the channel that plays the sound, or none when sound is off or every channel is taken.</summary>
    public SoundSource? PlaySound(AudioClipData clipData)
    {
        if (!_localSettings.SoundEnabled.Value || GetFreeChannel() is not { } channel)
        {
            return null;
        }

        (channel.Clip, channel.Volume) = clipData;
        channel.Play();
        return channel;
    }

    public void PlayRandomSound(AudioClipData[] clipData) => PlaySound(clipData[_random.GetInt(0, clipData.Length)]);

    public void PlayMusic(AudioClipData musicData)
    {
        if (_musicChannel.Clip != musicData.Clip)
        {
            (_musicChannel.Clip, _musicChannel.Volume) = musicData;
        }

        OnMusic(_localSettings.MusicEnabled.Value);
    }

    private void OnSound(bool active)
    {
        if (active)
        {
            return;
        }

        foreach (var channel in _channels)
        {
            channel.Stop();
            channel.Clip = null;
        }
    }

    private void OnMusic(bool active)
    {
        if (active)
        {
            _musicChannel.Play();
        }
        else
        {
            // Cut off in the middle of a phrase, a tune sounds broken.
            _musicChannel.FadeOut();
        }
    }

    private SoundSource? GetFreeChannel() => Array.Find(_channels, static channel => !channel.IsPlaying);

    private sealed class Live : PerRunHolder
    {
        public AudioManager? Manager;
    }
}
