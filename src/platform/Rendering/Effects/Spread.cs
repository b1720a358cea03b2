namespace Platform.Rendering;

/// <summary>A number left to chance between two ends; written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) ends) => new((float)ends.Min, (float)ends.Max);

    public float Roll() => Chance.Range(Min, Max);
}
