/*
 * Draws the two cone attacks, a breath in the colours of its essence and a curse with flying
 * skulls. Both take the stain, jets and sparks from Blast and add their own layers to that array.
 * The nozzles hold lambdas that pick a new random ray at each call, within the angle and radius of
 * the sector from AbilityAreas.
 */
using Game.VFX;
using Platform.Physics;
using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>The effects of the two cones. A cone hits at once, so they cross it within a few frames.</summary>
internal static class BreathEffects
{
    private const float Drag = 9;

    /// <summary>
    /// Rays start here, but their targets are measured from the user's origin, so Exhaled subtracts
    /// this point before it normalises the direction.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, 2, 0.8f);
    /// <summary>
    /// The mesh depends on the angle alone and can be built once; the radius comes in later as the
    /// size of the stain.
    /// </summary>
    private static readonly Mesh BreathStain = AbilityMeshes.Wedge(AbilityAreas.Cone.Degrees);
    private static readonly Mesh CurseStain = AbilityMeshes.Wedge(AbilityAreas.CursedCone.Degrees);

    public static Particles Breath(Essence essence)
    {
        var (hues, area) = (Hues.Of(essence), AbilityAreas.Cone);
        // Frost leaves one burst of spikes, any other essence half a second of flames. Flames come
        // without a burst, so the rate has to be set here.
        var aftermath = essence == Essence.Frost
            ? Shards(18, Scattered(area), hues.Bright)
            : Flames(hues) with { Rate = 60, Duration = 0.5f, Nozzle = Scattered(area), Speed = (1.5, 3) };
        return EffectStyles.Layers(Vector3.Zero, [.. Blast(area, BreathStain, hues), aftermath]);
    }

    public static Particles Curse()
    {
        var (hues, area) = (Hues.Of(Essence.Curse), AbilityAreas.CursedCone);
        // The burst of 2 and 16 a second for 0.2 s make about five skulls in all.
        var skulls = new ParticleStyle
        {
            Burst = 2,
            Rate = 16,
            Duration = 0.2f,
            Mesh = AbilityMeshes.Skull,
            Facing = Facing.Flight,
            Nozzle = Exhaled(area),
            Speed = (area.Radius * 2.6, area.Radius * 3.4),
            Drag = 3,
            Size = (0.7, 1),
            Sizing = Curve.Straight((0, 0.4f), (0.2f, 1), (0.8f, 1), (1, 0)),
            Lifetime = 0.55,
            Fading = EffectStyles.Solid,
        };
        return EffectStyles.Layers(
            Vector3.Zero,
            [.. Blast(area, CurseStain, hues), skulls, Shards(12, Scattered(area), hues.Deep)]);
    }

    private static ParticleStyle[] Blast(Sector area, Mesh stain, Hues hues)
    {
        // Speed is multiplied by the drag because a particle slowed in proportion to its speed
        // travels at most speed divided by drag. For a radius of 6 the fastest starts at 6 * 9 *
        // 0.85 = 45.9 and comes to rest near 5.1, inside the cone.
        var jet = Billows(hues) with
        {
            Burst = 14,
            Rate = 60,
            Duration = 0.3f,
            Nozzle = Exhaled(area),
            Speed = (area.Radius * Drag * 0.25, area.Radius * Drag * 0.85),
            Drag = Drag,
            Size = (0.9, 1.5),
        };

        // Blue would vanish on ice.
        var (fresh, faded) = hues == Hues.Of(Essence.Frost) ? (hues.Core, hues.Bright) : (hues.Bright, hues.Deep);
        return
        [
            Stain(stain, area.Radius, fresh) with { EndColor = faded, Lifetime = 0.8 },
            jet,
            jet with { Burst = 6, Rate = 30, Size = (0.5, 0.8), Color = hues.Core, EndColor = hues.Bright },
            Sparks(18, hues) with { Nozzle = Exhaled(area), Speed = (area.Radius * 2, area.Radius * 4) },
        ];
    }

    /// <summary>From the mouth toward any point of the area's far edge.</summary>
    private static Nozzle Exhaled(Sector area) => new(() =>
        new Ray(Mouth, (AnyHeading(area) * area.Radius + Vector3.UnitY * Chance.Range(0.2f, 1.4f) - Mouth).Normalized()));

    /// <summary>
    /// The square root spreads the points evenly over the surface instead of crowding them near the
    /// user. They lie between 0.32 and 0.96 of the radius.
    /// </summary>
    private static Nozzle Scattered(Sector area) => new(() =>
        new Ray(AnyHeading(area) * area.Radius * MathF.Sqrt(Chance.Range(0.1f, 0.92f)), Vector3.UnitY));

    /// <summary>
    /// Keeps to the middle nine tenths of the angle, so particles with a width of their own stay
    /// off the edges. A cone of 60 degrees gives headings from -27 to 27.
    /// </summary>
    private static Vector3 AnyHeading(Sector area) => Rotations.Heading(area.Degrees * Chance.Range(-0.45f, 0.45f));
}
