using System.Globalization;

namespace Platform.Sound;

/// <summary>
/// Sums tones and scores into the samples of one clip. The result is brought to a common peak.
/// </summary>
/// <remarks>
/// It remembers the tones and renders them a few seconds at a time. A tune runs for over a minute, and is played as it
/// renders rather than held whole.
/// </remarks>
public sealed class Synthesiser
{
    private const float Peak = 0.9f;
    private const int WindowFrames = 5 * Mixer.SampleRate;

    // Only a noise tone draws on its random numbers.
    private static readonly Random Tuned = new(0);

    private readonly List<Tone> _tones = [];

    internal Synthesiser(float duration, bool seamless)
    {
        Frames = FramesIn(duration);
        Seamless = seamless;
    }

    /// <summary>The number of stereo frames it makes.</summary>
    internal int Frames { get; }

    /// <summary>The number of interleaved samples it makes.</summary>
    internal int Length => Frames * Mixer.Channels;

    /// <summary>Whether what rings past its end comes round to its start.</summary>
    internal bool Seamless { get; }

    public float BeatsPerMinute { get; set; } = 120;

    /// <summary>How much of a hall's echo is added, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>The number of stereo frames in a clip of this many seconds.</summary>
    internal static int FramesIn(float duration) => (int)(duration * Mixer.SampleRate);

    /// <summary>The pitch in hertz of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float PitchOf(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    public void Add(params ReadOnlySpan<Tone> tones)
    {
        foreach (var tone in tones)
        {
            _tones.Add(tone);
        }
    }

    /// <summary>
    /// Plays a score such as "D4:1 F4:0.5 A4 | -:2 D3+A3:4": notes or chords, each with its length in beats or else that
    /// of the one before; a dash rests and a bar line is only for the reader.
    /// </summary>
    public void Play(Instrument instrument, string score, float startBeat = 0, float gain = 1, float pan = 0)
    {
        var secondsPerBeat = 60 / BeatsPerMinute;
        var (beat, beats) = (startBeat, 1f);
        foreach (var word in score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : beats;
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
            {
                foreach (var tone in instrument(PitchOf(note), beats * secondsPerBeat))
                {
                    var place = Math.Clamp(tone.Pan + pan, -1, 1);
                    Add(tone with { At = tone.At + beat * secondsPerBeat, Gain = tone.Gain * gain, Pan = place });
                }
            }

            beat += beats;
        }
    }

    /// <summary>Its samples, brought to the common peak from their loudest, as given or as found.</summary>
    internal float[] Finish(float? loudest = null)
    {
        var samples = new float[Length];
        var found = Render((first, window) => window.CopyTo(samples.AsSpan(first)));
        var gain = GainFor(loudest ?? found);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    /// <summary>
    /// Its samples as 16-bit numbers at the common peak: for a short clip, which is kept whole. The floats behind them are
    /// held outside the collector's heap, so that a fight's first sounds leave no large arrays behind.
    /// </summary>
    internal short[] FinishWhole()
    {
        using var floats = new NativeBlock<float>(Length);
        var gain = GainFor(Render((first, window) => window.CopyTo(floats.Span[first..])));
        var samples = new short[Length];
        var rendered = floats.Span;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = ToSixteenBits(rendered[i] * gain);
        }

        return samples;
    }

    /// <summary>The loudest sample of all, which sets the gain; the samples themselves are not kept.</summary>
    internal float Loudest() => Render(static (_, _) => { });

    /// <summary>What brings a clip whose loudest sample is this one to the common peak.</summary>
    internal static float GainFor(float loudest) => Peak / loudest;

    /// <summary>A sample between -1 and 1, rounded to a 16-bit number.</summary>
    internal static short ToSixteenBits(float sample) => (short)MathF.Round(sample * short.MaxValue);

    /// <summary>Sets the samples to the tones that sound in them, from this frame of the clip on, before the hall.</summary>
    internal void Dry(Span<float> samples, int first)
    {
        samples.Clear();
        for (var i = 0; i < _tones.Count; i++)
        {
            var start = (int)(_tones[i].At * Mixer.SampleRate) - first;
            Mix(i, samples, start);

            // What rings past the end of a seamless clip comes round to its start.
            if (Seamless)
            {
                Mix(i, samples, start - Frames);
            }
        }
    }

    /// <summary>
    /// Renders every window in turn and hands it over, faded but before its gain, with the index of its first sample.
    /// Returns the loudest sample of all.
    /// </summary>
    private float Render(Action<int, ReadOnlySpan<float>> take)
    {
        using var rendering = new Rendering(this, WindowFrames);
        do
        {
            take(rendering.First, rendering.Window);
        }
        while (rendering.Advance());

        return rendering.Loudest;
    }

    /// <summary>Adds what of a tone falls in the window, for a tone that starts this many frames into it.</summary>
    private void Mix(int index, Span<float> samples, int start)
    {
        var tone = _tones[index];
        var frames = samples.Length / Mixer.Channels;
        var end = start + (int)(tone.Length * Mixer.SampleRate);
        if (start >= frames || end <= 0)
        {
            return;
        }

        // A tone's noise is its own, so that it sounds the same in every window that it reaches.
        var voice = new Voice(tone, tone.Waveform == Waveform.Noise ? new Random(index) : Tuned);
        for (var frame = start; frame < 0; frame++)
        {
            voice.Next();
        }

        var (right, left) = MathF.SinCos((tone.Pan + 1) * MathF.PI / 4);
        for (var frame = Math.Max(start, 0); frame < Math.Min(end, frames); frame++)
        {
            var sample = voice.Next();
            samples[frame * Mixer.Channels] += sample * left;
            samples[frame * Mixer.Channels + 1] += sample * right;
        }
    }
}
