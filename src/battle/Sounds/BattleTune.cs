/*
 * Composes the looping battle music from note strings. Create describes the clip and Compose fills
 * it, calling each entry of Parts with its starting beat. The part methods play their melodies
 * themselves and leave the accompaniment to March or Flow, which expand a chord list through Over
 * and repeat rhythms through Bars. All of them must fit 32 beats, as nothing here checks the
 * lengths.
 */
using System.Globalization;
using Platform.Sound;
using static Platform.Sound.Instruments;

namespace Game.Battle;

/// <summary>
/// The music of the fight, in five parts of eight bars: a horn call in D minor and its answer, a song in F major and its
/// answer, and a bridge without a melody that rests the ear and builds back up to the call.
/// </summary>
internal static class BattleTune
{
    /// <summary>
    /// Five parts of 32 beats at this tempo last 5 * 32 * 60 / 128 = 75 seconds. Being a float, it
    /// also keeps the division in Create from being an integer one.
    /// </summary>
    private const float Tempo = 128;
    private const int BeatsPerBar = 4;
    private const int BeatsPerPart = 8 * BeatsPerBar;

    /// <summary>
    /// A note is a pitch and a length in beats, and one without a length takes that of the note
    /// before. The first bar thus adds up as 1.5 + 0.5 + 1 + 0.5 + 0.5 = 4. These four bars end in
    /// a bar line so that either continuation can be appended directly.
    /// </summary>
    private const string CallOpening =
        "D4:1.5 A4:0.5 A4:1 G4:0.5 F4 | E4:0.5 F4 G4 E4 D4:2 | F4:1.5 Bb4:0.5 Bb4:1 A4:0.5 G4 | G4:1.5 F4:0.5 E4:1 C4 |";

    private const string Call =
        CallOpening + "D4:1.5 A4:0.5 A4:1 D5 | C5:1.5 Bb4:0.5 A4:1 F4 | G4:1 Bb4:0.5 A4 G4:1 F4 | E4:2 A4:1 -";

    private const string CallAnswer =
        CallOpening + "D5:1.5 C5:0.5 Bb4:1 F4 | G4:1 Bb4 D5:1.5 Bb4:0.5 | A4:1 E4:0.5 G4 F4:1 E4 | D4:3 -:1";

    private const string Descant = "A5:4 | -:2 F5:0.5 G5 A5:1 | F5:2 D5 | E5:2 G5 | F5:4 | G5:2 Bb5 | A5:2 C#5 | D5:2 E5:1 G5";

    private const string Song = "A5:2 G5:1 F5 | G5:3 C5:1 | F5:2 E5:1 D5 | E5:3 A4:1 |"
        + "D5:1.5 E5:0.5 F5:1 D5 | C5:1 F5 A5:2 | Bb5:1.5 A5:0.5 G5:1 F5 | G5:3 -:1";

    private const string SongAnswer = "A5:2 G5:1 F5 | G5:2 C6 | A5:1.5 G5:0.5 F5:1 D5 | E5:3 C5:1 |"
        + "D5:1 F5 Bb5:2 | A5:1 G5 F5 G5 | E5:2 C#5:1 D5 | E5:3 -:1";

    private const string Counterline = "C4:2 F4 | E4:3 G4:1 | F4:2 A4 | A4:1 G4 E4:2 | F4:2 D4 | D4:2 Bb3 | A3:2 E4 | C#4:3 -:1";
    /// <summary>
    /// Each pair of notes fills two bars except the last, which fills one, so the bells fall silent
    /// for the bridge's final bar.
    /// </summary>
    private const string BridgeBells = "D5:1.5 A5:6.5 | C5:1.5 G5:6.5 | Bb4:1.5 F5:6.5 | A4:1.5 E5:2.5";
    private const string BridgeHorns =
        "-:16 | Bb3+F4:3 -:1 | Bb3+F4:1.5 Bb3+F4 Bb3+G4:1 | A3+E4:3 -:1 | A3+E4:1.5 A3+E4 C#4+E4:1";

