namespace Game.Figures;

/// <summary>The rotations of two bones that hang along their negative y and meet at an elbow or knee.</summary>
internal readonly record struct Limb(Quaternion Upper, Quaternion Lower)
{
    /// <summary>Bends the limb so that its end lies at the offset from its root, or as near as it can get.</summary>
    /// <param name="front">The side that the bones' z faces.</param>
    /// <param name="bend">1 if the middle joint comes out on that side, as a knee does; -1 for an elbow.</param>
    public static Limb Reaching(Vector3 offset, float upper, float lower, Vector3 front, int bend)
    {
        var distance = Math.Clamp(offset.Length(), Math.Abs(upper - lower) + 0.05f, upper + lower);
        var straight = Upright(-offset.Normalized(), front);
        return new Limb(
            straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bend * AngleOpposite(lower, upper, distance)),
            straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend * AngleOpposite(upper, lower, distance)));
    }

    /// <summary>The rotation whose y is the unit vector given, and whose z comes as near to the front as that allows.</summary>
    public static Quaternion Upright(Vector3 up, Vector3 front)
    {
        var side = Vector3.Cross(up, front).Normalized();
        var ahead = Vector3.Cross(side, up);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(side.X, side.Y, side.Z, 0, up.X, up.Y, up.Z, 0, ahead.X, ahead.Y, ahead.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest rotation from one unit vector to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    private static float AngleOpposite(float side, float a, float b) =>
        MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1));
}
