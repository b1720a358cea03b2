using Game.Audio;
using Platform.Sound;

namespace Game.Battle.Abilities;

/// <summary>The sounds of the enemies' attacks.</summary>
public static class AbilitySounds
{
    public static AudioClipData Swing { get; } = Sound(0.3f, volume: 0.45f, synth => synth.Add(Whoosh(520, 0.26f)));

    public static AudioClipData Whirl { get; } = Sound(0.7f, volume: 0.6f, synth => synth.Add(
        Whoosh(360, 0.3f) with { Pan = 0.5f },
        Whoosh(520, 0.42f) with { At = 0.16f, Pan = -0.5f },
        new Tone(Waveform.Sine, 130, 0.45f) { At = 0.1f, Attack = 0.1f, Glide = 0.55f, Gain = 0.25f }));

    public static AudioClipData Smash { get; } = Sound(0.7f, volume: 0.7f, synth => Boom(synth, at: 0, pitch: 115, length: 0.5f));

    public static AudioClipData Landing { get; } = Sound(1.1f, volume: 0.85f, synth => Boom(synth, at: 0, pitch: 82, length: 0.9f));

    public static AudioClipData Tornado { get; } = Sound(1.5f, volume: 0.55f, synth =>
    {
        synth.Add(Tone.Noise(Filter.Band, 300, 1.5f) with { Attack = 0.15f, Decay = 0.5f, Sweep = 2.5f, Resonance = 5, Release = 0.3f, Gain = 0.4f });
        for (var turn = 0; turn < 7; turn++)
        {
            synth.Add(Whoosh(480 + 50 * turn, 0.22f) with { At = turn * 0.18f, Pan = turn % 2 - 0.5f });
        }
    });

    public static AudioClipData Curse { get; } = Sound(1.2f, volume: 0.55f, synth =>
    {
        synth.Reverb = 0.35f;
        synth.Add(Whoosh(900, 0.6f) with { Sweep = 0.3f }, Wail(440, 0.8f), Wail(466, 0.8f), Wail(311, 0.9f));
    });

    public static AudioClipData Summoning { get; } = Sound(1, volume: 0.45f, synth => synth.Add(
        Tone.Noise(Filter.Band, 250, 0.8f) with { Attack = 0.25f, Decay = 2, Sweep = 9, Resonance = 3, Release = 0.2f },
        new Tone(Waveform.Triangle, 110, 0.8f) { Attack = 0.15f, Decay = 2, Glide = 3, Gain = 0.3f, Release = 0.2f }));

    public static AudioClipData DarkSummoning { get; } = Sound(1.4f, volume: 0.5f, synth =>
    {
        synth.Reverb = 0.4f;
        synth.Add(
            new Tone(Waveform.Sine, 147, 1.2f) { Clang = 2.5f, Decay = 3.5f },
            Wail(220, 1) with { Glide = 1.4f, Attack = 0.3f },
            Wail(233, 1) with { Glide = 1.4f, Attack = 0.3f });
    });

    public static AudioClipData Meteor { get; } = Sound(1.35f, volume: 0.65f, synth =>
    {
        synth.Add(new Tone(Waveform.Sine, 1900, RainEffects.FallTime) { Glide = 0.35f, Attack = 0.2f, Decay = 0, Gain = 0.12f });
        Boom(synth, RainEffects.FallTime, pitch: 95, length: 0.8f);
    });

    public static AudioClipData BloodRain { get; } = Sound(1, volume: 0.5f, synth =>
    {
        synth.Add(Whoosh(3000, RainEffects.FallTime) with { Attack = 0.35f, Sweep = 0.4f, Decay = 0, Gain = 0.25f });
        for (var drop = 0; drop < 5; drop++)
        {
            var at = RainEffects.FallTime + drop * 0.03f;
            synth.Add(
                new Tone(Waveform.Sine, 340 - 45 * drop, 0.14f) { At = at, Glide = 0.4f, Gain = 0.6f },
                Tone.Noise(Filter.Band, 1800, 0.25f) with { At = at, Sweep = 0.3f, Gain = 0.6f });
        }
    });