    // A figure is one bar of accompaniment, with the places in a chord standing for its notes.
    private const string Pad = "{2}+{3}+{4}:4";
    /// <summary>
    /// Places 0 and 1 are the chord's bass notes, and 2 to 5 its upper notes. The lengths must add
    /// up to four beats, here 0.75 + 0.75 + 0.5 + 0.75 + 0.75 + 0.5, or the following chords drift
    /// off the bar.
    /// </summary>
    private const string DrivingBass = "{0}:0.75 {0} {0}:0.5 {0}:0.75 {0} {1}:0.5";
    private const string WalkingBass = "{0}:1.5 {0}:0.5 {1}:1 {0}";
    private const string Gallop = "{2}:0.5 {2}:0.25 {2} {4}:0.5 {2}:0.25 {2} {3}:0.5 {2}:0.25 {2} {4}:0.5 {3}";
    private const string Ripple = "{2}:0.5 {3} {4} {5} {4} {3} {4} {5}";

    /// <summary>
    /// The order within a chord is what the figures rely on: two bass notes, then four upper notes
    /// from low to high. A new chord needs all six, since Ripple reaches place 5 and string.Format
    /// throws when a place has no argument.
    /// </summary>
    private static readonly Dictionary<string, object[]> Chords = new()
    {
        ["Dm"] = ["D2", "A2", "D3", "F3", "A3", "D4"],
        ["F"] = ["F2", "C3", "F3", "A3", "C4", "F4"],
        ["Gm"] = ["G2", "D2", "D3", "G3", "Bb3", "D4"],
        ["Am"] = ["A1", "E2", "E3", "A3", "C4", "E4"],
        ["A"] = ["A1", "E2", "E3", "A3", "C#4", "E4"],
        ["Bb"] = ["Bb1", "F2", "D3", "F3", "Bb3", "D4"],
        ["C"] = ["C2", "G2", "E3", "G3", "C4", "E4"],
    };

    /// <summary>
    /// The order here is the order of playing, and the count sets the clip's length. The bridge
    /// closes on an A chord, which leads back to the D minor of the call when the music repeats.
    /// </summary>
    private static readonly Action<Synthesiser, float>[] Parts = [PlayCall, PlayCallAnswer, PlaySong, PlaySongAnswer, PlayBridge];

    // Its loudest sample, so that the tune starts with its fight without rendering the whole to find it first.
    public static SoundClip Create() =>
        new(Parts.Length * BeatsPerPart * 60 / Tempo, Compose) { Seamless = true, Loudest = 0.948201f };

    private static void Compose(Synthesiser synth)
    {
        (synth.BeatsPerMinute, synth.Reverb) = (Tempo, 0.28f);
        foreach (var (index, play) in Parts.Index())
        {
            // The parts start at beats 0, 32, 64, 96 and 128.
            play(synth, index * BeatsPerPart);
        }
    }

    private static void PlayCall(Synthesiser synth, float start)
    {
        synth.Play(Horn, Call, start, gain: 1.1f, pan: -0.1f);
        March(synth, start, "Dm Dm Bb C Dm F Gm A");
    }

    private static void PlayCallAnswer(Synthesiser synth, float start)
    {
        synth.Play(Horn, CallAnswer, start, gain: 1.1f, pan: -0.1f);
        synth.Play(Flute, Descant, start, gain: 0.26f, pan: 0.35f);
        March(synth, start, "Dm Dm Bb C Bb Gm A Dm");
    }

    private static void PlaySong(Synthesiser synth, float start)
    {
        synth.Play(Flute, Song, start, gain: 0.5f, pan: 0.15f);
        Flow(synth, start, "F C Dm Am Bb F Gm C");
    }

    private static void PlaySongAnswer(Synthesiser synth, float start)
    {
        synth.Play(Flute, SongAnswer, start, gain: 0.45f, pan: 0.15f);
        synth.Play(Strings, SongAnswer, start, gain: 0.5f);
        synth.Play(Horn, Counterline, start, gain: 0.55f, pan: -0.35f);
        synth.Play(Snare, Bars(8, "-:1 D3 - D3"), start, gain: 0.4f, pan: 0.15f);
        Flow(synth, start, "F C Dm Am Bb Gm A A");
    }

