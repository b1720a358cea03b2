using Platform.Sound;

namespace Tests.Platform;

public sealed class SoundTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 117)]
    [InlineData("F#5", 740)]
    public void A_played_note_reaches_the_mix_at_its_pitch_and_then_ends(string note, int hertz)
    {
        using var run = new TestRun();
        var clip = new SoundClip(1, synth => synth.Add(new Tone(Waveform.Sine, Synthesiser.PitchOf(note), 1)));
        var source = Scenes.Active.Add(new SoundSource { Clip = clip });
        var mix = new float[Mixer.SampleRate * Mixer.Channels];

        source.Play();
        Mixer.Mix(mix);
        var rises = mix.Zip(mix.Skip(Mixer.Channels)).Count(pair => pair is { First: < 0, Second: >= 0 }) / Mixer.Channels;
        Assert.InRange(rises, hertz - 2, hertz + 2);

        run.Seconds(1.1);
        Mixer.Mix(mix);
        Assert.False(source.IsPlaying);
        Assert.All(mix, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_seamless_clip_joins_its_end_to_its_start()
    {
        var clip = new SoundClip(4, synth =>
        {
            synth.Reverb = 0.5f;
            synth.Play(Instruments.Flute, "-:7 A2:3");
        })
        { Seamless = true };

        var samples = clip.Render();

        Assert.Contains(samples[..2000], sample => sample > 0.3f);
        Assert.Equal(samples[^Mixer.Channels], samples[0], 0.03);
    }
}
