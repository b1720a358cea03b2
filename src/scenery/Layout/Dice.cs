namespace Game.Scenery;

/// <summary>Repeatable chance for modelling: the same seed always lays out the same scenery.</summary>
public sealed class Dice(int seed)
{
    private int _throws;

    public double Between(double least, double most) => double.Lerp(least, most, ValueNoise.Cell(seed, ++_throws));

    /// <summary>Up to that much to either side of zero.</summary>
    public double Within(double reach) => Between(-reach, reach);

    public bool Odds(double share) => Between(0, 1) < share;

    public double Bearing() => Between(0, 360);

    /// <summary>A seed for a lumpy solid.</summary>
    public int Seed() => (int)Between(0, ushort.MaxValue);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Seed() % choices.Length];

    public Paint Mix(Paint first, Paint second) => Paint.Mix(first, second, Between(0, 1));

    /// <summary>The paint a little darker or lighter, as no two stones of a wall are alike.</summary>
    public Paint Tone(Paint paint) => paint.Times(Between(.88, 1.06));

    /// <summary>A place on the ground between two distances from the origin.</summary>
    public Vector3 Spot(double nearest, double farthest) => Polar(Bearing(), Between(nearest, farthest));
}