    private static void PlayBridge(Synthesiser synth, float start)
    {
        // Eight chords for eight bars, each held for two, so the harmony moves at half the pace of
        // the bridge's start to a phrase elsewhere.
        const string harmony = "Dm Dm C C Bb Bb A A";
        synth.Play(Bell, BridgeBells, start, gain: 0.35f, pan: 0.3f);
        synth.Play(Horn, BridgeHorns, start, gain: 0.55f, pan: -0.2f);
        synth.Play(Spiccato, Over(harmony, Gallop), start, gain: 0.8f, pan: 0.25f);
        synth.Play(Bass, Over(harmony, "{0}:1.5 {0} {0}:1"), start, gain: 0.45f);
        // Seven equal bars and a fill: four half beats and eight quarter beats make the last four.
        synth.Play(Drum, Bars(7, "D2:1.5 D2 A2:0.5 A2") + "D2:0.5 D2 A2 A2 D3:0.25 D3 A2 A2 F2 F2 D2 D2", start, gain: 0.4f);
        // Silent for six bars, then eight half beats and sixteen quarter beats: a roll that
        // doubles its speed in the last bar.
        synth.Play(Snare, "-:24" + Bars(8, "D3:0.5") + Bars(16, "D3:0.25"), start, gain: 0.28f, pan: 0.15f);
    }

    /// <summary>
    /// Expects eight chords separated by single spaces, one for each bar, to match the 32 beats of
    /// the drums and cymbals.
    /// </summary>
    private static void March(Synthesiser synth, float start, string harmony)
    {
        synth.Play(Spiccato, Over(harmony, Gallop), start, gain: 0.7f, pan: 0.35f);
        synth.Play(Strings, Over(harmony, Pad), start, gain: 0.4f);
        synth.Play(Bass, Over(harmony, DrivingBass), start, gain: 0.45f);
        synth.Play(Drum, Bars(7, "D2:1.5 D2:0.5 D2:1.5 A2:0.5") + "D2:1.5 D2:0.5 A2 A2 F2 D2", start, gain: 0.42f);
        // The pattern is two bars long, so four repeats fill the part.
        synth.Play(Snare, Bars(4, "-:1 D3:2 D3:1 | -:1 D3:2 D3:0.5 D3:0.25 D3"), start, gain: 0.5f, pan: 0.15f);
        synth.Play(Cymbal, Bars(32, "-:0.5 C4:0.25 -"), start, gain: 0.3f, pan: -0.4f);
        synth.Play(Cymbal, "C4:5", start, gain: 0.6f, pan: 0.3f);
    }

    private static void Flow(Synthesiser synth, float start, string harmony)
    {
        synth.Play(Harp, Over(harmony, Ripple), start, gain: 0.42f, pan: -0.35f);
        synth.Play(Strings, Over(harmony, Pad), start, gain: 0.5f);
        synth.Play(Bass, Over(harmony, WalkingBass), start, gain: 0.42f);
        synth.Play(Drum, Bars(8, "D2:1.5 D2:0.5 A2:2"), start, gain: 0.3f);
        synth.Play(Cymbal, Bars(32, "C4:0.2 -:0.3 C4:0.35 -:0.15"), start, gain: 0.2f, pan: 0.4f);
    }

    /// <summary>Strings with a bouncing bow, doubled an octave up.</summary>
    private static Tone[] Spiccato(float pitch, float length)
    {
        var stroke = new Tone(Waveform.Saw, pitch, length + 0.05f)
        { Attack = 0.008f, Decay = 3, Filter = Filter.Low, Cutoff = 2600, Sweep = 0.4f, Gain = 0.35f };
        // The factor is slightly above 2, so the upper voice is a touch sharper than a true octave
        // and shimmers against the lower one.
        return [stroke, stroke with { Pitch = pitch * 2.006f, Gain = 0.18f, Pan = -0.4f }];
    }

    /// <summary>
    /// Over("Dm A", WalkingBass) gives "D2:1.5 D2:0.5 A2:1 D2|A1:1.5 A1:0.5 E2:1 A1". A chord
    /// missing from the table throws, and so does a doubled space, which yields an empty name.
    /// </summary>
    private static string Over(string harmony, string figure) =>
        string.Join('|', harmony.Split(' ').Select(chord => string.Format(CultureInfo.InvariantCulture, figure, Chords[chord])));

    private static string Bars(int count, string bar) => string.Concat(Enumerable.Repeat($"|{bar}|", count));
}
