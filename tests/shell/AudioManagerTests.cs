/*
 * Checks how AudioManager shares out its effect channels and obeys the sound and music switches.
 * The constructor turns sound on before it builds the manager, and the tests let time pass through
 * the run so that clips can end. Short and Long differ in length and volume, which shows whether a
 * channel was freed and reused.
 */
using Game.Audio;
using Platform.Sound;

namespace Tests.Shell;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly AudioClipData Short = new(new SoundClip(0.2f, _ => { }));
    private static readonly AudioClipData Long = new(new SoundClip(5, _ => { }), 0.4f);

    private readonly TestRun _run = new();
    private readonly LocalSettings _settings = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _settings.SoundEnabled.Value = true;
        _audio = new AudioManager(_settings, new Random(1, 0));
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_sound_takes_the_first_free_channel_and_is_dropped_when_there_is_none()
    {
        // Channels 3 and 9 get the clip of 0.2 seconds, so after half a second these two are free
        // while the 5-second clips play on.
        var channels = Enumerable.Range(0, AudioManager.ChannelCount)
            .Select(i => _audio.PlaySound(i is 3 or 9 ? Short : Long))
            .ToList();
        Assert.DoesNotContain(null, channels);
        Assert.Null(_audio.PlaySound(Long));

        _run.Seconds(0.5);

        Assert.Same(channels[3], _audio.PlaySound(Long));
        // The reused channel must take the volume of Long, not keep that of the short clip.
        Assert.Equal(0.4f, channels[3]!.Volume);
    }

    [Fact]
    public void Switching_sound_off_ends_the_effects_for_good_and_refuses_new_ones()
    {
        var channel = _audio.PlaySound(Long)!;

        _settings.ToggleSound();
        Assert.Null(_audio.PlaySound(Short));
        _settings.ToggleSound();

        // No time has passed, so the clip cannot have ended by itself; switching sound back on
        // must not revive it.
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void A_tune_follows_the_music_switch_and_loops_through_scene_changes()
    {
        var music = Scenes.FindAll<SoundSource>().Single(source => source.Loop);
        _audio.PlayMusic(Short);
        Assert.False(music.IsPlaying);

        _settings.ToggleMusic();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        // A second is five times the length of the tune, so it still plays only if it loops.
        _run.Seconds(1);
        Assert.True(music.IsPlaying);

        _settings.ToggleMusic();
        Assert.False(music.IsPlaying);
    }
}
