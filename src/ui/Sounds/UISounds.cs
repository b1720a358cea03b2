/*
 * Synthesises the interface's sounds from short recipes and plays them. Make pairs a recipe with a
 * length in seconds and a volume, and Chime and Clinks add the bell notes and metal clicks that
 * several recipes share. The clips are static properties, built when the class is initialised.
 * Register supplies a config that gives every ItemType a sound through SoundOf, while other code
 * calls Play on a clip directly.
 */
using Game.Audio;
using Platform.Sound;

namespace Game.UI;

/// <summary>The interface's sounds. All tuned ones are in D major, so any two that overlap agree.</summary>
public static class UISounds
{
    /// <summary>A soft wooden tick: short, dull and without a ring, because it is heard more than anything else.</summary>
    public static AudioClipData Click { get; } = Make(0.09f, 0.35f, synth => synth.Add(
        new Tone(Waveform.Sine, 620, 0.07f) { Glide = 0.72f, Decay = 7, Attack = 0.002f },
        new Tone(Waveform.Sine, 1480, 0.025f) { Gain = 0.22f, Attack = 0.001f },
        Tone.Noise(Filter.Band, 2200, 0.015f) with { Gain = 0.2f, Attack = 0.001f }));

    /// <summary>A reward's icon appearing.</summary>
    public static AudioClipData Reward { get; } = Make(0.7f, 0.3f, synth =>
    {
        synth.Add(new Tone(Waveform.Sine, 390, 0.08f) { Glide = 2, Gain = 0.7f });
        Chime(synth, 0.05f, 0.07f, "A5", "D6");
    });

    public static AudioClipData Buy { get; } = Make(0.9f, 0.45f, synth =>
    {
        // The third clink starts at about 0.126 s, so the chime at 0.13 s follows straight on from
        // it.
        Clinks(synth, 2600, 3);
        Chime(synth, 0.13f, 0.09f, "D5", "A5", "D6");
    });

    /// <summary>Leather, then a buckle.</summary>
    public static AudioClipData Equip { get; } = Make(0.4f, 0.45f, synth => synth.Add(
        Tone.Noise(Filter.Band, 700, 0.1f) with { Sweep = 2.5f, Attack = 0.04f, Gain = 0.6f },
        new Tone(Waveform.Sine, 170, 0.12f) { At = 0.08f, Glide = 0.6f },
        new Tone(Waveform.Sine, 1320, 0.26f) { At = 0.085f, Clang = 1.3f, Gain = 0.3f, Decay = 7 }));

    public static AudioClipData Upgrade { get; } = Make(0.9f, 0.4f, synth => Chime(synth, 0, 0.06f, "D5", "F#5", "A5", "D6"));

    public static AudioClipData LevelUp { get; } = Make(2.4f, 0.6f, synth =>
    {
        // At 150 beats a minute a beat lasts 0.4 s. The horn's first five notes take 1.98 beats,
        // so its closing chord falls at about 0.8 s, together with the last drum note and the
        // start of the chime. A change of tempo must move the chime's start too.
        synth.BeatsPerMinute = 150;
        synth.Play(Instruments.Horn, "D4:0.33 F#4 A4 D5:0.66 A4:0.33 D5+A4+F#4:2.4");
        synth.Play(Instruments.Drum, "D2:1 A2 D2:2", gain: 0.5f);
        Chime(synth, 0.8f, 0.07f, "D5", "F#5", "A5", "D6", "F#6");
    });

    public static AudioClipData DailyBonus { get; } = Make(1.6f, 0.5f, synth =>
    {
        synth.Play(Instruments.Harp, "D4:0.16 F#4 A4 B4 D5 F#5 A5:1.5");
        Chime(synth, 0.5f, 0.1f, "A5", "D6");
    });

    public static AudioClipData ChestFall { get; } = Make(0.6f, 0.65f, synth => synth.Add(
        new Tone(Waveform.Sine, 130, 0.3f) { Glide = 0.4f },
        Tone.Noise(Filter.Low, 900, 0.18f) with { Sweep = 0.3f, Gain = 0.9f },
        new Tone(Waveform.Triangle, 210, 0.1f) { At = 0.2f, Glide = 0.6f, Gain = 0.3f },
        new Tone(Waveform.Sine, 1100, 0.16f) { At = 0.03f, Clang = 1.6f, Gain = 0.1f }));

    /// <summary>A latch, a hinge and the light from within.</summary>
    public static AudioClipData ChestOpen { get; } = Make(1.5f, 0.55f, synth =>
    {
        synth.Add(
            new Tone(Waveform.Sine, 900, 0.07f) { Clang = 2, Gain = 0.6f },
            new Tone(Waveform.Saw, 95, 0.28f)
            { At = 0.07f, Glide = 1.7f, Filter = Filter.Band, Cutoff = 800, Attack = 0.08f, Decay = 1, Gain = 0.4f });
        // Starts 0.05 s before the hinge ends at 0.35 s, so that the two overlap.
        Chime(synth, 0.3f, 0.055f, "D5", "F#5", "A5", "B5", "D6", "F#6");
    });

