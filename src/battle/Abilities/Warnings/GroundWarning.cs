using Platform.Physics;
using Platform.Rendering;

namespace Game.Battle.Abilities;

/// <summary>A red mark over the very area that a volume will hit, and a second one that fills it as the blow falls.</summary>
public sealed class GroundWarning : Component
{
    private const float OpeningTime = 0.2f;
    private const float DimmingTime = 0.25f;

    private readonly Material _material = WarningMeshes.CreateMaterial();
    private readonly SceneObject _outer;
    private readonly SceneObject _inner;

    public GroundWarning(Circle area) : this((WarningMeshes.Disc, WarningMeshes.DiscFill), area.Radius) =>
        Object.LocalPosition = area.Offset.OnGround();

    /// <summary>A wedge before its owner.</summary>
    public GroundWarning(Sector area) : this(WarningMeshes.Wedge(area.Degrees), area.Radius) { }

    private GroundWarning((Mesh Area, Mesh Fill) meshes, float radius)
    {
        _outer = new MeshRenderer(meshes.Area, _material) { CastsShadow = false };
        _inner = new MeshRenderer(meshes.Fill, _material) { CastsShadow = false, Order = 1 };
        Object.AddChildren(_outer, _inner);
        Object.LocalScale = new Vector3(radius);
    }

    /// <summary>All that are switched on, shown or not.</summary>
    internal static List<GroundWarning> All => PerRun<Live>.Value.Warnings;

    /// <summary>Whether a blow is still to fall here.</summary>
    public bool IsShown { get; private set; }

    public float Radius => Object.Scale.X;

    public void Show()
    {
        StopTasks();
        IsShown = true;
        _material.Intensity = 1;
        Object.Position = Object.Position.Flat();
        _outer.LocalScale = _inner.LocalScale = Vector3.Zero;
        Run(Scale(_outer, 1, OpeningTime));
    }

    public void Fill(float duration) => Run(Scale(_inner, 1, duration));

    /// <summary>Fades once the blow has fallen, so that the hero knows he may step back in.</summary>
    public void Dim()
    {
        IsShown = false;
        Run(Over(DimmingTime, share => _material.Intensity = 1 - share));
    }

    public void Hide(float duration)
    {
        IsShown = false;
        Run(Scale(_outer, 0, duration));
        Run(Scale(_inner, 0, duration));
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        IsShown = false;
        All.Remove(this);
    }

    // In game time, unlike the interface's scale tweens: a pause must not fill a mark ahead of its blow.
    private Routine Scale(SceneObject disc, float to, float duration)
    {
        var from = disc.LocalScale.X;
        return Over(duration, share => disc.LocalScale = new Vector3(float.Lerp(from, to, share)));
    }

    private Routine Over(float duration, Action<float> apply) => TweenCore.OverGameTime(Object, duration, apply);

    private sealed class Live : PerRunHolder
    {
        public readonly List<GroundWarning> Warnings = [];
    }
}
