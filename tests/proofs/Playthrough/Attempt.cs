using System.Globalization;

namespace Tests.Proofs;

/// <summary>Where a fight is fought.</summary>
internal enum Mode { Chapter, Floor, Tournament, BoxBattle }

/// <summary>A chapter of the campaign, a floor of the dungeon or a duel, counted from 1.</summary>
internal readonly record struct Stage(Mode Mode, int Number)
{
    public bool IsFloor => Mode == Mode.Floor;

    public bool IsDuel => Mode is Mode.Tournament or Mode.BoxBattle;

    public static Stage Chapter(int number) => new(Mode.Chapter, number);

    public static Stage Floor(int number) => new(Mode.Floor, number);

    public override string ToString() => $"{Mode.ToString().ToLowerInvariant()} {Number}";
}

/// <summary>One fight, timed from its scene's first frame to its finish window.</summary>
/// <param name="RivalMight">The might of the strongest enemy of the fight.</param>
internal sealed record Attempt(
    Stage Stage, int Try, bool IsWon, int Seconds, int HeroLevel, int Might, int RivalMight, int HealthPercent)
{
    public const string Header = "level         try  result  time   hero level  might  rival  ratio  health left";

    public float Ratio => (float)RivalMight / Might;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Stage,-13} {Try,3}  {(IsWon ? "won" : "lost"),-6} {Seconds,4} s  {HeroLevel,10}  {Might,5}  {RivalMight,5}  {Ratio,5:0.00}  {HealthPercent,10}%");
}
