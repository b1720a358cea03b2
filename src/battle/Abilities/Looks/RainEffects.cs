/*
 * Shows a meteor or bomb and a rain of blood, each as one effect that covers both the fall and the
 * impact. Layers that come down begin at once and take FallTime, while those passed through
 * OnImpact wait for that same time. The effect must therefore start FallTime before the hit it
 * announces. AbilitySounds reads the constant too, so a change moves picture and sound together.
 */
using Game.VFX;
using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>What falls from the sky and what it does to the ground.</summary>
internal static class RainEffects
{
    /// <summary>How long before the impact the effect must be played.</summary>
    public const float FallTime = 0.45f;

    /// <summary>
    /// The start of the fall relative to the mark, about 12.5 units away, so missiles come in at a
    /// slant. The lances of Blood use only its height.
    /// </summary>
    private static readonly Vector3 Sky = new(3, 12, 2);

    public static Particles Meteor(Essence essence)
    {
        var (hues, radius) = (Hues.Of(essence), AbilityAreas.Meteor.Radius);
        var isBomb = essence == Essence.Powder;
        // A tail of 0 cancels the random offset, so the body starts exactly at Sky and reaches the
        // mark on time.
        var body = Falling(new ParticleStyle { Burst = 1, Spin = 360 }, tail: 0) with
        {
            Mesh = isBomb ? AbilityMeshes.Bomb : AbilityMeshes.Meteor,
            Size = isBomb ? 1.3 : 2,
        };
        var tail = isBomb
            ? Billows(hues) with { Burst = 6, Size = (0.35, 0.7) }
            : Flames(hues) with { Burst = 9, Size = (0.8, 1.7) };
        var fireball = Billows(hues) with
        {
            Burst = 14,
            Nozzle = Nozzle.Cone(Vector3.UnitY, 70, 0.9f),
            Speed = (5, 13),
            Drag = 5,
            Size = (1.6, 2.4),
        };
        // The second tail is smaller, shorter and drawn in front, which puts a hot core inside the
        // first.
        return EffectStyles.Layers(Vector3.Zero,
        [
            body,
            Falling(tail, tail: 4),
            Falling(tail with { Size = (0.4, 0.9), Color = hues.Core, EndColor = hues.Core, Depth = Depth.Front }, tail: 3),
            .. OnImpact(
                Stain(AbilityMeshes.Crater, radius, Color.White) with { Angle = (0, 360), Lifetime = 0.78 },
                Shockwave(radius, hues.Core),
                Dust(radius, hues.Dust),
                fireball,
                fireball with { Burst = 5, Speed = (3, 8), Size = (1, 1.5), Color = hues.Core, EndColor = hues.Bright },
                Flash(radius * 2.4f, hues),
                Debris(radius, hues.Dust),
                Sparks(16, hues)),
        ]);
    }

    public static Particles Blood()
    {
        var (hues, radius) = (Hues.Blood, AbilityAreas.BloodRain.Radius);
        // Lances start between 11 and 13.5 high and fall straight down at 12 / 0.45 = 26.7 units a
        // second. The extra 0.06 s of life lets them cover 13.6 units, so even the highest reaches
        // the ground before it disappears.
        var lances = new ParticleStyle
        {
            Burst = 7,
            Mesh = AbilityMeshes.Lance,
            Facing = Facing.Flight,
            Nozzle = new Nozzle(() => new Ray(
                (Chance.InCircle() * radius * 0.8f).OnGround() with { Y = Sky.Y + Chance.Range(-1f, 1.5f) }, -Vector3.UnitY)),
            Speed = Sky.Y / FallTime,
            Size = (0.7, 1.2),
            Lifetime = FallTime + 0.06,
            Color = hues.Bright,
            Fading = EffectStyles.Solid,
        };
        // Turned from flames into drops: without additive light or drag, and pulled down by a
        // strong gravity.
        var splash = Flames(hues) with
        {
            Sprite = EffectSprites.Puff,
            Drag = 0,
            Burst = 26,
            Nozzle = Nozzle.Cone(Vector3.UnitY, 35, radius * 0.7f),
            Speed = (6, 12),
            Gravity = 34,
            Size = (0.25, 0.55),
            Lifetime = (0.45, 0.6),
            Additive = 0,
        };
        return EffectStyles.Layers(Vector3.Zero,
        [
            lances,
            .. OnImpact(
                Shockwave(radius, hues.Deep) with { Sprite = EffectSprites.Puff, Lifetime = 0.78 },
                Shockwave(radius, hues.Core),
                Shards(10, Nozzle.Cone(Vector3.UnitY, 0, radius * 0.8f), hues.Bright) with { Size = (0.8, 1.5) },
                splash,
                Flash(radius * 1.6f, hues)),
        ]);
    }

    /// <summary>Comes down on the mark in the fall time, strung out over that length behind the missile.</summary>
    private static ParticleStyle Falling(ParticleStyle style, float tail)
    {
        // Points from Sky to the mark, and the speed covers that distance in FallTime, about 27.8
        // units a second. Particles of a tail start up to its length further back along the same
        // line. At equal speed they keep that gap and end as far short of the mark, so the trail
        // never overtakes the missile.
        var down = -Sky.Normalized();
        return style with
        {
            Nozzle = new Nozzle(() => new Ray(Sky + (Chance.OnSphere() * 0.08f - down * Chance.Range(0.1f, 1)) * tail, down)),
            Gravity = 0,
            Drag = 0,
            Speed = Sky.Length() / FallTime,
            Lifetime = FallTime,
            Sizing = EffectStyles.Solid,
            Fading = EffectStyles.Solid,
        };
    }

    /// <summary>
    /// Overwrites any delay a style already has, so a layer that should come later than the impact
    /// can't be passed through here.
    /// </summary>
    private static IEnumerable<ParticleStyle> OnImpact(params ParticleStyle[] styles) =>
        styles.Select(style => style with { Delay = FallTime });
}
