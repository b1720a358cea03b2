namespace Platform.Physics;

/// <summary>An area on the ground, in its object's own space: x to the right, y forward.</summary>
public abstract record Shape
{
    public Vector2 Offset { get; init; }

    /// <summary>The point of the area nearest to the given one; inside it, that point itself.</summary>
    public Vector2 Nearest(Vector2 point) => Offset + NearestAboutOrigin(point - Offset);

    protected abstract Vector2 NearestAboutOrigin(Vector2 point);
}

/// <summary>A disc.</summary>
public sealed record Circle(float Radius) : Shape
{
    protected override Vector2 NearestAboutOrigin(Vector2 point) => point.Limited(Radius);
}

/// <summary>A rectangle about its centre.</summary>
public sealed record Box(float Width, float Depth) : Shape
{
    public Vector2 HalfSize => new(Width / 2, Depth / 2);

    protected override Vector2 NearestAboutOrigin(Vector2 point) => Vector2.Clamp(point, -HalfSize, HalfSize);
}

/// <summary>A slice of a disc that opens forward.</summary>
public sealed record Sector(float Radius, float Degrees) : Shape
{
    protected override Vector2 NearestAboutOrigin(Vector2 point)
    {
        var bearing = Rotations.YawOf(point.OnGround());
        if (Math.Abs(bearing) <= Degrees / 2)
        {
            return point.Limited(Radius);
        }

        var edge = Rotations.Heading(MathF.CopySign(Degrees / 2, bearing)).FromAbove();
        return edge * Math.Clamp(Vector2.Dot(point, edge), 0, Radius);
    }
}
