namespace Platform.Rendering;

/// <summary>What a camera sees in one picture.</summary>
public readonly struct Viewpoint(Camera camera, float aspect)
{
    public Vector3 Eye { get; } = camera.Object.Position;

    public Vector3 Forward { get; } = camera.Object.Forward;

    public Vector3 Right { get; } = camera.Object.Right;

    public Vector3 Up { get; } = camera.Object.Up;

    public Matrix4x4 WorldToPicture { get; } = camera.WorldToPicture(aspect);

    /// <summary>False only when the box lies wholly beyond one side of the picture, or behind the eye.</summary>
    public bool Sees(Bounds bounds)
    {
        var axes = Matrix4x4.Transpose(WorldToPicture);
        return Reaches(bounds, axes.W + axes.X) && Reaches(bounds, axes.W - axes.X)
            && Reaches(bounds, axes.W + axes.Y) && Reaches(bounds, axes.W - axes.Y) && Reaches(bounds, axes.Z);
    }

    private static bool Reaches(Bounds bounds, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W >= 0;
    }
}
