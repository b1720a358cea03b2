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

    [Fact]
    public void A_long_clip_flows_on_from_one_stretch_of_rendering_to_the_next_and_plays_as_it_renders()
    {
        using var run = new TestRun();

        // A quiet hum across the whole, and a loud tone in the last stretch that sets the common peak.
        var clip = new SoundClip(12, synth =>
        {
            synth.Add(new Tone(Waveform.Sine, 231.17f, 12) { Decay = 0, Gain = 0.1f });
            synth.Add(new Tone(Waveform.Sine, 330, 1) { At = 10.5f, Decay = 0 });
        });
        var rendered = clip.Render();
        var steps = rendered.Zip(rendered.Skip(Mixer.Channels)).Select(pair => Math.Abs(pair.Second - pair.First)).ToArray();
        var (early, late) = (Mixer.SampleRate * Mixer.Channels, 9 * Mixer.SampleRate * Mixer.Channels);
        Assert.InRange(steps[early..late].Max(), 0.002f, 1.05f * steps[early..(2 * early)].Max());

        var source = Scenes.Active.Add(new SoundSource { Clip = clip, Volume = 0.5f });
        var mix = new float[rendered.Length];
        source.Play();
        for (var tries = 0; tries < 500 && mix.All(sample => sample == 0); tries++)
        {
            System.Threading.Thread.Sleep(10);
            Mixer.Mix(mix);
        }

        Assert.All(
            rendered.Zip(mix).Where((_, index) => index % 9973 == 0),
            pair => Assert.Equal(MathF.Tanh(0.8f * 0.5f * pair.First), pair.Second, 0.001));
    }
}
