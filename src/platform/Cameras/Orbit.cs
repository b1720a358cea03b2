namespace Platform.Cameras;

/// <summary>Keeps a camera at an offset from what it follows, swung round it by a heading.</summary>
public sealed class Orbit(SceneObject follow, Vector3 offset) : ICameraBody
{
    /// <summary>In degrees, clockwise seen from above.</summary>
    public float Heading { get; set; }

    public Vector3 Position => follow.Position + Vector3.Transform(offset, Rotations.Yaw(Heading));
}
