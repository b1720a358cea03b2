/*
 * Plays the sound of an element or of a single skill. The element sounds are put together from
 * tones once, when the class is initialised, and kept in a table, while a skill's own sound is
 * loaded from the path in its record. Both ways end in the AudioManager and do nothing while it
 * has no instance.
 */
using Game.Audio;
using Platform.Sound;

namespace Game.Battle;

/// <summary>The sounds of skills: one for each element, and whatever a skill's record names.</summary>
public static class SoundPlayer
{
    private const float SkillVolume = 0.5f;

    private static readonly Dictionary<Element, AudioClipData> Sounds = new()
    {
        [Element.Metal] = Sound(new Tone(Waveform.Sine, 620, 0.4f) { Clang = 3 }, Tone.Noise(Filter.High, 3000, 0.08f)),
        [Element.Fire] = Sound(
            Tone.Noise(Filter.Low, 2400, 0.7f) with { Sweep = 0.15f, Attack = 0.04f, Decay = 3 },
            new Tone(Waveform.Sine, 110, 0.4f) { Glide = 0.5f, Gain = 0.4f }),
        [Element.Ice] = Sound(Chime(2093, 0), Chime(2794, 0.05f), Chime(3520, 0.1f), Tone.Noise(Filter.High, 6000, 0.2f)),
        [Element.Nature] = Sound(
            Tone.Noise(Filter.Band, 900, 0.5f) with { Sweep = 3, Attack = 0.1f, Decay = 2 },
            new Tone(Waveform.Triangle, 330, 0.3f) { Glide = 1.5f, Gain = 0.25f }),
        [Element.Holy] = Sound(Chime(784, 0), Chime(988, 0.07f), Chime(1175, 0.14f), Chime(1568, 0.21f)),
        [Element.Curse] = Sound(Moan(147), Moan(208)),
    };

    /// <summary>
    /// Without an AudioManager the argument is not evaluated at all, so a missing element throws
    /// only when there is one.
    /// </summary>
    public static void PlaySound(Element attackSkillElement) => AudioManager.Instance?.PlaySound(
        Sounds.TryGetValue(attackSkillElement, out var sound)
            ? sound
            : throw new KeyNotFoundException($"There is no {attackSkillElement} element in dictionary"));

    public static void PlaySound(AttackSkillStatic attackSkillStatic)
    {
        if (attackSkillStatic.SoundPath != "")
        {
            AudioManager.Instance?.PlaySound(AudioClipData.Load(attackSkillStatic.SoundPath, SkillVolume));
        }
    }

    /// <summary>
    /// The start time staggers the notes: the Holy sound begins its four at 0, 0.07, 0.14 and 0.21.
    /// </summary>
    private static Tone Chime(float pitch, float at) =>
        new(Waveform.Sine, pitch, 0.55f) { At = at, Clang = 0.6f, ClangRatio = 3 };

    private static Tone Moan(float pitch) =>
        new(Waveform.Saw, pitch, 0.7f)
        {
            Glide = 0.7f,
            Attack = 0.08f,
            Decay = 3,
            Vibrato = 0.03f,
            Filter = Filter.Low,
            Cutoff = 700
        };

    /// <summary>
    /// Gives the element sounds one common reverb and a volume of 0.35, under the 0.5 of a skill's
    /// own clip.
    /// </summary>
    private static AudioClipData Sound(params Tone[] tones) => new(
        new SoundClip(1, synth =>
        {
            synth.Reverb = 0.25f;
            synth.Add(tones);
        }),
        Volume: 0.35f);
}
