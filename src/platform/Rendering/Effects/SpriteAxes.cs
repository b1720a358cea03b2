namespace Platform.Rendering;

/// <summary>The two sides of a flat picture in the world.</summary>
internal readonly record struct SpriteAxes(Vector3 Right, Vector3 Up)
{
    public static SpriteAxes Of(Facing facing, Quaternion turn, in Viewpoint view) => facing switch
    {
        Facing.Ground => new(Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn)),
        Facing.Object => new(Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn)),
        _ => new(view.Right, view.Up),
    };

    /// <summary>With its top along a course, and as square to the line of sight as that allows.</summary>
    public static SpriteAxes Along(Vector3 course, Vector3 sight) => new(Vector3.Cross(course, sight).Normalized(), course);

    public SpriteAxes Turned(float degreesClockwise)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesClockwise));
        return new SpriteAxes(Right * cos - Up * sin, Up * cos + Right * sin);
    }

    public SpriteAxes Scaled(Vector2 size) => new(Right * size.X, Up * size.Y);

    public Vector3 At(Vector2 share) => Right * share.X + Up * share.Y;
}
