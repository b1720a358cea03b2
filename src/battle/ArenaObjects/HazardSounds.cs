using Game.Audio;
using Platform.Sound;
using static Game.Battle.Foley;

namespace Game.Battle.ArenaObjects;

/// <summary>The sounds of the hazards. They go on all through a fight, so they stay well under the blows.</summary>
internal static class HazardSounds
{
    /// <summary>Steel sliding out of its sheath, and the stop.</summary>
    public static AudioClipData Spikes { get; } = Sound(
        0.45f,
        0.14f,
        [
            Tone.Noise(Filter.Band, 2200, 0.18f) with { Sweep = 2.6f, Attack = 0.15f, Decay = 0, Resonance = 5, Gain = 0.3f },
            .. Steel(1180, 0.25f, 0.6f, at: 0.17f),
            .. Thump(170, 0.09f, 0.6f, at: 0.17f),
        ]);

    /// <summary>The gas catching, then a roar with a hiss on top.</summary>
    public static AudioClipData Flame { get; } = Sound(
        0.8f,
        0.24f,
        [
            .. Thump(110, 0.16f, 0.3f),
            Tone.Noise(Filter.Low, 1100, 0.78f) with { Sweep = 0.35f, Attack = 0.06f, Decay = 0.5f, Release = 0.3f, Gain = 2.2f },
            Tone.Noise(Filter.Band, 3200, 0.6f) with { Sweep = 0.6f, Attack = 0.1f, Decay = 1, Release = 0.2f, Gain = 0.25f },
        ]);

    /// <summary>The thrower bursts and its plates fall.</summary>
    public static AudioClipData Wreck { get; } = Sound(
        1.1f,
        0.6f,
        0.2f,
        [
            .. Boom(120, 0.6f),
            .. Steel(340, 0.5f, 0.7f, at: 0.37f),
            .. Steel(395, 0.35f, 0.35f, at: 0.5f),
        ]);
}
