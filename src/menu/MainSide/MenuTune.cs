/*
 * Composes the menu music from note strings as a seamless loop of four verses. Compose lays the
 * melodies over the verses, then walks the harmony bar by bar and lets Accompany add harp, bass,
 * strings and drums. All positions are counted in beats from the start of the tune. The clip lasts
 * 96 beats, which at 112 a minute is about 51.4 seconds. Its loudest sample is a fixed figure, so
 * changing notes, volumes or reverb can make it wrong.
 */
using Game.Audio;
using Platform.Sound;

namespace Game;

/// <summary>The menu's waltz: a flute's call and answer, a horn's verse in the minor, and the answer with everyone.</summary>
public static class MenuTune
{
    private const float Tempo = 112;
    private const int BeatsPerBar = 3;
    /// <summary>
    /// Eight bars of three beats make 24, the room that each melody has to fit.
    /// </summary>
    private const int VerseBeats = 8 * BeatsPerBar;
    private const int Verses = 4;

    /// <summary>
    /// The number after a colon is a length in beats, and a note without one keeps the length
    /// before it: G5:1 F#5:0.5 E5 D5:1 is 1 + 0.5 + 0.5 + 1, a full bar. The last bar holds 2.5
    /// beats, which leaves a short breath before the next verse.
    /// </summary>
    private const string Call =
        "D5:1.5 E5:0.5 F#5:1 | G5:1.5 E5:0.5 C5:1 | B4:1 D5 G5 | F#5:2 A4:1 | "
        + "B4:1.5 C#5:0.5 D5:1 | G5:1 F#5:0.5 E5 D5:1 | E5:1.5 D5:0.5 C#5:1 | A4:2.5";

    private const string Answer =
        "D5:1.5 E5:0.5 F#5:1 | G5:1.5 A5:0.5 G5:1 | B5:1 A5:0.5 G5 D5:1 | A5:2 F#5:1 | "
        + "D5:1 F#5 B5 | B5:1 A5:0.5 G5 F#5:1 | E5:1.5 F#5:0.5 E5:1 | D5:2.5";

    private const string Lament =
        "F#4:2 B4:1 | A4:1.5 G4:0.5 F#4:1 | G4:1 B4 D5 | A4:3 | "
        + "G4:1.5 A4:0.5 B4:1 | D5:1 C#5:0.5 B4 F#4:1 | G4:1 C5 E5 | E5:2 C#5:1";

    private const string Countermelody =
        "A4:2 F#4:1 | E4:2 G4:1 | G4:2 B4:1 | D5:1 A4:2 | B4:2 F#4:1 | G4:2 B4:1 | A4:2 G4:1 | F#4:2.5";

    /// <summary>
    /// Static fields are initialised in the order of the text, so the chords must stay above
    /// Harmony, or it would be filled with nulls.
    /// </summary>
    private static readonly Chord D = new("D2", "D3", "A3", "D4", "F#4");
    private static readonly Chord C = new("C2", "C3", "G3", "C4", "E4");
    private static readonly Chord G = new("G2", "G2", "G3", "B3", "D4");
    private static readonly Chord A = new("A2", "A2", "A3", "C#4", "E4");
    private static readonly Chord BMinor = new("B2", "B2", "F#3", "B3", "D4");
    private static readonly Chord EMinor = new("E2", "E3", "G3", "B3", "E4");
    private static readonly Chord FSharpMinor = new("F#2", "F#2", "F#3", "A3", "C#4");

    /// <summary>
    /// One chord for each bar and one row for each verse. The 32 entries match the clip's length;
    /// fewer would leave its end without accompaniment.
    /// </summary>
    private static readonly Chord[] Harmony =
    [
        D, C, G, D, BMinor, G, A, A,
        D, C, G, D, BMinor, G, A, D,
        BMinor, FSharpMinor, G, D, EMinor, BMinor, C, A,
        D, C, G, D, BMinor, G, A, D,
    ];

    // Its loudest sample, so that the tune starts without rendering the whole to find it first.
    public static AudioClipData Music { get; } =
        new(new SoundClip(Verses * VerseBeats * 60 / Tempo, Compose) { Seamless = true, Loudest = 0.77194834f }, 0.5f);

    private static void Compose(Synthesiser synth)
    {
        (synth.BeatsPerMinute, synth.Reverb) = (Tempo, 0.32f);
        synth.Play(Instruments.Flute, Call, 0, 0.6f, 0.15f);
        synth.Play(Instruments.Flute, Answer, VerseBeats, 0.6f, 0.15f);
        synth.Play(Instruments.Horn, Lament, 2 * VerseBeats, 0.8f, -0.15f);
        // A dash is a rest. Each half is 10 beats of rest and 2 of notes, so the bell sounds only
        // at the end of the fourth and eighth bars.
        synth.Play(Instruments.Bell, "-:10 F#5:0.5 A5 D6:1 | -:10 A5:0.5 C#6 E6:1", 2 * VerseBeats, 0.2f, 0.5f);
        synth.Play(Instruments.Flute, Answer, 3 * VerseBeats, 0.62f, 0.15f);
        synth.Play(Instruments.Bell, Answer, 3 * VerseBeats, 0.12f, 0.5f);
        synth.Play(Instruments.Horn, Countermelody, 3 * VerseBeats, 0.5f, -0.3f);
        synth.Play(Instruments.Cymbal, "C4:4", 3 * VerseBeats, 0.4f);
        foreach (var (bar, chord) in Harmony.Index())
        {
            Accompany(synth, chord, bar * BeatsPerBar);
        }
    }

    /// <summary>The harp starts alone, and each verse brings more of the band.</summary>
    private static void Accompany(Synthesiser synth, Chord chord, int beat)
    {
        // Whole-number division: beats 0 to 23 give verse 0, and beat 24 begins verse 1.
        var verse = beat / VerseBeats;
        // Six notes of half a beat, up the chord and down again, fill the three beats of a bar.
        var arpeggio = $"{chord.Root}:0.5 {chord.Low} {chord.Middle} {chord.High} {chord.Middle} {chord.Low}";
        synth.Play(Instruments.Harp, arpeggio, beat, 0.34f, -0.35f);
        // Ends 0.2 beats before the next bar, so that successive bass notes stay apart.
        synth.Play(Instruments.Bass, $"{chord.Bass}:2.8", beat, 0.4f);
        if (verse > 0)
        {
            synth.Play(Instruments.Strings, $"{chord.Low}+{chord.Middle}+{chord.High}:3", beat, verse == 1 ? 0.2f : 0.3f);
        }

        // The horn's verse, number 2, goes without drum and cymbal. The drum's volume is 0.17 in
        // verse 1 and 0.31 in verse 3.
        if (verse is 1 or 3)
        {
            synth.Play(Instruments.Drum, "D2", beat, 0.1f + 0.07f * verse);
            // The rests put the strokes on the second and third beats, after the drum on the
            // first.
            synth.Play(Instruments.Cymbal, "-:1 C4:0.3 -:0.7 C4:0.3", beat, 0.16f, 0.4f);
        }
    }

    /// <summary>
    /// Bass is played by the bass alone, the other four notes by the harp, and the upper three also
    /// by the strings.
    /// </summary>
    private sealed record Chord(string Bass, string Root, string Low, string Middle, string High);
}
