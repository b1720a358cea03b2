namespace Game.Battle.Cameras;

/// <summary>How a fight camera stands to the fighters. Both lengths grow with the gap between the two.</summary>
/// <param name="Lead">How far it looks ahead of the hero at most.</param>
/// <param name="Distance">How far it stands from the point it looks at.</param>
/// <param name="Pitch">The degrees by which it looks down.</param>
public sealed record Framing(GrowingLength Lead, GrowingLength Distance, float Pitch)
{
    public static Framing Near { get; } = new(new(1.5f, 0.25f), new(14, 0.3f), Pitch: 33);

    public static Framing Far { get; } = new(new(2.4f, 0.17f), new(18.5f, 0.5f), Pitch: 36);
}

/// <summary>A length that grows evenly with a gap.</summary>
public readonly record struct GrowingLength(float Least, float PerUnit)
{
    public float At(float gap) => Least + PerUnit * gap;
}
