/*
 * Prepares two sounds for each rarity when the class is first used and keeps them in arrays
 * indexed by the rarity's number. Orb returns the swell, whose length is the sum of the orb's
 * phases and so follows their constants. Find returns the flourish, written out as notes for
 * bells, horns and drums.
 */
using Game.Audio;
using Platform.Sound;

namespace Game.View;

/// <summary>The swell under an orb and the flourish of its find, in the interface's D major. Both grow with the rarity.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Stands above Swells because static fields are initialised in textual order and Compose reads
    /// it.
    /// </summary>
    private static readonly string[] Scale = ["D4", "F#4", "A4", "B4", "D5", "E5", "F#5", "A5", "B5", "D6", "E6", "F#6", "A6"];

    private static readonly AudioClipData[] Swells =
        [.. Enum.GetValues<Rarity>().Select(rarity => Swell(RarityLight.Of(rarity)))];

    /// <summary>
    /// One entry for each rarity in the enum's order; a new rarity needs one here, or Find runs
    /// past the end. A note without a length takes that of the note before, so in the last entry
    /// horns, drums and bells meet after about 2 beats, which is 0.75 s at 160 beats a minute.
    /// </summary>
    private static readonly AudioClipData[] Flourishes =
    [
        Flourish(1, 0.35f, bells: "A4:0.25 D5:1"),
        Flourish(1.3f, 0.4f, bells: "A4:0.25 D5 F#5:1"),
        Flourish(1.7f, 0.48f, bells: "D5:0.25 F#5 A5 D6:1.5", horns: "-:0.75 D4+A4:1.2"),
        Flourish(2.2f, 0.55f, bells: "-:0.66 D5:0.2 F#5 A5 D6 F#6:1.5", horns: "A3:0.33 D4 F#4+A4+D4:2.4", drums: "-:0.66 D2:2"),
        Flourish(
            3.2f,
            0.65f,
            bells: "-:2 D5:0.2 F#5 A5 D6 F#6 A6:2",
            horns: "D4+A4:0.33 D4+A4 D4+A4 E4+G4+B4:0.5 E4+A4+C#5 F#4+A4+D5:3.4",
            drums: "D2:1 G1:0.5 A1 D2:2"),
    ];

    public static AudioClipData Orb(Rarity rarity) => Swells[(int)rarity];

    public static AudioClipData Find(Rarity rarity) => Flourishes[(int)rarity];

    /// <summary>Lasts as long as the orb: a rush of air under notes that climb ever faster.</summary>
    private static AudioClipData Swell(RarityLight light)
    {
        var seconds = OrbAnimationPlayer.RiseSeconds + light.SuspenseSeconds + OrbAnimationPlayer.MoveToCameraDuration;
        // The extra 0.3 s lets the last note ring out, as it starts before 0.92 of seconds and
        // lasts 0.3 s.
        return new AudioClipData(new SoundClip(seconds + 0.3f, Compose), light.Between(0.25f, 0.45f));

        void Compose(Synthesiser synth)
        {
            var rising = new Tone(Waveform.Triangle, Synthesiser.PitchOf("D3"), seconds)
            { Glide = 2, Attack = seconds * 0.8f, Decay = 0, Release = 0.1f, Vibrato = 0.01f, Gain = 0.3f };
            synth.Reverb = 0.3f;
            synth.Add(
                rising, rising with { Waveform = Waveform.Noise, Filter = Filter.Band, Cutoff = 600, Sweep = 8, Gain = 0.45f });

            var count = (int)light.Between(6, 26);
            for (var i = 0; i < count; i++)
            {
                var share = (float)i / count;
                // Odd steps sit two places higher. With 26 notes and a span of 11, i = 25 gives
                // (int)10.58 + 2 = 12, the last index of Scale, so a wider span or hop would run
                // past it.
                var note = Scale[(int)(share * light.Between(6, Scale.Length - 2)) + i % 2 * 2];
                synth.Add(new Tone(Waveform.Sine, Synthesiser.PitchOf(note), 0.3f)
                { At = seconds * 0.92f * MathF.Pow(share, 0.7f), Gain = 0.2f + 0.2f * share, Pan = i % 2 * 0.6f - 0.3f });
            }
        }
    }

    private static AudioClipData Flourish(float seconds, float volume, string bells, string horns = "", string drums = "") => new(
        new SoundClip(seconds, synth =>
        {
            (synth.BeatsPerMinute, synth.Reverb) = (160, 0.25f);
            // This 160 is the pitch of the tone, not the tempo.
            synth.Add(new Tone(Waveform.Sine, 160, 0.25f) { Glide = 0.4f, Gain = 0.6f });
            synth.Play(Instruments.Cymbal, "C4:2", gain: 0.5f);
            synth.Play(Instruments.Bell, bells, gain: 0.6f);
            synth.Play(Instruments.Horn, horns);
            synth.Play(Instruments.Drum, drums, gain: 0.6f);
        }),
        volume);
}
