using Platform.Sound;
using static Platform.Sound.Instruments;

namespace Game.Battle;

/// <summary>What is played when a fight is decided.</summary>
internal static class BattleStings
{
    /// <summary>The tune's opening leap, then up through B flat and C into D major.</summary>
    public static SoundClip Win() => new(4, synth =>
    {
        (synth.BeatsPerMinute, synth.Reverb) = (140, 0.3f);
        synth.Play(Horn, "D4:0.75 A4:0.25 A4:1 | Bb4:0.667 F4:0.333 C5:0.667 E5:0.333 | F#5:3");
        synth.Play(Horn, "A3:1 D4+F4 | D4+F4 E4+G4 | D4+A4+D5:3", gain: 0.55f, pan: -0.3f);
        synth.Play(Strings, "-:4 D3+A3+F#4+A5:3", gain: 0.8f);
        synth.Play(Bass, "D2:2 Bb1:1 C2 D2:3", gain: 0.7f);
        synth.Play(Drum, "D2:1 A2 | D2 A2:0.25 A2 A2 A2 | D2:1", gain: 0.6f);
        synth.Play(Cymbal, "-:4 C4:4");
        synth.Play(Bell, "-:4 D5:0.25 F#5 A5 D6 F#6 A6:1", gain: 0.3f, pan: 0.3f);
    });

    /// <summary>A lament that sinks step by step to the keynote, under a tolling bell.</summary>
    public static SoundClip Lose() => new(4.6f, synth =>
    {
        (synth.BeatsPerMinute, synth.Reverb) = (92, 0.4f);
        synth.Play(Horn, "A4:1 G4:0.5 F4 E4:1 D4:2.5", gain: 0.8f);
        synth.Play(Strings, "D3+F3+D4:1 D3+G3+Bb3 C#3+G3+A3 D3+F3+A3:2.5");
        synth.Play(Bass, "D2:1 G1 A1 D2:2.5", gain: 0.6f);
        synth.Play(Drum, "D2:3 D2", gain: 0.6f);
        synth.Play(Bell, "-:3 D4:2.5", gain: 0.5f);
    });
}
