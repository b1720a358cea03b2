/*
 * Supplies the layers from which the blow, breath, missile and rain effects are put together. Each
 * method returns a new style, either from scratch or as a changed copy of one in EffectStyles, and
 * callers adjust it further with with-expressions. Radii are passed in, so one layer serves areas
 * of different size. Some layers leave out a lifetime or an amount, which the caller then has to
 * set.
 */
using Game.VFX;
using Platform.Rendering;

namespace Game.Battle.Abilities;

/// <summary>The layers of the enemies' effects. They are over in 0.6 s, which is all that a leap's volume has left.</summary>
internal static class EffectParts
{
    private static readonly Material Sheer = new(Shading.Translucent);
    private static readonly Material OnGround = new(Shading.Translucent) { OnGround = true };
    /// <summary>
    /// Pairs of age and size, both as shares. A spike that lives 0.5 s overshoots to 1.1 at 0.06 s,
    /// settles to its full size, and sinks away from 0.375 s on.
    /// </summary>
    private static readonly Curve Erupting = Curve.Straight((0, 0.2f), (0.12f, 1.1f), (0.22f, 1), (0.75f, 0.95f), (1, 0));

    /// <summary>
    /// The zero direction gives particles no heading of their own, so this suits layers that stay
    /// put. A negative height is allowed and places the shadow of a missile below it.
    /// </summary>
    public static Nozzle AtHeight(float height) => new(() => new Ray(Vector3.UnitY * height, Vector3.Zero));

    /// <summary>
    /// Sets no lifetime, so each caller adds the one that fits its swing. Size is the radius
    /// itself, which asks for a crescent mesh modelled at radius 1.
    /// </summary>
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

    /// <summary>
    /// The wave is sized by its diameter, unlike Stain and Sweep, which take the radius.
    /// </summary>
    public static ParticleStyle Shockwave(float radius, Color color) =>
        EffectStyles.GroundWave with { Size = 2 * radius, Lifetime = 0.35, Color = color };

    public static ParticleStyle Flash(float size, Hues hues) =>
        EffectStyles.Flash with
        {
            Nozzle = AtHeight(0.6f),
            Size = size,
            Color = hues.Core,
            EndColor = hues.Bright,
            Depth = Depth.Air,
        };

    /// <summary>Dust that rolls outward and comes to rest at that radius.</summary>
    public static ParticleStyle Dust(float radius, Color color) => EffectStyles.Dust with
    {
        Burst = 14,
        Nozzle = Nozzle.Ring(radius * 0.55f, rise: 20),
        Speed = (radius * 2.4, radius * 3.4),
        Drag = 7,
        Lifetime = (0.4, 0.58),
        Color = color.WithAlpha(0.9f),
        EndColor = color.WithAlpha(0.5f),
    };

    /// <summary>
    /// Clears the burst, so whoever uses this or Billows must set a burst or a rate to say how much
    /// appears.
    /// </summary>
    public static ParticleStyle Flames(Hues hues) =>
        EffectStyles.Flames with { Burst = 0, Color = hues.Bright, EndColor = hues.Deep };

    /// <summary>The rolling body of a blast or a breath.</summary>
    public static ParticleStyle Billows(Hues hues) =>
        Flames(hues) with
        {
            Sprite = EffectPictures.Cloud,
            Angle = (0, 360),
            Spin = (-120, 120),
            Gravity = -4,
            Lifetime = (0.3, 0.5),
        };

    /// <summary>
    /// A count of 0 is meant for steady streams, as in Tornado and MissileEffects.Wake, which set a
    /// rate instead.
    /// </summary>
    public static ParticleStyle Sparks(int count, Hues hues) => EffectStyles.Sparks with
    {
        Burst = count,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 70, 0.4f),
        Color = hues.Core,
        EndColor = hues.Bright,
        Depth = Depth.Air,
    };

    /// <summary>
    /// With the rise read as degrees, a chip at speed 10 climbs at about 9.3 and under a gravity of
    /// 32 is back on the ground after 0.58 s, the longest lifetime. More speed or less gravity
    /// would make chips vanish in the air.
    /// </summary>
    public static ParticleStyle Debris(float radius, Color color) => EffectStyles.Chips with
    {
        Nozzle = Nozzle.Ring(radius * 0.45f, rise: 68),
        Speed = (6, 10),
        Gravity = 32,
        Size = (0.16, 0.32),
        Lifetime = (0.45, 0.58),
        Color = color,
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
        Fading = EffectStyles.Solid,
    };
}
