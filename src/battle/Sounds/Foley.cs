using Game.Audio;
using Platform.Sound;

namespace Game.Battle;

/// <summary>The raw materials of the fight's sounds: weight, air, steel and throats.</summary>
public static class Foley
{
    // A struck plate rings in partials that are no multiples of each other, and the high ones die first.
    private static readonly float[] SteelPartials = [1, 1.59f, 2.32f, 3.41f, 4.25f, 6.63f];

    public static AudioClipData Sound(float seconds, float volume, params Tone[] tones) => Sound(seconds, volume, 0, tones);

    public static AudioClipData Sound(float seconds, float volume, float reverb, Tone[] tones) => new(
        new SoundClip(seconds, synth =>
        {
            synth.Reverb = reverb;
            synth.Add(tones);
        }),
        volume);

    /// <summary>Something heavy landing. The overtone carries it on speakers too small for its fundamental.</summary>
    public static Tone[] Thump(float pitch, float length, float gain = 1, float at = 0) =>
    [
        new(Waveform.Sine, pitch, length) { At = at, Gain = gain, Glide = 0.4f, Attack = 0.002f },
        new(Waveform.Triangle, pitch * 2.1f, length / 2) { At = at, Gain = gain * 0.45f, Glide = 0.5f, Attack = 0.002f },
        Tone.Noise(Filter.Low, pitch * 7, length / 2) with { At = at, Gain = gain * 1.6f, Sweep = 0.4f },
    ];

    /// <summary>Air parted by something that passes: it swells and rises on the way in, and falls away behind.</summary>
    public static Tone[] Whoosh(float pitch, float approach, float departure, float gain = 1) =>
    [
        Tone.Noise(Filter.Band, pitch * 0.4f, approach * 1.3f) with
        { Gain = gain, Sweep = 3, Attack = approach, Decay = 0, Release = approach * 0.3f, Resonance = 2, Pan = 0.2f },
        Tone.Noise(Filter.Band, pitch * 1.1f, departure) with
        {
            At = approach * 0.8f,
            Gain = gain * 1.3f,
            Sweep = 0.3f,
            Attack = approach * 0.3f,
            Decay = 4,
            Resonance = 2,
            Pan = -0.2f,
        },
    ];

    public static Tone[] Steel(float pitch, float length, float gain = 1, float at = 0) =>
    [
        Tone.Noise(Filter.High, 3000, 0.02f) with { At = at, Gain = gain * 0.6f, Attack = 0.0005f, Release = 0.005f },
        .. SteelPartials.Select((ratio, index) => new Tone(Waveform.Sine, pitch * ratio, length / (1 + 0.25f * index))
        {
            At = at,
            Gain = gain * 0.4f / (1 + 0.35f * index),
            Attack = 0.001f,
            Decay = 6,
            Pan = index % 2 == 0 ? -0.15f : 0.15f,
        }),
    ];

    /// <summary>A cry: the buzz of a throat and its breath through the three resonances of an open "uh".</summary>
    /// <param name="throat">The size of the mouth, where a man's is 1.</param>
    /// <param name="rasp">How much the throat rattles, far below its pitch.</param>
    public static Tone[] Cry(float pitch, float glide, float length, float throat, float rasp)
    {
        var voice = new Tone(Waveform.Saw, pitch, length)
        {
            Glide = glide,
            Attack = 0.02f,
            Decay = 2,
            Release = length * 0.4f,
            Vibrato = 0.025f,
            Clang = rasp,
            ClangRatio = 0.37f,
            Filter = Filter.Band,
            Sweep = 0.75f,
            Resonance = 5,
        };
        return
        [
            voice with { Cutoff = 680 / throat, Gain = 0.6f },
            voice with { Cutoff = 1220 / throat, Gain = 0.5f },
            voice with { Cutoff = 2600 / throat, Gain = 0.3f, Sweep = 1 },
            voice with { Filter = Filter.Low, Cutoff = 320 / throat, Resonance = 0.7f, Gain = 0.35f },
            voice with { Waveform = Waveform.Noise, Cutoff = 1300 / throat, Resonance = 1.5f, Gain = 0.5f },
        ];
    }

    /// <summary>Soft bells, one after the other.</summary>
    public static IEnumerable<Tone> Chimes(float at, float spacing, float length, params string[] notes) => notes.Select(
        (note, index) => new Tone(Waveform.Sine, Synthesiser.PitchOf(note), length)
        { At = at + index * spacing, Gain = 0.4f, Clang = 0.5f, ClangRatio = 2, Pan = index % 2 == 0 ? -0.3f : 0.3f });

    /// <summary>The same tones, that much later.</summary>
    public static IEnumerable<Tone> Later(float seconds, params Tone[] tones) =>
        tones.Select(tone => tone with { At = tone.At + seconds });

    /// <summary>A thin, unearthly voice that sags as it goes.</summary>
    public static Tone Wail(float pitch, float length) => new(Waveform.Triangle, pitch, length)
    {
        Attack = 0.06f,
        Decay = 2.5f,
        Glide = 0.55f,
        Vibrato = 0.03f,
        Gain = 0.25f,
        Release = 0.15f,
    };

    /// <summary>A thump, a crack, and the patter of what was thrown up.</summary>
    public static Tone[] Boom(float pitch, float length) =>
    [
        .. Thump(pitch, length),
        Tone.Noise(Filter.Low, 2400, length) with { Sweep = 0.06f, Gain = 1.1f },
        Tone.Noise(Filter.Band, 1500, 0.06f) with { Gain = 0.7f },
        .. Enumerable.Range(1, 5).Select(stone => Tone.Noise(Filter.Band, 700 + stone * 431 % 1100, 0.05f) with
        {
            At = length * (0.2f + 0.13f * stone),
            Gain = 0.5f / stone,
            Pan = stone % 2 - 0.5f,
        }),
    ];
}
