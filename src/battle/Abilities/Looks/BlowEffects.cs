/*
 * Composes the looks of close blows from the layers in EffectParts, coloured by the Hues of an
 * essence. Slash, Whirl and Tornado read their radius from AbilityAreas, while Quake is handed its
 * circle, so a changed area resizes the picture with it. Each method adapts the shared layers
 * through with-expressions, which copy them, and joins the result with EffectStyles.Layers.
 */
using Game.VFX;
using Platform.Physics;
using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>The effects of weapons and fists. Each reaches exactly as far as its volume.</summary>
internal static class BlowEffects
{
    private const float BladeHeight = 1.3f;
    private const int TornadoTiers = 4;

    public static Particles Slash(Essence essence)
    {
        var hues = Hues.Of(essence);
        var sweep = Sweep(AbilityMeshes.Slash, AbilityAreas.Blade.Radius, BladeHeight, hues.Bright);
        return EffectStyles.Layers(Vector3.Zero, sweep with { Lifetime = 0.2, Angle = 14, Spin = -160, EndColor = hues.Deep });
    }

    public static Particles Whirl(Essence essence)
    {
        var (hues, radius) = (Hues.Of(essence), AbilityAreas.Ring.Radius);
        var sweep = Sweep(AbilityMeshes.Swirl, radius, BladeHeight, hues.Core) with
        {
            Lifetime = 0.42,
            Spin = -950,
            EndColor = hues.Bright,
        };
        // The two crescents start half a turn apart, at 125 and 305 degrees, and spin at the same
        // rate, so they stay opposite each other. The second is smaller, lower and darker.
        return EffectStyles.Layers(
            Vector3.Zero,
            sweep with { Angle = 125 },
            sweep with { Angle = 305, Size = radius * 0.8, Nozzle = AtHeight(0.7f), Color = hues.Bright, EndColor = hues.Deep },
            Dust(radius, hues.Dust) with { Delay = 0.12f, Swirl = -160 });
    }

    public static Particles Quake(Circle area, Essence essence)
    {
        var (hues, radius) = (Hues.Of(essence), area.Radius);
        var rubble = RubbleOf(essence);
        // Placed at the circle's own offset on the ground instead of at the origin. The number of
        // shards grows with the radius as their ring does, which keeps their spacing even; the
        // cast drops the fraction, so a radius of 2.5 gives 12.
        return EffectStyles.Layers(
            area.Offset.OnGround(),
            Stain(AbilityMeshes.Crater, radius, Color.White) with { Angle = (0, 360) },
            Shockwave(radius, hues.Deep),
            Flash(radius * 1.5f, hues),
            Dust(radius, hues.Dust),
            Debris(radius, rubble),
            Shards((int)(radius * 5), Nozzle.Ring(radius * 0.82f), rubble) with { Size = (0.4, 0.8) },
            Sparks(10, hues));
    }

    public static Particles Tornado(Essence essence)
    {
        var (hues, radius) = (Hues.Of(essence), AbilityAreas.Tornado.Radius);
        var dust = Dust(radius, hues.Dust) with { Burst = 4, Rate = 30, Swirl = -300 };
        // A count of 0 removes the opening burst, and the rate then feeds the grit steadily for as
        // long as the effect is played.
        var grit = Sparks(0, hues) with
        {
            Rate = 40,
            Nozzle = Nozzle.Ring(radius, rise: 60),
            Speed = (5, 9),
            Swirl = -600,
            FollowsObject = true,
        };
        return EffectStyles.Layers(Vector3.Zero, [dust, grit, .. Enumerable.Range(0, TornadoTiers).Select(Gust)]);

        // Stacks the funnel from wider and higher rings. With four tiers they go from 0.8 of the
        // radius at height 0.3 to 1.19 of it at height 2.7.
        ParticleStyle Gust(int tier) => Sweep(
            AbilityMeshes.Swirl, radius * (0.8f + 0.13f * tier), height: 0.3f + 0.8f * tier, hues.Core) with
        {
            Rate = 8,
            Lifetime = 0.26,
            Angle = (0, 360),
            Spin = -1300,
            EndColor = hues.Deep,
        };
    }

    /// <summary>
    /// The suffix on the last arm makes the whole switch a uint, the type that Hues.From passes to
    /// Color.Hex as well.
    /// </summary>
    private static Color RubbleOf(Essence essence) => Color.Hex(essence switch
    {
        Essence.Frost => 0xA8E6FF,
        Essence.Sand => 0xD9A458,
        Essence.Fire => 0x6A4448,
        _ => 0xA39A90u,
    });
}
