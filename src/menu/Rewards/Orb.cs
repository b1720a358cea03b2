/*
 * Stacks flat glowing sprites and three particle effects into one orb whose sizes, rates and
 * colours follow from the rarity's light. The orb is built inactive; OrbAnimationPlayer switches
 * it on, moves and scales it, and plays and stops its particles. The orb itself only turns its
 * rays and glint.
 */
using Game.UI;
using Platform.Rendering;

namespace Game.View;

/// <summary>A ball of light in one rarity's colour; the rarer, the more rays, sparks and rings it has.</summary>
internal sealed class Orb : Component
{
    private const float RayDegreesPerSecond = 50;

    private readonly WorldSprite _rays;
    private readonly WorldSprite _glint;

    public Orb(Rarity rarity)
    {
        var light = RarityLight.Of(rarity);
        // Between scales by grandeur: a common orb gets radius 0.24, a rare one about 0.267 and a
        // legendary one 0.3. The other layers are sized from this radius, so they grow together.
        var (radius, pale) = (light.Between(0.24f, 0.3f), Color.Lerp(light.Color, Color.White, 0.6f));
        _rays = new WorldSprite(Ornaments.Rays, light.Between(1.3f, 3)) { Color = light.Color, Additive = 0.7f };
        _glint = new WorldSprite(EffectSprites.Star, radius * 1.7f);
        WorldSprite[] layers =
        [
            // Light does not show against the sunlit courtyard, so the orb brings its own night.
            new(EffectSprites.Puff, 3.4f) { Color = Palette.Ink.WithAlpha(0.8f) },
            _rays,
            new(EffectSprites.Glow, radius * 7) { Color = light.Color, Additive = 0.6f },
            new(Ornaments.Disc, radius * 2) { Color = light.Color },
            new(EffectSprites.Ring, radius * 2.06f) { Color = pale },
            new(EffectSprites.Glow, radius * 2.6f),
            _glint,
        ];
        // The list runs from back to front: Order goes from -7 for the dark puff to -1 for the
        // glint, so moving an entry changes what covers what.
        foreach (var (index, layer) in layers.Index())
        {
            (layer.Depth, layer.Order) = (Depth.Front, index - layers.Length);
            Object.AddChild(layer.Object);
        }

        // The streaks and rings are nested in the embers, which gives the player a single object
        // to play and stop.
        Particles = new Particles(Embers(light, pale), new Particles(Gathering(light, pale)), new Particles(Pulses(light)));
        Object.AddChild(Particles.Object);
        Object.Active = false;
    }

    public Particles Particles { get; }

    protected override void OnFrame()
    {
        _rays.Angle += RayDegreesPerSecond * GameTime.Delta;
        // Turns the glint against the rays at the same speed.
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
        Depth = Depth.Front,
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
        Size = (0.02, 0.04),
        Stretch = 1.6f,
        Fading = Curve.Straight((0, 0), (0.5f, 1)),
        Color = pale,
        Additive = 0.5f,
        Depth = Depth.Front,
    };

    /// <summary>
    /// A common find has rate 0 and so no rings; a legendary one reaches 3.5.
    /// </summary>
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
        Depth = Depth.Front,
    };

    /// <summary>
    /// Starts on a circle of radius 1.4 and heads for the centre. At speed 3.4 for 0.35 seconds a
    /// streak covers 1.19, so it ends just short of the middle; change these three numbers
    /// together.
    /// </summary>
    private static Ray Inward()
    {
        var outward = new Vector3(Chance.InCircle().Normalized(), 0);
        return new Ray(outward * 1.4f, -outward);
    }
}
