/*
 * Builds the clips for the enemies' attacks out of tones, filtered noise and the helpers of Foley,
 * all passed through Sound. The clips are static properties with initialisers, so each is built
 * once and later reads hand out the same object. Attacks with a single voice expose their clip
 * directly, while those that vary by essence keep theirs private behind Breath, Launch and Crash.
 * Meteor and BloodRain follow the timing of RainEffects and have to start together with its
 * effects.
 */
using Game.Audio;
using Platform.Sound;
using static Game.Battle.Foley;

namespace Game.Battle.Abilities;

/// <summary>The sounds of the enemies' attacks.</summary>
internal static class AbilitySounds
{
    /// <summary>
    /// Taken from the visual fall time so that picture and sound land together. The total lengths
    /// of Meteor and BloodRain are plain numbers, so a longer fall needs those raised too.
    /// </summary>
    private const float Impact = RainEffects.FallTime;

    public static AudioClipData Swing { get; } = Sound(0.35f, volume: 0.45f, Whoosh(750, approach: 0.05f, departure: 0.25f));

    public static AudioClipData Whirl { get; } = Sound(0.7f, volume: 0.6f,
        [.. Whoosh(520, approach: 0.1f, departure: 0.25f), .. Later(0.15f, Whoosh(760, approach: 0.1f, departure: 0.4f))]);

    public static AudioClipData Smash { get; } = Sound(0.7f, volume: 0.7f, Boom(pitch: 115, length: 0.5f));

    public static AudioClipData Landing { get; } = Sound(1.1f, volume: 0.85f, Boom(pitch: 82, length: 0.9f));

    /// <summary>
    /// Seven whooshes start 0.18 s apart, from 0 to 1.08 s, and climb from 700 to 1120 over the bed
    /// of noise. The last has 0.24 s of approach and departure, which ends it at 1.32 s, within the
    /// 1.5 s.
    /// </summary>
    public static AudioClipData Tornado { get; } = Sound(1.5f, volume: 0.55f,
    [
        Tone.Noise(Filter.Band, 300, 1.5f) with { Attack = 0.15f, Decay = 0.5f, Sweep = 2.5f, Resonance = 5, Release = 0.3f },
        .. Enumerable.Range(0, 7).SelectMany(turn =>
            Later(turn * 0.18f, Whoosh(700 + 70 * turn, approach: 0.08f, departure: 0.16f))),
    ]);

    /// <summary>
    /// 440 and 466 lie a semitone apart, so the two wails grate against each other; DarkSummoning
    /// does the same an octave lower.
    /// </summary>
    public static AudioClipData Curse { get; } = Sound(1.2f, volume: 0.55f, reverb: 0.35f,
        [.. Whoosh(900, approach: 0.05f, departure: 0.6f), Wail(440, 0.8f), Wail(466, 0.8f), Wail(311, 0.9f)]);

    public static AudioClipData Summoning { get; } = Sound(1, volume: 0.45f,
        Tone.Noise(Filter.Band, 250, 0.8f) with { Attack = 0.25f, Decay = 2, Sweep = 9, Resonance = 3, Release = 0.2f },
        new Tone(Waveform.Triangle, 110, 0.8f) { Attack = 0.15f, Decay = 2, Glide = 3, Gain = 0.3f, Release = 0.2f });

    public static AudioClipData DarkSummoning { get; } = Sound(1.4f, volume: 0.5f, reverb: 0.4f,
    [
        new Tone(Waveform.Sine, 147, 1.2f) { Clang = 2.5f, Decay = 3.5f },
        Wail(220, 1) with { Glide = 1.4f, Attack = 0.3f },
        Wail(233, 1) with { Glide = 1.4f, Attack = 0.3f },
    ]);

    /// <summary>
    /// The whistle lasts just as long as the fall, and the boom is shifted by the same time, so one
    /// gives way to the other at 0.45 s.
    /// </summary>
    public static AudioClipData Meteor { get; } = Sound(1.35f, volume: 0.65f,
    [
        new Tone(Waveform.Sine, 1900, Impact) { Glide = 0.35f, Attack = 0.2f, Decay = 0, Gain = 0.14f },
        .. Later(Impact, Boom(pitch: 95, length: 0.8f)),
    ]);

