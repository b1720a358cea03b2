using Game.Figures;

namespace Game.Battle.Cameras;

/// <summary>
/// Marks what the fight camera keeps clear of the controls and inside the screen: a fighter with his bar, or a hazard.
/// Given a figure, it follows the figure's pose, so that a roll, a fall or a weapon held out stays in the picture too.
/// </summary>
/// <param name="reach">How far it stands out to either side of its object; a figure reaches at least this far.</param>
/// <param name="top">How high its highest part floats; a fighter's is his bar's.</param>
public sealed class InFrame(float reach, float? top = null) : Component
{
    // Beyond the fist a weapon reaches about a blade's length, above the neck stands the helmet, and the armour stands out
    // of the bones.
    private const float HeldLength = 1.6f;
    private const float HelmetHeight = 0.8f;
    private const float Armour = 0.4f;

    // The camera takes a few frames to step back: a body flung across the ground is framed where it is going. A weapon
    // swung about its body asks for nothing more than its reach.
    private const float SecondsAhead = 0.08f;

    // Farther than this in a frame it was put somewhere new, and is not on its way anywhere.
    private const float FarthestStride = 1;

    private readonly float _least = reach;
    private Vector2[]? _points;
    private Vector2 _lastBody;
    private bool _isFollowing;
    private Vector3 _offset;

    /// <summary>How far its drawing stands out to either side of <see cref="Middle"/>.</summary>
    public float Reach { get; private set; } = reach;

    public float Top => top ?? Stature.Of(Object);

    /// <summary>The figure whose pose it follows, if any.</summary>
    public Skeleton? Figure { get; set; }

    /// <summary>The middle of its drawing on the ground: its object's place, unless a figure leans or lies away from it.</summary>
    public Vector3 Middle => Object.Position + _offset;

    internal static List<InFrame> All => PerRun<Live>.Value.Members;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateFrame()
    {
        if (Figure is not { } figure)
        {
            (Reach, _offset, _isFollowing) = (_least, Vector3.Zero, false);
            return;
        }

        var points = _points ??= new Vector2[figure.Bones.Length + 3];
        for (var i = 0; i < figure.Bones.Length; i++)
        {
            points[i] = Flat(figure.Bones[i].Position);
        }

        points[^3] = Flat(figure.RightGrip.ToWorld(Vector3.UnitY * HeldLength));
        points[^2] = Flat(figure.ShieldGrip.Position);
        points[^1] = Flat(figure[Bone.Head].ToWorld(Vector3.UnitY * HelmetHeight));
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
        {
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var (middle, farthest) = ((low + high) / 2, 0f);
        foreach (var point in points)
        {
            farthest = Math.Max(farthest, Vector2.Distance(middle, point));
        }

        var body = Flat(figure[Bone.Hips].Position);
        var step = body - _lastBody;
        var isMoving = _isFollowing && GameTime.Delta > 0 && step.Length() <= FarthestStride;
        var ahead = isMoving ? step * (SecondsAhead / GameTime.Delta) : Vector2.Zero;
        (_lastBody, middle, _isFollowing) = (body, middle + ahead / 2, true);
        Reach = Math.Max(_least, farthest + ahead.Length() / 2 + Armour);
        _offset = new Vector3(middle.X, 0, middle.Y) - Object.Position.Flat();
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private sealed class Live : PerRunHolder
    {
        public readonly List<InFrame> Members = [];
    }
}
