using Game.Audio;
using Platform.Sound;
using static Game.Battle.Foley;

namespace Game.Battle;

/// <summary>The sounds of the fight. Those heard often come in several takes; the tuned ones keep to D and A.</summary>
public static class BattleSounds
{
    /// <summary>Each take is the same recipe, pitched by one of these.</summary>
    private static readonly float[] Pitches = [1, 0.88f, 1.13f, 0.95f];

    /// <summary>Short and quiet, because a heap of coins plays it over and over.</summary>
    public static AudioClipData Pickup { get; } = Sound(
        0.13f,
        0.17f,
        new Tone(Waveform.Sine, Synthesiser.PitchOf("A6"), 0.05f) { Gain = 0.6f, Attack = 0.001f, Clang = 0.5f, Decay = 3 },
        new Tone(Waveform.Sine, Synthesiser.PitchOf("D7"), 0.075f) { At = 0.035f, Attack = 0.001f, Clang = 0.5f, Decay = 4 });

    /// <summary>The hero's blade. It is started as the blow lands, so it has next to no approach.</summary>
    public static AudioClipData Swing { get; } = Sound(0.22f, 0.3f, Whoosh(1700, 0.035f, 0.18f));

    /// <summary>A deep boom and a bright ring, laid over the sound of the blow.</summary>
    public static AudioClipData Crit { get; } =
        Sound(0.7f, 0.55f, 0.15f, [.. Thump(115, 0.45f), .. Steel(1175, 0.6f, 0.7f, at: 0.02f)]);

    public static IReadOnlyDictionary<SoundType, AudioClipData[]> Clips { get; } = new Dictionary<SoundType, AudioClipData[]>
    {
        [SoundType.Step] = Takes(Step),
        [SoundType.Block] = Takes(Block),
        [SoundType.Dodge] = Takes(Dodge),
        [SoundType.HumanHitImpact] = Takes(pitch => Sound(0.22f, 0.3f, Cry(165 * pitch, 0.72f, 0.2f, throat: 1, rasp: 0.4f))),
        [SoundType.MonsterHitImpact] =
            Takes(pitch => Sound(0.27f, 0.28f, Cry(112 * pitch, 0.66f, 0.25f, throat: 1.35f, rasp: 2.2f))),
        [SoundType.HumanDeath] = [HumanDeath()],
        [SoundType.MonsterDeath] = [MonsterDeath()],
        [SoundType.Magic] = [Magic()],
        [SoundType.Pickup] = [Pickup],
        [SoundType.Hit] = Takes(Hit),
        [SoundType.Attack] = Takes(pitch => Sound(0.36f, 0.35f, Whoosh(1000 * pitch, 0.1f, 0.26f))),
        [SoundType.Heal] = [Heal()],
    };

    public static AudioClipData Win { get; } = new(BattleStings.Win(), 0.6f);

    public static AudioClipData Lose { get; } = new(BattleStings.Lose(), 0.55f);

    public static AudioClipData Music { get; } = new(BattleTune.Create(), 0.24f);

    public static BattleSoundPlayer CreatePlayer() => new(Clips);

    private static AudioClipData[] Takes(Func<float, AudioClipData> recipe) => [.. Pitches.Select(recipe)];

    /// <summary>Heel, grit and a little mail.</summary>
    private static AudioClipData Step(float pitch) => Sound(
        0.13f,
        0.11f,
        [
            .. Thump(115 * pitch, 0.08f),
            Tone.Noise(Filter.Band, 1700 * pitch, 0.07f) with { At = 0.018f * pitch, Gain = 0.55f, Attack = 0.008f },
            Tone.Noise(Filter.Band, 5600 / pitch, 0.07f) with { At = 0.04f, Gain = 0.08f, Attack = 0.01f, Resonance = 6 },
        ]);

    private static AudioClipData Block(float pitch) =>
        Sound(0.6f, 0.65f, 0.12f, [.. Steel(590 * pitch, 0.55f), .. Thump(210 * pitch, 0.1f, 0.6f)]);

    /// <summary>A cloak through the air, the shoulder on the ground, the feet.</summary>
    private static AudioClipData Dodge(float pitch) => Sound(
        0.58f,
        0.3f,
        [
            .. Whoosh(800 * pitch, 0.11f, 0.3f, 2),
            .. Thump(120 * pitch, 0.12f, 0.35f, at: 0.22f),
            .. Thump(140, 0.08f, 0.2f, at: 0.46f),
        ]);

    /// <summary>The crack of the edge, the weight behind it, the cut, and the blade left ringing.</summary>
    private static AudioClipData Hit(float pitch) => Sound(
        0.36f,
        0.7f,
        0.08f,
        [
            Tone.Noise(Filter.Band, 2600 * pitch, 0.05f) with { Gain = 1.4f, Attack = 0.0005f },
            .. Thump(190 * pitch, 0.28f),
            Tone.Noise(Filter.Band, 1500 * pitch, 0.17f) with
            { At = 0.01f, Gain = 1.5f, Sweep = 0.4f, Decay = 3, Resonance = 1.5f },
            .. Steel(1350 / pitch, 0.24f, 0.3f),
        ]);

    private static AudioClipData HumanDeath() => Sound(
        1.3f,
        0.5f,
        0.2f,
        [
            .. Cry(205, 0.5f, 0.75f, throat: 0.95f, rasp: 0.6f),
            .. Thump(120, 0.3f, 0.9f, at: 0.56f),
            .. Steel(720, 0.3f, 0.45f, at: 0.58f),
            .. Steel(930, 0.25f, 0.25f, at: 0.73f),
        ]);

    private static AudioClipData MonsterDeath() =>
        Sound(1.2f, 0.5f, 0.2f, [.. Cry(135, 0.38f, 0.8f, throat: 1.45f, rasp: 3), .. Thump(105, 0.35f, 0.9f, at: 0.56f)]);

    private static AudioClipData Magic() => Sound(
        1.1f,
        0.4f,
        0.35f,
        [
            .. Whoosh(2400, 0.2f, 0.5f, 0.5f),
            new Tone(Waveform.Triangle, 294, 0.3f) { Glide = 3, Attack = 0.15f, Decay = 0.5f, Release = 0.1f, Gain = 0.3f },
            .. Chimes(0.2f, 0.045f, 0.55f, "A5", "D6", "E6", "A6"),
        ]);

    /// <summary>Two gulps and a rising shimmer.</summary>
    private static AudioClipData Heal()
    {
        var gulp = new Tone(Waveform.Sine, 260, 0.08f) { Glide = 2.2f, Attack = 0.01f, Decay = 2, Gain = 0.6f };
        return Sound(
            1.4f,
            0.38f,
            0.35f,
            [
                gulp,
                gulp with { At = 0.1f, Pitch = 330 },
                new Tone(Waveform.Triangle, 294, 0.9f) { At = 0.15f, Attack = 0.25f, Decay = 2, Release = 0.4f, Gain = 0.3f },
                .. Chimes(0.18f, 0.07f, 0.7f, "D5", "A5", "D6", "E6", "A6"),
            ]);
    }
}
