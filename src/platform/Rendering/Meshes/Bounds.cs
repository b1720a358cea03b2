/*
 * Grows from Empty by taking in points or other boxes, and can then be carried through a matrix
 * without visiting those points again.
 */
namespace Platform.Rendering;

/// <summary>An upright box around some points.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// The lowest three bits choose Max for x, y and z: 5 gives Max.X, Min.Y, Max.Z.
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of an empty box overflows to infinity, which would spoil the sums below.
        if (IsEmpty)
        {
            return this;
        }

        var half = Size / 2;
        // Adds up how far each turned half side reaches along the world's axes: a cube with half
        // sides of 1, turned 45 degrees about y, reaches 1.41 along x.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
