/*
 * Plays and renders synthesised clips and checks the samples themselves: pitch, seams, looping,
 * fading, memory and failure. Tests that play a source open a TestRun and pull sound out with
 * Mixer.Mix; tests of plain rendering call Render on the clip. A clip may be rendered on another
 * thread while it plays, so Listen and Heard wait through silent frames and other tests poll with
 * a limit. Samples are interleaved by channel, which is why neighbours in time are compared
 * Mixer.Channels apart.
 */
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
        // Counts the steps from below zero to zero or above, each sample against the next of its
        // own channel. A wave rises through zero once a period and the mix is one second long, so
        // the count for one channel is the pitch: about 440 for A4.
        var rises = mix.Zip(mix.Skip(Mixer.Channels)).Count(pair => pair is { First: < 0, Second: >= 0 }) / Mixer.Channels;
        Assert.InRange(rises, hertz - 2, hertz + 2);

        // The clip lasts 1 s, so after 1.1 s the source must have stopped and the mix must be all
        // zeros.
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

        // The score opens with a long rest, so sound this early can only be the end of the clip
        // ringing on into its start.
        Assert.Contains(samples[..2000], sample => sample > 0.3f);
        // Compares the first channel of the last moment with the first channel of the first, the
        // two that meet when the clip loops.
        Assert.Equal(samples[^Mixer.Channels], samples[0], 0.03);
    }

    [Fact]
    public void A_long_clip_flows_on_from_one_stretch_of_rendering_to_the_next()
    {
        // A quiet hum across the whole, and a loud tone in the last stretch that sets the common peak.
        var clip = new SoundClip(12, synth =>
        {
            synth.Add(new Tone(Waveform.Sine, 231.17f, 12) { Decay = 0, Gain = 0.1f });
            synth.Add(new Tone(Waveform.Sine, 330, 1) { At = 10.5f, Decay = 0 });
        });
        var rendered = clip.Render();
        // The size of each step from one sample to the next in the same channel. A break between
        // two stretches of rendering would show as one step larger than the hum makes.
        var steps = rendered.Zip(rendered.Skip(Mixer.Channels)).Select(pair => Math.Abs(pair.Second - pair.First)).ToArray();
        var (early, late) = (Mixer.SampleRate * Mixer.Channels, 9 * Mixer.SampleRate * Mixer.Channels);
        // Seconds 1 to 9 are held against seconds 1 to 2 with 5 % to spare. The loud tone at 10.5
        // s lies outside both, and the lower bound makes sure that the hum is there at all.
        Assert.InRange(steps[early..late].Max(), 0.002f, 1.05f * steps[early..(2 * early)].Max());
    }

    [Fact]
    public void A_long_clip_plays_as_it_renders_sample_for_sample_what_it_renders_whole_round_and_round_without_garbage()
    {
        using var run = new TestRun();

        // A hum that never falls silent, in a hall, and a loud tone that sets the peak and rings on into the start.
        var clip = new SoundClip(7.3f, synth =>
        {
            synth.Reverb = 0.4f;
            // The hum has to sound throughout, because Listen drops frames that are wholly silent,
            // and a dropped frame would shift all later samples. At 8 s it also outlasts the 7.3 s
            // clip.
            synth.Add(new Tone(Waveform.Saw, 97.3f, 8) { Decay = 0, Gain = 0.1f, Pan = -0.5f });
            synth.Play(Instruments.Bell, "-:13 E5:1", gain: 2, pan: 0.3f);
            synth.Play(Instruments.Cymbal, "-:8 C4:4");
        })
        { Seamless = true };
        var whole = Array.ConvertAll(clip.Render(), sample => (int)MathF.Round(sample * short.MaxValue));
        var source = Scenes.Active.Add(new SoundSource { Clip = clip, Loop = true });

        // One and a half rounds, so the comparison crosses the seam; the modulo below leads back
        // to the start of the whole rendering.
        var played = Heard(source, whole.Length * 3 / 2);

        Assert.Equal(whole.Length * 3 / 2, played.Count);
        // The first differing position, or -1 if there is none, so that a failure can name the
        // sample.
        var first = Enumerable.Range(0, played.Count).FirstOrDefault(i => played[i] != whole[i % whole.Length], -1);
        Assert.True(first < 0, $"Sample {first} of the stream differs from the whole rendering");

        var mix = new float[SamplesPerFrame];
        // Counts what this thread allocates, so work done on other threads meanwhile does not show
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame++)
        {
            Mixer.Mix(mix);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_stream_belongs_to_its_playing_and_is_let_go_with_it()
    {
        using var run = new TestRun();
        // Each run of the recipe leaves a weak reference to its tone, which tells whether that
        // stream is still held without holding it. The lock is there because recipes may run on
        // other threads at the same time.
        var kept = new List<WeakReference>();
        var clip = new SoundClip(3, synth =>
        {
            var tone = new Tone(Waveform.Sine, 220, 3);
            lock (kept)
            {
                kept.Add(new WeakReference(tone));
            }

            synth.Add(tone);
        });
        var (first, second) = (Scenes.Active.Add(new SoundSource { Clip = clip }), Scenes.Active.Add(new SoundSource { Clip = clip }));
        var mix = new float[SamplesPerFrame];

        first.Play();
        second.Play();
        Mixer.Mix(mix);
        AssertStreams(2);

        // Playing again starts a new stream and lets the old one go, so three tones have been made
        // by then but two are alive.
        first.Play();
        Mixer.Mix(mix);
        AssertStreams(2);

        first.Clip = new SoundClip(2, _ => { });
        second.Enabled = false;
        Mixer.Mix(mix);
        AssertStreams(0);

        void AssertStreams(int count)
        {
            // Starts at -1 so that at least one collection takes place even when 0 is expected.
            // The count may take time to settle, so it is polled up to 500 times, 10 ms apart.
            var alive = -1;
            for (var tries = 0; tries < 500 && alive != count; tries++)
            {
                System.Threading.Thread.Sleep(10);
                GC.Collect();
                GC.WaitForPendingFinalizers();
                lock (kept)
                {
                    alive = kept.Count(reference => reference.IsAlive);
                }
            }

            Assert.Equal(count, alive);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_source_that_fades_out_dies_away_evenly_and_then_stops(float seconds)
    {
        using var run = new TestRun();
        var clip = new SoundClip(seconds, synth => synth.Add(new Tone(Waveform.Square, 110, seconds) { Decay = 0 }));
        var source = Scenes.Active.Add(new SoundSource { Clip = clip, Loop = true });
        Assert.NotEmpty(Heard(source, Mixer.SampleRate));

        source.FadeOut();
        // The source counts as stopped at once, while its sound still fades in the mix.
        Assert.False(source.IsPlaying);
        var fade = Listen((int)(SoundSource.FadeSeconds * Mixer.SampleRate) * Mixer.Channels);
        // A square wave without decay keeps its peak, so the peak of each eighth shows the fade
        // alone. Each must keep 40 to 95 % of the one before, which rules out both a sudden cut
        // and a plateau.
        var loudness = fade.Chunk(fade.Count / 8).Select(stretch => stretch.Max(Math.Abs)).ToArray();
        Assert.All(loudness.Zip(loudness.Skip(1)), pair => Assert.InRange(pair.Second, 0.4f * pair.First, 0.95f * pair.First));
        Assert.InRange(loudness[^1], 0.01f, 0.2f * loudness[0]);

        var after = new float[SamplesPerFrame];
        Mixer.Mix(after);
        // The second frame overwrites the first, so a last trace of the fade in the first is
        // allowed.
        Mixer.Mix(after);
        Assert.All(after, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_tune_whose_recipe_fails_says_so_in_the_log_and_falls_silent()
    {
        using var run = new TestRun();
        var clip = new SoundClip(3, _ => throw new InvalidOperationException("The horn is out of tune"));
        var source = Scenes.Active.Add(new SoundSource { Clip = clip, Loop = true });
        var mix = new float[SamplesPerFrame];

        source.Play();
        // The failure reaches the source some time after Play, so frames are mixed until it stops
        // or 2000 have gone by.
        for (var tries = 0; tries < 2000 && source.IsPlaying; tries++)
        {
            System.Threading.Thread.Sleep(2);
            Mixer.Mix(mix);
        }

        Assert.False(source.IsPlaying);
        run.ExpectError("out of tune");
    }

    /// <summary>
    /// Dividing before multiplying keeps this a whole multiple of the channels, so a frame never
    /// ends between the channels of one moment.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate / GameTime.FramesPerSecond * Mixer.Channels;

    /// <summary>
    /// Mixes frame after frame, as a host does, and answers the 16-bit samples of the source heard there. A frame in
    /// which the stream had not caught up is silent, and is waited through.
    /// </summary>
    private static List<int> Heard(SoundSource source, int count)
    {
        source.Play();
        // Undoes the tanh curve, the factor 0.8 and the volume to get back to the clip's own
        // samples. At volume 1 a mix value of tanh(0.8), about 0.664, becomes full scale, 32767.
        return Listen(count).ConvertAll(sample => (int)MathF.Round(MathF.Atanh(sample) / 0.8f * short.MaxValue / source.Volume));
    }

    /// <summary>The next samples of the mix, frame after frame, waiting through the frames that a stream leaves silent.</summary>
    private static List<float> Listen(int count)
    {
        var heard = new List<float>();
        var mix = new float[SamplesPerFrame];
        // The silent frames are counted over the whole call and not reset, so a source that never
        // sounds ends the loop after 3000 of them. The answer is then shorter than asked for.
        for (var silent = 0; heard.Count < count && silent < 3000;)
        {
            Mixer.Mix(mix);
            if (Array.TrueForAll(mix, sample => sample == 0))
            {
                silent++;
                System.Threading.Thread.Sleep(2);
                continue;
            }

            // The last frame is cut so that no more than count samples are answered, though the
            // mixer has already moved past the rest.
            heard.AddRange(mix.AsSpan(0, Math.Min(mix.Length, count - heard.Count)));
        }

        return heard;
    }
}
