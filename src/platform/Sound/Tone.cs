namespace Platform.Sound;

/// <summary>
/// One voice of a sound: a wave with its pitch in hertz, through a filter, under an envelope. Times are seconds.
/// </summary>
public sealed record Tone(Waveform Waveform, float Pitch, float Length)
{
    public float At { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>What the pitch has been multiplied by at the end.</summary>
    public float Glide { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How far it has died away at the end, as a power of e; 0 holds the note.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>The fade that closes its length.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>The share by which the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>How strongly a second wave, dying with the tone, bends this one: it makes bells and steel.</summary>
    public float Clang { get; init; }

    /// <summary>That wave's pitch, as a multiple of this one's.</summary>
    public float ClangRatio { get; init; } = 1.41f;

    public Filter Filter { get; init; }

    public float Cutoff { get; init; } = 1000;

    /// <summary>What the cutoff has been multiplied by at the end.</summary>
    public float Sweep { get; init; } = 1;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>A burst of noise through a filter: the stuff of swings, steps and impacts.</summary>
    public static Tone Noise(Filter filter, float cutoff, float length) =>
        new(Waveform.Noise, 0, length) { Filter = filter, Cutoff = cutoff };
}

/// <summary>The raw sound of a tone.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise }

/// <summary>What a tone's filter lets through.</summary>
public enum Filter { None, Low, Band, High }
