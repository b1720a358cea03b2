namespace Platform.Physics;

/// <summary>An upright capsule on its object's spot: what triggers notice, walls stop and the tap ray meets.</summary>
public sealed class Body(float radius, float height, float mass = 1) : Component
{
    public float Radius => radius;

    public float Height => height;

    /// <summary>Whether it pushes and is pushed.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>A pinned body pushes others and never gives way.</summary>
    public bool IsPinned { get; set; }

    internal float Give => IsPinned ? 0 : 1 / mass;

    internal Vector2 Spot => Object.Position.FromAbove();

    /// <summary>Every one that is switched on.</summary>
    internal static Roster<Body> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    internal void Push(Vector2 by)
    {
        if (by != Vector2.Zero)
        {
            Object.Position += by.OnGround();
        }
    }

    /// <summary>How far along the ray it passes the capsule's axis, if it passes within the capsule.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        var foot = Object.Position;
        var level = ray.Direction.Flat();
        var passing = level.LengthSquared() > Maths.Tiny ? Vector3.Dot(foot - ray.Origin, level) / level.LengthSquared() : 0;
        var inset = Math.Min(radius, height / 2);
        var onAxis = foot with { Y = Math.Clamp(ray.At(passing).Y, foot.Y + inset, foot.Y + height - inset) };
        var distance = Math.Max(0, Vector3.Dot(onAxis - ray.Origin, ray.Direction));
        return Vector3.Distance(ray.At(distance), onAxis) <= radius ? distance : null;
    }

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Body> Roster = new();
    }
}
