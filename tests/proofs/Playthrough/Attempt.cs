namespace Tests.Proofs;

/// <summary>A chapter of the campaign or a floor of the dungeon, counted from 1.</summary>
internal readonly record struct Stage(bool IsFloor, int Number)
{
    public static Stage Chapter(int number) => new(IsFloor: false, number);

    public static Stage Floor(int number) => new(IsFloor: true, number);

    public override string ToString() => $"{(IsFloor ? "floor" : "chapter")} {Number}";
}

/// <summary>One fight, timed from its scene's first frame to its finish window.</summary>
internal sealed record Attempt(Stage Stage, bool IsWon, int Seconds, int HeroLevel, int Might, int HealthPercent)
{
    public override string ToString() =>
        $"{Stage}: {(IsWon ? "won" : "lost")} in {Seconds} s at level {HeroLevel}, might {Might}, {HealthPercent}% health left";
}
