using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>What a far attack sends flying: steel is an arrow, powder a bomb, and anything else a spell.</summary>
internal static class MissileEffects
{
    private const float FlightHeight = 1.6f;

    private static readonly Vector3 InFlight = Vector3.UnitY * FlightHeight;

    private static readonly ParticleStyle Carried = new() { Burst = 1, FollowsObject = true, Lifetime = 60, Fading = Solid };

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
        Essence.Steel => Layered(InFlight, Shadow, Carried with { Mesh = AbilityMeshes.Arrow, Facing = Facing.Object, Size = 1.15 }),
        Essence.Powder => Layered(InFlight, Shadow, Carried with { Mesh = AbilityMeshes.Bomb, Spin = 420 }),
        _ => Layered(
            InFlight,
            Shadow,
            Carried with { Size = 3, Color = Hues.Of(essence).Bright, Additive = 0.4f },
            Carried with { Mesh = AbilityMeshes.Skull, Facing = Facing.Object, Size = 1.1 }),
    };

    public static Particles Wake(Essence essence)
    {
        var hues = Hues.Of(essence);
        var sparks = Sparks(0, hues) with { Rate = 40, Nozzle = Nozzle.Ball(0.4f), Speed = (2, 5) };
        var trail = Flames(hues) with { Rate = 70, Nozzle = Nozzle.Ball(0.2f), Speed = (0, 1) };
        return essence switch
        {
            Essence.Steel => Layered(InFlight, trail with { Rate = 130, Nozzle = AtHeight(0), Size = 0.24, Lifetime = 0.25, Color = hues.Core }),
            Essence.Powder => Layered(InFlight, sparks, trail with { Rate = 30, Size = (0.3, 0.6), EndColor = hues.Dust, Gravity = -4 }),
            _ => Layered(InFlight, sparks, trail),
        };
    }

    public static Particles Crash(Essence essence)
    {
        var hues = Hues.Of(essence);
        var sparks = Sparks(14, hues) with { Nozzle = Nozzle.Ball() };
        var flash = Flash(2.4f, hues) with { Nozzle = AtHeight(0), Depth = Depth.Front };
        var cloud = Flames(hues) with { Burst = 16, Nozzle = Nozzle.Ball(0.4f), Speed = (3, 10), Drag = 6 };
        return essence == Essence.Steel ? Layered(InFlight, sparks, flash) : Layered(InFlight, sparks, flash, cloud);
    }
}
