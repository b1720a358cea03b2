namespace Platform.Cameras;

/// <summary>A way of looking at the scene. The brain shows the running one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 48;

    /// <summary>What it keeps in the middle of the picture; without one it looks along its object.</summary>
    public SceneObject? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>What moves it; without one it stays with its object.</summary>
    public ICameraBody? Body { get; init; }

    public CameraNoise? Noise { get; set; }

    /// <summary>How much further it stands from what it looks at than its body puts it, along its line of sight.</summary>
    public float StepBack { get; set; }

    /// <summary>Every one that is switched on.</summary>
    internal static Roster<VirtualCamera> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    /// <summary>Works also while it is switched off, since a blend may still start or end on it.</summary>
    internal CameraPose Pose()
    {
        var position = Body?.Position ?? Object.Position;
        if (LookAt != null && StepBack > 0 && position - (LookAt.Position + LookOffset) is { } away && away != Vector3.Zero)
        {
            position += Vector3.Normalize(away) * StepBack;
        }

        var rotation = LookAt == null ? Object.Rotation : Rotations.Facing(LookAt.Position + LookOffset - position);
        var range = LookAt == null ? 0 : Vector3.Distance(LookAt.Position + LookOffset, position);
        return new CameraPose(position, Noise == null ? rotation : rotation * Noise.Shake(), FieldOfView, range);
    }

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<VirtualCamera> Roster = new();
    }
}

/// <summary>Says where a virtual camera stands.</summary>
public interface ICameraBody
{
    Vector3 Position { get; }
}

/// <summary>A view. Its range is the distance to what it looks at, or 0 if it looks at nothing.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, float Range)
{
    /// <summary>Blends heading and pitch apart, so that the horizon stays level all the way.</summary>
    public static CameraPose Blend(CameraPose from, CameraPose to, float weight)
    {
        weight = Maths.Smooth(weight);
        var (fromYaw, toYaw) = (from.Yaw, to.Yaw);
        var tilt = Quaternion.Slerp(Rotations.Yaw(-fromYaw) * from.Rotation, Rotations.Yaw(-toYaw) * to.Rotation, weight);
        var rotation = Rotations.Yaw(fromYaw + Rotations.Turn(fromYaw, toYaw) * weight) * tilt;

        // Between two views of a subject the camera swings round it; on the straight way it would lose it from sight.
        var range = from.Range > 0 && to.Range > 0 ? float.Lerp(from.Range, to.Range, weight) : 0;
        var position = range > 0
            ? Vector3.Lerp(from.Subject, to.Subject, weight) - Vector3.Transform(Vector3.UnitZ * range, rotation)
            : Vector3.Lerp(from.Position, to.Position, weight);
        return new CameraPose(position, rotation, float.Lerp(from.FieldOfView, to.FieldOfView, weight), range);
    }

    /// <summary>This pose, shifted and turned as much as another was.</summary>
    public CameraPose MovedLike(CameraPose before, CameraPose after) =>
        new(Position + after.Position - before.Position, Rotations.Yaw(after.Yaw - before.Yaw) * Rotation, FieldOfView, Range);

    private Vector3 Subject => Position + Vector3.Transform(Vector3.UnitZ * Range, Rotation);

    private float Yaw => Rotations.YawOf(Vector3.Transform(Vector3.UnitZ, Rotation));
}
