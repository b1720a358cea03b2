using Platform.Rendering;
using static Game.Battle.Abilities.EffectParts;

namespace Game.Battle.Abilities;

/// <summary>What falls from the sky and what it does to the ground.</summary>
internal static class RainEffects
{
    /// <summary>How long before the impact the effect must be played.</summary>
    public const float FallTime = 0.45f;

    private static readonly Vector3 Sky = new(3, 12, 2);

    public static Particles Meteor(Essence essence)
    {
        var (hues, radius) = (Hues.Of(essence), AbilityAreas.Meteor.Radius);
        var isBomb = essence == Essence.Powder;
        var body = Falling(new ParticleStyle { Burst = 1, Spin = 360 }, tail: 0) with
        {
            Mesh = isBomb ? AbilityMeshes.Bomb : AbilityMeshes.Meteor,
            Size = isBomb ? 1.3 : 2,
        };
        var tail = Falling(Flames(hues) with { Burst = isBomb ? 8 : 26, Size = isBomb ? (0.3, 0.6) : (0.7, 1.7) }, tail: 4.5f);
        var fireball = Flames(hues) with { Burst = 18, Nozzle = Nozzle.Cone(Vector3.UnitY, 80, 0.8f), Speed = (4, 12), Drag = 5, Size = (1.3, 2.1) };
        return Layered(Vector3.Zero,
        [
            body,
            tail,
            .. OnImpact(
                Stain(AbilityMeshes.Crater, radius, Color.White) with { Angle = (0, 360), Lifetime = 0.78 },
                Shockwave(radius, hues.Core),
                Dust(radius, hues.Dust) with { Gravity = -9 },
                fireball,
                fireball with { Burst = 7, Speed = (2, 7), Size = (0.9, 1.4), Color = hues.Core, EndColor = hues.Bright, Additive = 0.5f },
                Flash(radius * 2.2f, hues),
                Debris(radius, hues.Dust),
                Sparks(16, hues)),
        ]);
    }

    public static Particles Blood()
    {
        var (hues, radius) = (Hues.Blood, AbilityAreas.BloodRain.Radius);
        var lances = new ParticleStyle
        {
            Burst = 7,
            Mesh = AbilityMeshes.Lance,
            Facing = Facing.Flight,
            Nozzle = new Nozzle(() =>
                new Ray((Chance.InCircle() * radius * 0.8f).OnGround() + Vector3.UnitY * (Sky.Y + Chance.Range(-1f, 1.5f)), -Vector3.UnitY)),
            Speed = Sky.Y / FallTime,
            Size = (0.7, 1.2),
            Lifetime = FallTime + 0.06,
            Color = hues.Bright,
            Fading = Solid,
        };
        var splash = Flames(hues) with
        {
            Burst = 26,
            Nozzle = Nozzle.Cone(Vector3.UnitY, 35, radius * 0.7f),
            Speed = (6, 12),
            Gravity = 34,
            Size = (0.25, 0.55),
            Lifetime = (0.45, 0.6),
            Additive = 0,
        };
        return Layered(Vector3.Zero,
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
        var down = -Sky.Normalized();
        return style with
        {
            Nozzle = new Nozzle(() => new Ray(Sky - down * (tail * Chance.Value * Chance.Value) + Chance.OnSphere() * (tail * 0.06f), down)),
            Speed = Sky.Length() / FallTime,
            Lifetime = FallTime,
            Sizing = Solid,
            Fading = Solid,
        };
    }

    private static IEnumerable<ParticleStyle> OnImpact(params ParticleStyle[] styles) => styles.Select(style => style with { Delay = FallTime });
}
