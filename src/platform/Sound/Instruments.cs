/*
 * Builds a note from one or two layered tones, set apart by waveform, filter and envelope. The
 * methods share the signature of Instrument, keep no state and return a new array for each note.
 * Flute, Horn and Strings start from Held and override its settings.
 */
namespace Platform.Sound;

/// <summary>The tones that make one note of that pitch and length.</summary>
public delegate Tone[] Instrument(float pitch, float length);

/// <summary>A small orchestra for scores.</summary>
public static class Instruments
{
    /// <summary>
    /// The cutoff follows the pitch, 2200 for a pitch of 440, so high and low notes keep a like
    /// colour. The sine outlasts the saw by 0.3.
    /// </summary>
    public static Tone[] Harp(float pitch, float length) =>
    [
        new(Waveform.Saw, pitch, length + 0.6f) { Gain = 0.35f, Filter = Filter.Low, Cutoff = pitch * 5, Sweep = 0.15f },
        new(Waveform.Sine, pitch, length + 0.9f) { Gain = 0.5f },
    ];

    public static Tone[] Bell(float pitch, float length) =>
    [
        new(Waveform.Sine, pitch, length + 0.8f) { Gain = 0.6f, Clang = 1.1f, ClangRatio = 3.5f, Decay = 6 },
        new(Waveform.Sine, pitch * 2, length + 0.3f) { Gain = 0.15f },
    ];

    public static Tone[] Flute(float pitch, float length) =>
    [
        Held(Waveform.Sine, pitch, length, 0.05f) with { Gain = 0.6f, Vibrato = 0.005f, Clang = 0.5f, ClangRatio = 1 },
        Tone.Noise(Filter.Band, pitch * 2, 0.15f) with { Gain = 0.08f, Attack = 0.02f, Resonance = 3 },
    ];

    public static Tone[] Horn(float pitch, float length)
    {
        var horn = Held(Waveform.Saw, pitch, length, 0.035f)
            with
        { Gain = 0.35f, Cutoff = pitch * 4, Filter = Filter.Low, Sweep = 0.6f };
        // The quieter copy is slightly sharp, 441.76 against 440, so the two drift in and out of
        // step.
        return [horn with { Vibrato = 0.003f }, horn with { Pitch = pitch * 1.004f, Gain = 0.2f }];
    }

    public static Tone[] Strings(float pitch, float length)
    {
        // The fade is a quarter of the note up to 0.3, so that short notes still swell in time: a
        // length of 0.8 gives 0.2.
        var desk = Held(Waveform.Saw, pitch, length, Math.Min(0.3f, length / 4))
            with
        { Gain = 0.18f, Filter = Filter.Low, Cutoff = 1700 };
        // The two copies lie 0.4 percent below and above the written pitch, on opposite sides.
        return [desk with { Pitch = pitch * 0.996f, Pan = -0.5f },
            desk with { Pitch = pitch * 1.004f, Pan = 0.5f, Vibrato = 0.002f }];
    }

    public static Tone[] Bass(float pitch, float length) =>
    [
        new(Waveform.Sine, pitch, length) { Gain = 0.6f, Decay = 1.5f, Attack = 0.008f, Release = 0.05f },
        new(Waveform.Saw, pitch, length) { Gain = 0.3f, Decay = 2.5f, Filter = Filter.Low, Cutoff = pitch * 7, Sweep = 0.4f },
    ];

    /// <summary>
    /// The written length is ignored: the body lasts 0.45 and the noise 0.09.
    /// </summary>
    public static Tone[] Drum(float pitch, float _) =>
    [
        new(Waveform.Sine, pitch * 1.5f, 0.45f) { Glide = 0.45f, Decay = 6 },
        Tone.Noise(Filter.Low, 900, 0.09f) with { Gain = 0.7f },
    ];

    public static Tone[] Snare(float pitch, float _) =>
    [
        new(Waveform.Triangle, pitch, 0.1f) { Gain = 0.3f, Glide = 0.7f },
        Tone.Noise(Filter.Band, 2800, 0.18f) with { Gain = 0.9f },
    ];

    public static Tone[] Cymbal(float _, float length) =>
        [Tone.Noise(Filter.High, 6500, length) with { Gain = 0.25f, Decay = 6 }];

    /// <summary>
    /// Adds the fade to the length: 1 with a fade of 0.05 gives a tone of 1.05, an attack of 0.05
    /// and a release of 0.1.
    /// </summary>
    private static Tone Held(Waveform wave, float pitch, float length, float fade) =>
        new(wave, pitch, length + fade) { Attack = fade, Decay = 0.4f, Release = 2 * fade };
}
