/*
 * Composes a looping tune of 32 bars: a first part of 16 bars led by the flute, and a second of 16
 * led by the horn with bells above. Create hands Compose to the sound clip, and Compose lays the
 * melodies down first, then walks through Harmony and adds harp, strings, bass and cymbal under
 * each bar. All positions are in beats, so the melody strings, Harmony and the clip's length must
 * agree.
 */
using Platform.Sound;
using static Platform.Sound.Instruments;

namespace Game.Exploration;

/// <summary>The music of the road, in D major and three-four time: a flute's air, then a horn's answer under bells.</summary>
internal static class WanderingTune
{
    /// <summary>
    /// At 132 beats a minute the two parts of 48 beats, 96 in all, last about 43.6 seconds.
    /// </summary>
    private const float Tempo = 132;
    private const int BeatsPerBar = 3;
    private const int BeatsPerPart = 16 * BeatsPerBar;

    /// <summary>
    /// A note without a length takes the one before it: "F#5:1 D5 F#5" fills a bar of three beats.
    /// The lengths must add up to 48 beats, or the air runs into the horn's part or stops short of
    /// it.
    /// </summary>
    private const string Air =
        "D5:2 E5:1 | F#5:1.5 G5:0.5 A5:1 | B5:2 G5:1 | A5:3 | F#5:1 D5 F#5 | G5:1.5 F#5:0.5 E5:1 | E5:2 C#5:1 | A4:2 -:1 |"
        + "D5:2 E5:1 | F#5:1.5 G5:0.5 A5:1 | B5:1 D6 B5 | A5:2 F#5:1 | G5:1.5 F#5:0.5 E5:1 | E5:1 A4 C#5 | D5:5 -:1";

    private const string Answer =
        "B3:2 D4:1 | F#4:3 | G4:1.5 F#4:0.5 E4:1 | F#4:2 D4:1 | E4:2 G4:1 | B4:2 G4:1 | A4:1.5 G4:0.5 E4:1 | E4:2 -:1 |"
        + "F#4:2 B4:1 | B4:1.5 A4:0.5 G4:1 | A4:2 F#4:1 | D4:3 | E4:1 G4 B4 | B4:2 G4:1 | A4:3 | E4:2 -:1";

    /// <summary>
    /// Each group of three notes fills the last bar before the next rest and spells that bar's
    /// chord, so a change to the second half of Harmony needs one here too.
    /// </summary>
    private const string Bells = "-:3 B5:1 D6 F#6 | -:9 G5:1 B5 E6 | -:3 A5:1 C#6 E6 | -:9 A5:1 D6 F#6 | -:9 E6:1 C#6 A5";
    /// <summary>
    /// One chord a bar, 32 in all. Each name must be a key of Chords, or the lookup in Compose
    /// throws.
    /// </summary>
    private const string Harmony = "D D G D Bm Em A A D D G D Em A D D Bm Bm G D Em Em A A Bm G D D Em G A A";

    private static readonly Dictionary<string, (string Root, string Low, string Middle, string High)> Chords = new()
    {
        ["D"] = ("D2", "D3", "F#3", "A3"),
        ["Em"] = ("E2", "E3", "G3", "B3"),
        ["G"] = ("G2", "D3", "G3", "B3"),
        ["A"] = ("A1", "E3", "A3", "C#4"),
        ["Bm"] = ("B1", "D3", "F#3", "B3"),
    };

    // Its loudest sample, so that the tune starts without rendering the whole to find it first.
    public static SoundClip Create() =>
        new(2 * BeatsPerPart * 60 / Tempo, Compose) { Seamless = true, Loudest = 0.60003036f };

    /// <summary>
    /// A change to notes, gains or reverb can move the peak that Create states as Loudest, which
    /// must then be measured again.
    /// </summary>
    private static void Compose(Synthesiser synth)
    {
        (synth.BeatsPerMinute, synth.Reverb) = (Tempo, 0.32f);
        synth.Play(Flute, Air, 0, gain: 0.5f, pan: 0.15f);
        synth.Play(Horn, Answer, BeatsPerPart, gain: 0.85f, pan: -0.1f);
        synth.Play(Bell, Bells, BeatsPerPart, gain: 0.16f, pan: 0.4f);
        foreach (var (bar, chord) in Harmony.Split(' ').Index())
        {
            var (root, low, middle, high) = Chords[chord];
            // The sixth chord has bar 5 and so starts on beat 15.
            var start = bar * BeatsPerBar;
            synth.Play(Harp, $"{low}:0.5 {middle} {high} {middle} {high} {middle}", start, gain: 0.42f, pan: -0.35f);
            synth.Play(Strings, $"{low}+{middle}+{high}:3", start, gain: 0.36f);
            synth.Play(Bass, $"{root}:2.5", start, gain: 0.4f);
            synth.Play(Cymbal, "-:1 C4:0.25 -:0.75 C4:0.25", start, gain: 0.16f, pan: 0.4f);
        }
    }
}
