using Platform.Rendering;

namespace Game.Battle.Abilities;

/// <summary>The kinds of particles that the enemies' effects are put together from. None lasts longer than 0.6 s.</summary>
internal static class EffectParts
{
    private static readonly Material Sheer = new(Shading.Translucent);
    private static readonly Material OnGround = new(Shading.Translucent) { OnGround = true };
    private static readonly Curve Opening = Curve.Smooth((0, 0.35f), (0.3f, 0.9f), (1, 1));
    private static readonly Curve Swelling = Curve.Straight((0, 0.5f), (0.25f, 1), (1, 1.25f));
    private static readonly Curve Dwindling = Curve.Straight((0, 1), (0.65f, 0.9f), (1, 0));
    private static readonly Curve Erupting = Curve.Straight((0, 0.2f), (0.12f, 1.1f), (0.22f, 1), (0.75f, 0.95f), (1, 0));

    public static Curve Solid { get; } = Curve.Constant(1);

    /// <summary>One source that plays all the styles, from that point of its volume.</summary>
    public static Particles Layered(Vector3 at, params IEnumerable<ParticleStyle> styles)
    {
        var root = new Particles(new ParticleStyle(), [.. styles.Select(style => new Particles(style).Object)]);
        root.Object.LocalPosition = at;
        return root;
    }

    /// <summary>Starts every particle at that point, headed that way.</summary>
    public static Nozzle From(Vector3 point, Vector3 direction = default) => new(() => new Ray(point, direction));

    public static Nozzle AtHeight(float height) => From(Vector3.UnitY * height);

    public static ParticleStyle Sweep(Mesh crescent, float radius, float height, Color color) => new()
    {
        Burst = 1,
        Mesh = crescent,
        Material = Sheer,
        Facing = Facing.Object,
        FollowsObject = true,
        Nozzle = AtHeight(height),
        Size = radius,
        Color = color,
    };

    public static ParticleStyle Stain(Mesh mesh, float radius, Color color) => new()
    {
        Burst = 1,
        Mesh = mesh,
        Material = OnGround,
        Facing = Facing.Object,
        Size = radius,
        Lifetime = 0.58,
        Color = color,
    };

    public static ParticleStyle Shockwave(float radius, Color color) => new()
    {
        Burst = 1,
        Sprite = EffectSprites.Ring,
        Facing = Facing.Ground,
        Depth = Depth.Ground,
        Size = 2 * radius,
        Sizing = Opening,
        Lifetime = 0.35,
        Color = color,
    };

    public static ParticleStyle Flash(float size, Hues hues) => new()
    {
        Burst = 1,
        Sprite = EffectSprites.Star,
        Nozzle = AtHeight(0.5f),
        Size = size,
        Sizing = Dwindling,
        Angle = (0, 90),
        Lifetime = 0.14,
        Color = hues.Core,
        Additive = 0.3f,
    };

    /// <summary>Dust that rolls outward and comes to rest at that radius.</summary>
    public static ParticleStyle Dust(float radius, Color color) => new()
    {
        Burst = 16,
        Sprite = EffectSprites.Puff,
        Nozzle = Nozzle.Ring(radius * 0.5f, rise: 22),
        Speed = (radius * 2.4, radius * 3.4),
        Drag = 7,
        Size = (0.6, 1),
        Sizing = Swelling,
        Lifetime = (0.35, 0.55),
        Color = color.WithAlpha(0.8f),
    };

    public static ParticleStyle Flames(Hues hues) => new()
    {
        Sprite = EffectSprites.Puff,
        Size = (0.8, 1.3),
        Sizing = Curve.Straight((0, 0.6f), (0.3f, 1), (1, 0.35f)),
        Lifetime = (0.3, 0.5),
        Color = hues.Bright,
        EndColor = hues.Deep,
        Additive = 0.25f,
    };

    public static ParticleStyle Sparks(int count, Hues hues) => new()
    {
        Burst = count,
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 70, 0.4f),
        Speed = (8, 16),
        Drag = 4,
        Size = (0.12, 0.2),
        Lifetime = (0.25, 0.5),
        Color = hues.Core,
        EndColor = hues.Bright,
        Additive = 0.3f,
    };

    public static ParticleStyle Debris(float radius, Color color) => new()
    {
        Burst = 9,
        Mesh = AbilityMeshes.Rock,
        Nozzle = Nozzle.Ring(radius * 0.45f, rise: 68),
        Speed = (6, 10),
        Gravity = 32,
        Size = (0.22, 0.48),
        Sizing = Dwindling,
        Spin = (-400, 400),
        Lifetime = (0.45, 0.58),
        Color = color,
        Fading = Solid,
    };

    /// <summary>Spikes that break out of the ground and sink back.</summary>
    public static ParticleStyle Shards(int count, Nozzle where, Color color) => new()
    {
        Burst = count,
        Mesh = AbilityMeshes.Shards,
        Facing = Facing.Object,
        Nozzle = where,
        Size = (0.55, 1),
        Sizing = Erupting,
        Angle = (0, 360),
        Lifetime = (0.48, 0.58),
        Color = color,
        Fading = Solid,
    };
}