    /// <summary>A shimmer that swells, for something about to be revealed.</summary>
    public static AudioClipData Magic { get; } = Make(1.5f, 0.4f, synth =>
    {
        // Set here because this recipe does not use Chime, which would set its own reverb.
        synth.Reverb = 0.35f;
        synth.Add(Tone.Noise(Filter.Band, 900, 1.1f) with { Sweep = 5, Attack = 0.7f, Decay = 0, Release = 0.35f, Gain = 0.3f });
        foreach (var note in new[] { "D4", "A4", "E5", "A5" })
        {
            synth.Add(new Tone(Waveform.Sine, Synthesiser.PitchOf(note), 1.2f)
            { Attack = 0.6f, Decay = 0.5f, Release = 0.45f, Vibrato = 0.006f, Gain = 0.3f });
        }
    });

    private static AudioClipData Coins { get; } = Make(0.7f, 0.35f, synth => Clinks(synth, 2500, 7));

    private static AudioClipData Keys { get; } = Make(0.6f, 0.35f, synth => Clinks(synth, 1560, 4));

    private static AudioClipData Energy { get; } = Make(0.8f, 0.35f, synth =>
    {
        synth.Add(
            new Tone(Waveform.Triangle, 294, 0.24f) { Glide = 3, Attack = 0.05f, Decay = 1.5f, Vibrato = 0.02f, Gain = 0.6f });
        // With a single note the spacing has no effect, hence 0.
        Chime(synth, 0.2f, 0, "A5");
    });

    /// <summary>
    /// Does nothing while there is no AudioManager.
    /// </summary>
    public static void Play(this AudioClipData sound) => AudioManager.Instance?.PlaySound(sound);

    /// <summary>
    /// The list is made from the enum's values, so a new ItemType gets an entry by itself, with the
    /// Reward sound unless SoundOf names another.
    /// </summary>
    internal static void Register() => Resources.Register(
        UIItemSounds.ConfigPath,
        () => new UIItemSoundsConfig([.. Enum.GetValues<ItemType>().Select(type => new ItemSound(type, SoundOf(type)))]));

    private static AudioClipData SoundOf(ItemType type) => type switch
    {
        ItemType.Coin => Coins,
        ItemType.Key => Keys,
        ItemType.CampaignEnergy or ItemType.TournamentEnergy => Energy,
        ItemType.ExpPoint or ItemType.TalentPoint => Upgrade,
        _ => Reward,
    };

    /// <summary>
    /// Choose seconds to hold the last tone: Upgrade's last note starts at 0.18 s and lasts 0.5 s,
    /// within a clip of 0.9 s.
    /// </summary>
    private static AudioClipData Make(float seconds, float volume, Action<Synthesiser> recipe) =>
        new(new SoundClip(seconds, recipe), volume);

    /// <summary>
    /// Note n starts at start + n * spacing, so Buy's three fall at 0.13, 0.22 and 0.31 s. This
    /// also sets the reverb of the whole synthesiser, so a recipe that wants another value must set
    /// it after this call.
    /// </summary>
    private static void Chime(Synthesiser synth, float start, float spacing, params string[] notes)
    {
        synth.Reverb = 0.2f;
        foreach (var (index, note) in notes.Index())
        {
            var bell = new Tone(Waveform.Sine, Synthesiser.PitchOf(note), 0.5f) { At = start + index * spacing, Gain = 0.5f };
            // Adds a quieter, shorter tone an octave above the note.
            synth.Add(bell, bell with { Pitch = bell.Pitch * 2, Length = 0.2f, Gain = 0.1f });
        }
    }

    /// <summary>Small pieces of metal falling on one another, at uneven moments and pitches.</summary>
    private static void Clinks(Synthesiser synth, float pitch, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The fractional part of i * 0.618 gives 0, 0.618, 0.236, 0.854 and so on: uneven, yet
            // the same on every run. It shifts pitch between 0.85 and 1.25 times the base, and
            // delays a clink by less than 0.025 s, so the clinks keep their order. Gain falls by
            // 0.04 a clink and stays above zero only up to 13 of them.
            var scatter = i * 0.618f % 1;
            synth.Add(new Tone(Waveform.Sine, pitch * (0.85f + 0.4f * scatter), 0.2f)
            {
                At = 0.06f * i + 0.025f * scatter,
                Gain = 0.5f - 0.04f * i,
                Pan = 0.6f * scatter - 0.3f,
                Clang = 0.6f,
                Decay = 7,
                Attack = 0.001f,
            });
        }
    }
}
