using System.Globalization;

namespace Platform.Sound;

/// <summary>Sums tones and scores into the samples of one clip. The result is brought to a common peak.</summary>
public sealed class Synthesiser
{
    private const float Peak = 0.9f;
    private const int ClosingFadeSamples = 1024;

    private readonly float[] _samples;
    private readonly bool _seamless;
    private readonly Random _noise = new(1);

    internal Synthesiser(float duration, bool seamless)
    {
        _samples = new float[(int)(duration * Mixer.SampleRate) * Mixer.Channels];
        _seamless = seamless;
    }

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
            var voice = new Voice(tone, _noise);
            var (right, left) = MathF.SinCos((tone.Pan + 1) * MathF.PI / 4);
            var index = (int)(tone.At * Mixer.SampleRate) * Mixer.Channels;
            for (var remaining = (int)(tone.Length * Mixer.SampleRate); remaining > 0; remaining--, index += Mixer.Channels)
            {
                if (index >= _samples.Length && !_seamless)
                {
                    break;
                }

                index %= _samples.Length;
                var sample = voice.Next();
                _samples[index] += sample * left;
                _samples[index + 1] += sample * right;
            }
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

    internal float[] Finish()
    {
        if (Reverb > 0)
        {
            Hall.Echo(_samples, Reverb, _seamless);
        }

        var loudest = _samples.Aggregate(1e-6f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));
        for (var i = 0; i < _samples.Length; i++)
        {
            var fade = _seamless ? 1 : Math.Min(1, (_samples.Length - 1f - i) / ClosingFadeSamples);
            _samples[i] *= fade * Peak / loudest;
        }

        return _samples;
    }
}
