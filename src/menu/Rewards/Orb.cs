using Game.UI;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.View;

/// <summary>A ball of light in one rarity's colour; the rarer, the more rays, sparks and rings it has.</summary>
internal sealed class Orb : Component
{
    private const float RayDegreesPerSecond = 50;

    private static readonly Mesh Ball = Finish.Figure.Mesh("Orb", () => Shapes.Ball(Paint.Glowing(0xFFFFFF), 1, 16));

    private readonly WorldSprite _rays;
    private readonly WorldSprite _glint;

    public Orb(Rarity rarity)
    {
        var light = RarityLight.Of(rarity);
        var (radius, pale) = (light.Between(0.19f, 0.26f), Color.Lerp(light.Color, Color.White, 0.6f));
        var ball = new MeshRenderer(Ball, new Material(Shading.Unlit) { Tint = light.Color }) { CastsShadow = false };
        ball.Object.LocalScale = new Vector3(radius);
        _rays = new WorldSprite(Ornaments.Rays, light.Between(1.3f, 3.6f)) { Color = light.Color, Additive = 0.6f, Order = 1 };
        _glint = new WorldSprite(EffectSprites.Star, radius * 4) { Color = Color.White, Additive = 0.5f, Depth = Depth.Front, Order = 2 };
        Particles = new Particles(Embers(light, pale), new Particles(Gathering(light, pale)), new Particles(Pulses(light)));
        Object.AddChildren(
            ball,
            new WorldSprite(EffectSprites.Glow, radius * 9) { Color = light.Color, Additive = 0.4f },
            new WorldSprite(EffectSprites.Ring, radius * 2.1f) { Color = pale, Depth = Depth.Front },
            new WorldSprite(EffectSprites.Glow, radius * 3) { Color = Color.White, Depth = Depth.Front, Order = 1 },
            _rays,
            _glint,
            Particles);
        Object.Active = false;
    }

    public Particles Particles { get; }

    protected override void OnFrame()
    {
        _rays.Angle += RayDegreesPerSecond * GameTime.Delta;
        _glint.Angle = -_rays.Angle;
    }

    private static ParticleStyle Embers(RarityLight light, Color pale) => new()
    {
        Rate = light.Between(14, 60),
        Nozzle = Nozzle.Ball(0.3f),
        Speed = (0.4, light.Between(0.8f, 1.8f)),
        Drag = 1.2f,
        Lifetime = (0.5, 0.9),
        Sprite = EffectSprites.Star,
        Size = (0.08, 0.24),
        Sizing = Curve.Straight((0, 1), (1, 0)),
        Color = pale,
        EndColor = light.Color,
        Additive = 0.4f,
    };

    /// <summary>Streaks that rush in from all around.</summary>
    private static ParticleStyle Gathering(RarityLight light, Color pale) => new()
    {
        Delay = 0.4f,
        Rate = light.Between(0, 70),
        FollowsObject = true,
        Nozzle = new Nozzle(Inward),
        Speed = 3.4,
        Lifetime = 0.35,
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Size = (0.04, 0.08),
        Stretch = 1.6f,
        Fading = Curve.Straight((0, 0), (0.5f, 1)),
        Color = pale,
        Additive = 0.5f,
    };

    private static ParticleStyle Pulses(RarityLight light) => new()
    {
        Delay = 0.2f,
        Rate = light.Between(0, 3.5f),
        FollowsObject = true,
        Lifetime = 0.6,
        Sprite = EffectSprites.Ring,
        Size = light.Between(1.4f, 2.8f),
        Sizing = Curve.EaseOut,
        Fading = Curve.Straight((0, 1), (1, 0)),
        Color = light.Color,
        Additive = 0.5f,
    };

    private static Ray Inward()
    {
        var outward = new Vector3(Chance.InCircle().Normalized(), 0);
        return new Ray(outward * 1.4f, -outward);
    }
}
