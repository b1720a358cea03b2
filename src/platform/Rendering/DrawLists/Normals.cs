namespace Platform.Rendering;

/// <summary>Keeps normals square to a surface that is stretched or mirrored.</summary>
internal static class Normals
{
    /// <summary>
    /// The matrix for the normals of points moved by the given one; the winding is -1 where that mirrors, else 1.
    /// </summary>
    public static Matrix4x4 MatrixFor(in Matrix4x4 matrix, out float winding)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        winding = Vector3.Dot(x, acrossX) < 0 ? -1 : 1;
        var scale = winding / Math.Max(Maths.Tiny, Math.Max(acrossX.Length(), Math.Max(acrossY.Length(), acrossZ.Length())));
        return Matrix4x4.Create(
            new Vector4(acrossX, 0) * scale, new Vector4(acrossY, 0) * scale, new Vector4(acrossZ, 0) * scale, Vector4.UnitW);
    }
}
