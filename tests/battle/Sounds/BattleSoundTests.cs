/*
 * Renders the battle clips to raw samples and checks the peak level of chosen stretches, so a
 * silent, late or abruptly cut sound fails without being played.
 */
using Game.Audio;
using Game.Battle;
using Platform.Sound;

namespace Tests.Battle;

public sealed class BattleSoundTests
{
    /// <summary>
    /// A twentieth of a second, counted over all channels: 4,800 samples at 48,000 Hz in stereo.
    /// </summary>
    private const int Moment = Mixer.SampleRate * Mixer.Channels / 20;

    [Fact]
    public void Every_sound_is_heard_at_once_and_has_died_away_by_its_end()
    {
        var sounds = Enum.GetValues<SoundType>().SelectMany(type => BattleSounds.Clips[type]);

        Assert.All([.. sounds, BattleSounds.Win, BattleSounds.Lose], sound =>
        {
            var samples = sound.Clip!.Render();
            Assert.InRange(Loudest(samples[..(2 * Moment)]), 0.05f, 1);
            Assert.InRange(Loudest(samples[^(Moment / 2)..]), 0, 0.05f);
        });
    }

    [Fact]
    public void The_tune_never_falls_silent_and_comes_round_without_a_jump()
    {
        var samples = BattleSounds.Music.Clip!.Render();

        // Each stretch lasts a quarter of a second.
        Assert.All(samples.Chunk(5 * Moment), stretch => Assert.InRange(Loudest(stretch), 0.05f, 1));
        // Two interleaved channels are assumed, so the last pair is compared with the first,
        // channel by channel.
        Assert.Equal(samples[^2], samples[0], 0.03f);
        Assert.Equal(samples[^1], samples[1], 0.03f);
    }

    private static float Loudest(float[] samples) => samples.Max(Math.Abs);
}