    /// <summary>
    /// The rush swells up to the impact, then five drops follow at 0.45, 0.48, 0.51, 0.54 and 0.57
    /// s with pitches falling from 340 to 160. The pitch drops by 45 each time, so more than eight
    /// drops would take it below zero.
    /// </summary>
    public static AudioClipData BloodRain { get; } = Sound(1, volume: 0.5f,
    [
        .. Whoosh(2600, approach: Impact, departure: 0.1f, gain: 0.2f),
        .. Enumerable.Range(0, 5).SelectMany(drop => Later(Impact + drop * 0.03f,
            new Tone(Waveform.Sine, 340 - 45 * drop, 0.14f) { Glide = 0.4f, Gain = 0.6f },
            Tone.Noise(Filter.Band, 1800, 0.25f) with { Sweep = 0.3f, Gain = 0.6f })),
    ]);

    private static AudioClipData FireBreath { get; } = Sound(1, volume: 0.65f,
    [
        Tone.Noise(Filter.Low, 1900, 0.9f) with { Attack = 0.03f, Decay = 3, Sweep = 0.25f, Release = 0.2f, Gain = 1.5f },
        .. Cry(pitch: 95, glide: 0.7f, length: 0.6f, throat: 1.4f, rasp: 2),
    ]);

    private static AudioClipData FrostBreath { get; } = Sound(1.1f, volume: 0.55f, reverb: 0.25f,
    [
        Tone.Noise(Filter.Band, 3200, 0.8f) with { Attack = 0.03f, Decay = 3, Sweep = 0.4f, Gain = 2, Release = 0.35f },
        .. Chimes(at: 0, spacing: 0.045f, length: 0.25f, "C7", "G7", "D7", "A7", "E7", "B6"),
    ]);

    private static AudioClipData Bowshot { get; } = Sound(0.35f, volume: 0.5f,
    [
        new Tone(Waveform.Saw, 210, 0.2f) { Filter = Filter.Low, Cutoff = 2200, Sweep = 0.15f, Glide = 0.8f },
        .. Whoosh(2600, approach: 0.04f, departure: 0.26f, gain: 0.6f),
    ]);

    private static AudioClipData Toss { get; } = Sound(0.7f, volume: 0.4f,
    [
        .. Whoosh(800, approach: 0.05f, departure: 0.2f),
        Tone.Noise(Filter.High, 5500, 0.65f) with { Decay = 1, Release = 0.2f, Gain = 0.15f },
    ]);

    private static AudioClipData Spell { get; } = Sound(0.6f, volume: 0.45f,
        [Wail(700, 0.45f) with { Attack = 0.01f, Glide = 0.4f }, .. Whoosh(1500, approach: 0.05f, departure: 0.35f, gain: 0.5f)]);

    private static AudioClipData Thunk { get; } = Sound(0.2f, volume: 0.5f,
        [.. Thump(260, 0.12f), Tone.Noise(Filter.Band, 2400, 0.05f)]);

    private static AudioClipData Burst { get; } = Sound(0.6f, volume: 0.6f, Boom(pitch: 160, length: 0.4f));

    public static AudioClipData Breath(Essence essence) => essence == Essence.Frost ? FrostBreath : FireBreath;

    /// <summary>
    /// Splits the essences as MissileEffects.Body does, so an arrow, a bomb and a spell each get
    /// their own launch.
    /// </summary>
    public static AudioClipData Launch(Essence essence) => essence switch
    {
        Essence.Steel => Bowshot,
        Essence.Powder => Toss,
        _ => Spell,
    };

    /// <summary>
    /// Powder shares the burst with the spells here, just as MissileEffects.Crash gives a cloud to
    /// all but steel.
    /// </summary>
    public static AudioClipData Crash(Essence essence) => essence == Essence.Steel ? Thunk : Burst;
}
