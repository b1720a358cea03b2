namespace Platform.Rendering;

/// <summary>How the particles of one kind are born, move and look. Lengths grow with the scale of their object.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Steady = Curve.Constant(1);
    private static readonly Curve FadingOut = Curve.Straight((0.5f, 1), (1, 0));
    private static readonly Nozzle AllAround = Nozzle.Ball();

    /// <summary>How many are born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds from being played to starting.</summary>
    public float Delay { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts; unless given, until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while, as drifting motes should.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Goes on while game time is stopped.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Whether those already born move along with their object.</summary>
    public bool FollowsObject { get; init; }

    public Nozzle Nozzle { get; init; } = AllAround;

    public Spread Lifetime { get; init; } = 0.5;

    public Spread Speed { get; init; }

    /// <summary>The downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which they lose their speed: at 5, a third of it is left after a fifth of a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the upright through their object.</summary>
    public float Swirl { get; init; }

    /// <summary>The share of its fall that one keeps when it meets the floor; without it they fall through.</summary>
    public float? Bounce { get; init; }

    /// <summary>The width of a sprite, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public Curve Sizing { get; init; } = Steady;

    /// <summary>A sprite's height over its width, on top of its own proportions.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees clockwise at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Facing Facing { get; init; }

    public Depth Depth { get; init; } = Depth.Air;

    public Sprite Sprite { get; init; } = EffectSprites.Glow;

    /// <summary>
    /// Shown in place of the sprite. It tumbles when facing the camera, points its z along a flight, else spins about y.
    /// </summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The material of <see cref="Mesh"/>.</summary>
    public Material Material { get; init; } = new();

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour they have turned to when they die.</summary>
    public Color? EndColor { get; init; }

    /// <summary>A factor on the opacity over a life from 0 to 1.</summary>
    public Curve Fading { get; init; } = FadingOut;

    /// <summary>From plain paint at 0 to pure light at 1; in between keeps its hue on bright ground.</summary>
    public float Additive { get; init; }
}
