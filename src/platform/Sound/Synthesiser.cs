using System.Globalization;

namespace Platform.Sound;

/// <summary>
/// Sums tones and scores into the samples of one clip. The result is brought to a common peak.
/// </summary>
/// <remarks>
/// It remembers the tones and renders them a few seconds at a time. A tune runs for over a minute, and rendered whole
/// beside its 16-bit copy it would take some forty megabytes.
/// </remarks>
public sealed class Synthesiser
{
    private const float Peak = 0.9f;
    private const int ClosingFadeSamples = 1024;
    private const int WindowFrames = 5 * Mixer.SampleRate;

    // Only a noise tone draws on its random numbers.
    private static readonly Random Tuned = new(0);

    private readonly List<Tone> _tones = [];
    private readonly int _frames;
    private readonly bool _seamless;

    internal Synthesiser(float duration, bool seamless)
    {
        _frames = (int)(duration * Mixer.SampleRate);
        _seamless = seamless;
    }

    /// <summary>The number of interleaved samples it makes.</summary>
    internal int Length => _frames * Mixer.Channels;

    public float BeatsPerMinute { get; set; } = 120;

    /// <summary>How much of a hall's echo is added, from 0 to 1.</summary>
    public float Reverb { get; set; }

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

    /// <summary>Its samples, brought to the common peak.</summary>
    internal float[] Finish()
    {
        var samples = new float[Length];
        var gain = Peak / Render((first, window) => window.CopyTo(samples.AsSpan(first)));
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    /// <summary>
    /// Its samples as 16-bit numbers at the common peak. Each window is first stored at the gain that fills its own range,
    /// then brought down to the common one, so that the samples keep their precision without a second rendering.
    /// </summary>
    internal short[] FinishWhole()
    {
        var samples = new short[Length];
        var stored = new List<float>();
        var loudest = Render((first, window) =>
        {
            var gain = short.MaxValue / Math.Max(1e-6f, MaxAbs(window));
            stored.Add(gain);
            for (var i = 0; i < window.Length; i++)
            {
                samples[first + i] = (short)MathF.Round(window[i] * gain);
            }
        });

        for (var i = 0; i < samples.Length; i++)
        {
            var scale = Peak * short.MaxValue / loudest / stored[i / (WindowFrames * Mixer.Channels)];
            samples[i] = (short)MathF.Round(samples[i] * scale);
        }

        return samples;
    }

    private static float MaxAbs(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        return loudest;
    }

    /// <summary>
    /// Renders every window in turn and hands it over, faded but before its gain, with the index of its first sample.
    /// Returns the loudest sample of all.
    /// </summary>
    private float Render(Action<int, ReadOnlySpan<float>> take)
    {
        var window = new float[Math.Min(WindowFrames, _frames) * Mixer.Channels];
        var hall = Reverb > 0 ? new Hall(Reverb) : null;
        if (hall != null && _seamless)
        {
            // A loop starts in a hall that still rings with its end.
            for (var first = _frames - Math.Min(Hall.RingingFrames, _frames); first < _frames; first += WindowFrames)
            {
                hall.Listen(Dry(window, first));
            }
        }

        var loudest = 1e-6f;
        for (var first = 0; first < _frames; first += WindowFrames)
        {
            var samples = Dry(window, first);
            hall?.Echo(samples);
            loudest = Math.Max(loudest, MaxAbs(samples));
            for (var i = 0; !_seamless && i < samples.Length; i++)
            {
                samples[i] *= Math.Min(1, (Length - 1f - first * Mixer.Channels - i) / ClosingFadeSamples);
            }

            take(first * Mixer.Channels, samples);
        }

        return loudest;
    }

    /// <summary>The tones that sound in the window from this frame on, before the hall.</summary>
    private Span<float> Dry(float[] window, int first)
    {
        var samples = window.AsSpan(0, Math.Min(WindowFrames, _frames - first) * Mixer.Channels);
        samples.Clear();
        for (var i = 0; i < _tones.Count; i++)
        {
            var start = (int)(_tones[i].At * Mixer.SampleRate) - first;
            Mix(i, samples, start);

            // What rings past the end of a seamless clip comes round to its start.
            if (_seamless)
            {
                Mix(i, samples, start - _frames);
            }
        }

        return samples;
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
