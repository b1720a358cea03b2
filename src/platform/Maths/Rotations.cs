namespace Platform;

/// <summary>Rotations in degrees. A positive yaw turns clockwise seen from above; a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The pitch, yaw and roll that <see cref="Euler"/> would take, each from 0 up to 360.</summary>
    public static Vector3 EulerOf(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, Quaternion.Inverse(Facing(forward)) * rotation);
        var pitch = float.RadiansToDegrees(MathF.Atan2(-forward.Y, forward.Flat().Length()));
        var roll = float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
        return new Vector3(Positive(pitch), Positive(YawOf(forward)), Positive(roll));

        // Rounding must not turn an angle of 0 into nearly 360.
        static float Positive(float angle) => angle < -0.001f ? angle + 360 : MathF.Max(0, angle);
    }

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length())), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The level unit vector that a yaw faces.</summary>
    public static Vector3 Heading(float yaw) => Vector3.Transform(Vector3.UnitZ, Yaw(yaw));

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
