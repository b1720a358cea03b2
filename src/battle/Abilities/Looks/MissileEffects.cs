/*
 * Supplies the three stages of a missile: the body in the air, the wake behind it and the crash at
 * its end. Each method picks its layers by essence and raises them to flight height through
 * InFlight, so the nozzles here are relative to the missile and not to the ground.
 */
using Game.VFX;
using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>What a far attack sends flying: steel is an arrow, powder a bomb, and anything else a spell.</summary>
internal static class MissileEffects
{
    /// <summary>
    /// Used once to lift the layers and once, negated, to put the shadow back on the ground. Both
    /// have to change together.
    /// </summary>
    private const float FlightHeight = 1.6f;

    private static readonly Vector3 InFlight = Vector3.UnitY * FlightHeight;

    /// <summary>
    /// One particle that lives 60 s, so that it outlasts a flight; it has to be cleared when the
    /// missile is gone. Static fields are initialised in the order they are written, so this must
    /// stay above Shadow, which copies it.
    /// </summary>
    private static readonly ParticleStyle Carried =
        new() { Burst = 1, FollowsObject = true, Lifetime = 60, Fading = EffectStyles.Solid };

    // Without it nobody could tell over which spot a missile is.
    private static readonly ParticleStyle Shadow = Carried with
    {
        Sprite = EffectSprites.Puff,
        Facing = Facing.Ground,
        Depth = Depth.Ground,
        Nozzle = AtHeight(-FlightHeight),
        Color = Color.Black.WithAlpha(0.35f),
    };

    public static Particles Body(Essence essence) => essence switch
    {
        Essence.Steel =>
            EffectStyles.Layers(
                InFlight, Shadow, Carried with { Mesh = AbilityMeshes.Arrow, Facing = Facing.Object, Size = 1.4 }),
        Essence.Powder => EffectStyles.Layers(InFlight, Shadow, Carried with { Mesh = AbilityMeshes.Bomb, Spin = 420 }),
        _ => EffectStyles.Layers(
            InFlight,
            Shadow,
            Carried with { Size = 3, Color = Hues.Of(essence).Bright, Additive = 0.4f },
            Carried with { Mesh = AbilityMeshes.Skull, Facing = Facing.Object, Size = 1.1 }),
    };

    public static Particles Wake(Essence essence)
    {
        var hues = Hues.Of(essence);
        var sparks = Sparks(0, hues) with { Rate = 40, Nozzle = Nozzle.Ball(0.4f), Speed = (2, 5) };
        var trail = Billows(hues) with { Rate = 45, Nozzle = Nozzle.Ball(0.2f), Speed = (0, 1), Lifetime = (0.22, 0.34) };
        // At 140 a second and 0.22 s each, about 31 puffs exist at a time, close enough to read as
        // one line behind the arrow.
        var streak = new ParticleStyle
        {
            Rate = 140,
            Sprite = EffectSprites.Puff,
            Size = 0.26,
            Lifetime = 0.22,
            Color = hues.Core,
        };
        // The bomb's trail ends in the dust colour, which for powder is the dark one of fire, and
        // so turns to smoke.
        return essence switch
        {
            Essence.Steel => EffectStyles.Layers(InFlight, streak),
            Essence.Powder => EffectStyles.Layers(InFlight, sparks, trail with { Size = (0.4, 0.7), EndColor = hues.Dust }),
            _ => EffectStyles.Layers(InFlight, sparks, trail),
        };
    }

    public static Particles Crash(Essence essence)
    {
        var hues = Hues.Of(essence);
        var sparks = Sparks(14, hues) with { Nozzle = Nozzle.Ball() };
        // Flash normally sits 0.6 above its origin, but InFlight has already lifted this one, so
        // its height goes back to 0.
        var flash = Flash(2.4f, hues) with { Nozzle = AtHeight(0), Depth = Depth.Front };
        var cloud = Billows(hues) with { Burst = 12, Size = (1, 1.6), Nozzle = Nozzle.Ball(0.4f), Speed = (3, 10), Drag = 6 };
        // An arrow only sparks and flashes; the rolling cloud is for bombs and spells.
        return essence == Essence.Steel
            ? EffectStyles.Layers(InFlight, sparks, flash)
            : EffectStyles.Layers(InFlight, sparks, flash, cloud);
    }
}