    private static AudioClipData FireBreath { get; } = Sound(1, volume: 0.65f, synth => synth.Add(
        Tone.Noise(Filter.Low, 1900, 0.9f) with { Attack = 0.03f, Decay = 3, Sweep = 0.25f, Release = 0.2f },
        new Tone(Waveform.Saw, 85, 0.6f) { Filter = Filter.Low, Cutoff = 500, Vibrato = 0.08f, Glide = 0.7f, Decay = 3, Gain = 0.4f }));

    private static AudioClipData FrostBreath { get; } = Sound(1.1f, volume: 0.55f, synth =>
    {
        synth.Reverb = 0.25f;
        synth.Add(Tone.Noise(Filter.Band, 3200, 0.8f) with { Attack = 0.03f, Decay = 3, Sweep = 0.4f, Resonance = 1.5f });
        for (var shard = 0; shard < 7; shard++)
        {
            synth.Add(new Tone(Waveform.Sine, 2100 + shard * 733 % 1700, 0.25f) { At = shard * 0.045f, Clang = 1.2f, Gain = 0.16f });
        }
    });

    private static AudioClipData Bowshot { get; } = Sound(0.35f, volume: 0.5f, synth => synth.Add(
        new Tone(Waveform.Saw, 210, 0.2f) { Filter = Filter.Low, Cutoff = 2200, Sweep = 0.15f, Glide = 0.8f },
        Whoosh(2600, 0.28f) with { Sweep = 0.5f, Gain = 0.6f }));

    private static AudioClipData Toss { get; } = Sound(0.7f, volume: 0.4f, synth => synth.Add(
        Whoosh(600, 0.22f),
        Tone.Noise(Filter.High, 5500, 0.65f) with { Decay = 1, Release = 0.2f, Gain = 0.15f }));

    private static AudioClipData Spell { get; } = Sound(0.6f, volume: 0.45f, synth => synth.Add(
        Wail(700, 0.45f) with { Attack = 0.01f, Glide = 0.4f },
        Whoosh(1200, 0.35f) with { Gain = 0.5f }));

    private static AudioClipData Thunk { get; } = Sound(0.2f, volume: 0.5f, synth => synth.Add(
        new Tone(Waveform.Triangle, 330, 0.12f) { Glide = 0.5f },
        Tone.Noise(Filter.Band, 2400, 0.05f)));

    private static AudioClipData Burst { get; } = Sound(0.6f, volume: 0.6f, synth => Boom(synth, at: 0, pitch: 160, length: 0.4f));

    public static AudioClipData Breath(Essence essence) => essence == Essence.Frost ? FrostBreath : FireBreath;

    public static AudioClipData Launch(Essence essence) => essence switch
    {
        Essence.Steel => Bowshot,
        Essence.Powder => Toss,
        _ => Spell,
    };

    public static AudioClipData Crash(Essence essence) => essence == Essence.Steel ? Thunk : Burst;

    private static AudioClipData Sound(float seconds, float volume, Action<Synthesiser> compose) => new(new SoundClip(seconds, compose), volume);

    private static Tone Whoosh(float cutoff, float length) =>
        Tone.Noise(Filter.Band, cutoff, length) with { Attack = length * 0.25f, Decay = 3.5f, Sweep = 2.4f, Resonance = 1.8f };

    private static Tone Wail(float pitch, float length) =>
        new(Waveform.Triangle, pitch, length) { Attack = 0.06f, Decay = 2.5f, Glide = 0.55f, Vibrato = 0.03f, Gain = 0.25f, Release = 0.15f };

    /// <summary>A thump, a crack, and the patter of what was thrown up.</summary>
    private static void Boom(Synthesiser synth, float at, float pitch, float length)
    {
        synth.Add(
            new Tone(Waveform.Sine, pitch, length) { At = at, Glide = 0.35f },
            Tone.Noise(Filter.Low, 2400, length) with { At = at, Sweep = 0.06f, Gain = 1.1f },
            Tone.Noise(Filter.Band, 1500, 0.06f) with { At = at, Gain = 0.7f });
        for (var stone = 1; stone <= 5; stone++)
        {
            var patter = Tone.Noise(Filter.Band, 700 + stone * 431 % 1100, 0.05f);
            synth.Add(patter with { At = at + length * (0.2f + 0.13f * stone), Gain = 0.3f / stone, Pan = stone % 2 - 0.5f });
        }
    }
}
