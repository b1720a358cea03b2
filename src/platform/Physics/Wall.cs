namespace Platform.Physics;

/// <summary>Something that solid bodies cannot cross. It moves and turns with its object, but does not scale.</summary>
public abstract class Wall : Component
{
    /// <summary>Every one that is switched on.</summary>
    internal static Roster<Wall> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    internal void Hold(Body body)
    {
        var rotation = Object.Rotation;
        var spot = Vector3.Transform(body.Object.Position - Object.Position, Quaternion.Inverse(rotation)).FromAbove();
        body.Push(Vector3.Transform(PushAt(spot, body.Radius).OnGround(), rotation).FromAbove());
    }

    /// <summary>The move that frees a circle at that spot of the wall's own space.</summary>
    private protected abstract Vector2 PushAt(Vector2 spot, float bodyRadius);

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Wall> Roster = new();
    }
}

/// <summary>A round wall that holds bodies in.</summary>
public sealed class RingWall(float radius) : Wall
{
    private protected override Vector2 PushAt(Vector2 spot, float bodyRadius) => spot.Limited(radius - bodyRadius) - spot;
}

/// <summary>A block that keeps bodies out.</summary>
public sealed class BlockWall(Box box) : Wall
{
    private protected override Vector2 PushAt(Vector2 spot, float bodyRadius)
    {
        var centred = spot - box.Offset;
        var depth = box.HalfSize - Vector2.Abs(centred);
        if (depth is { X: >= 0, Y: >= 0 })
        {
            return depth.X < depth.Y
                ? new Vector2(MathF.CopySign(depth.X + bodyRadius, centred.X), 0)
                : new Vector2(0, MathF.CopySign(depth.Y + bodyRadius, centred.Y));
        }

        var away = spot - box.Nearest(spot);
        return away.Normalized() * Math.Max(0, bodyRadius - away.Length());
    }
}
