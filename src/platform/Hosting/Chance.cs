namespace Platform;

/// <summary>The platform's random stream, seeded by the host: for visual variety and for further seeds.</summary>
public static class Chance
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Stream.NextSingle();

    private static Random Stream => PerRun<Seeded>.Value.Stream;

    /// <summary>From min up to, but without, max; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Stream.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    private sealed class Seeded : PerRunHolder
    {
        public readonly Random Stream = new(Runtime.Host.Seed);
    }
}
