namespace Platform;

/// <summary>The small arithmetic that the standard library lacks.</summary>
public static class Maths
{
    /// <summary>A squared length below this has no direction.</summary>
    public const float Tiny = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far the value lies from one end to the other, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap that smoothing at this rate closes in that time, whatever the frame length.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

    /// <summary>The unit vector, or zero for a vector without direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector as seen from above: x and z.</summary>
    public static Vector2 FromAbove(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 OnGround(this Vector2 vector) => new(vector.X, 0, vector.Y);
}
