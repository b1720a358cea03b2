/*
 * Composes each effect from a list of particle layers. The layers are copies of the shared styles
 * in EffectStyles, altered by "with", so a change here touches one effect while a change to a
 * style reaches those that build on it. Register ties each builder to the name it is played under
 * and passes the method itself, not a finished effect. Impact and Spirit are layers that several
 * builders share.
 */
using Game.Battle.Effects;
using Platform.Modelling;
using Platform.Rendering;
using static Game.VFX.EffectStyles;

namespace Game.VFX;

/// <summary>The effects of blows and spells. Each element has a colour, a shape and a way of moving of its own.</summary>
internal static class EffectContent
{
    private static readonly Nozzle Upward = Nozzle.Cone(Vector3.UnitY, 0);
    /// <summary>
    /// One mesh, shared by the Ice effects. Its outline goes from a point at -0.7 through the
    /// widest place, 0.4 at height -0.2, to the long tip at 1.6, which makes it 2.3 long. The
    /// quarter turn about x lays that length from the y axis onto z, and Ice pairs the mesh with
    /// Facing.Flight.
    /// </summary>
    private static readonly Mesh Icicle = Finish.Scenery.Mesh(
        "Icicle", () => Shapes.Lathe(Paint.Glowing(0xFFFFFF, 0.5f), 4, (0, -0.7), (0.4, -0.2), (0, 1.6)).Turned(90, 0, 0));

    public static void Register()
    {
        EffectView.Register(EffectNames.Metal, Metal, 1.2f);
        EffectView.Register(EffectNames.Fire, Fire, 1.4f);
        EffectView.Register(EffectNames.Ice, Ice, 1.4f);
        EffectView.Register(EffectNames.Nature, Nature, 1.4f);
        EffectView.Register(EffectNames.Holy, Holy, 1.4f);
        EffectView.Register(EffectNames.Curse, Curse, 1.4f);
        // The only one without a third argument, so it takes the default of EffectView.Register.
        EffectView.Register(EffectNames.Heal, Heal);
        EffectView.Register(EffectNames.Crit, Crit, 1.15f);
        EffectView.Register(EffectNames.Death, Death, 1.4f);
    }

    /// <summary>
    /// Impact is spread into the list, so this makes four layers: halo, coloured star, white star
    /// and sparks.
    /// </summary>
    private static Particles Metal() => Layers(Vector3.Zero, [.. Impact(0xFFB630), Sparks]);

    /// <summary>
    /// The flames come in two coats: the style's own, and 7 pale ones that turn from near white to
    /// yellow as the hot core. The smoke waits 0.12 seconds, so the burst is seen before it.
    /// </summary>
    private static Particles Fire() => Layers(
    Vector3.Zero,
    [
        Smoke with { Delay = 0.12f },
        Flames with { Depth = Depth.Front },
        Flames with
        { Burst = 7, Size = (0.4, 0.65), Color = Color.Hex(0xFFFBD8), EndColor = Color.Hex(0xFFC22E), Depth = Depth.Front },
        .. Impact(0xFF6A1E),
        Sparks with { Gravity = -14, Lifetime = (0.4, 0.7), EndColor = Color.Hex(0xFF4010) },
    ]);

    /// <summary>
    /// The chips borrow the icicle mesh and the glints the snowflake picture; only their shapes and
    /// colours set them apart from other uses of the same styles.
    /// </summary>
    private static Particles Ice() => Layers(
    Vector3.Zero,
    [
        Chips with { Burst = 12, Mesh = Icicle, Facing = Facing.Flight, Size = (0.25, 0.45), Color = Color.Hex(0x8CE0FF) },
        Shockwave with { Color = Color.Hex(0x5CC8FF) },
        .. Impact(0x3FB4FF),
        Glints with { Sprite = EffectPictures.Snowflake, Gravity = 4, Spin = (-120, 120), Color = Color.Hex(0xE4F8FF) },
    ]);

    /// <summary>
    /// Leaves start at any angle, and a spin between -400 and 400 turns some one way and some the
    /// other, so that they do not tumble in step.
    /// </summary>
    private static Particles Nature() => Layers(
    Vector3.Zero,
    [
        Smoke with { Gravity = 0, Color = Color.Hex(0x3C9A28, 0.7f), EndColor = Color.Hex(0x1E6A2C, 0.4f), Depth = Depth.Front },
        .. Impact(0x6CDC2A),
        Glints with
        {
            Burst = 14,
            Sprite = EffectPictures.Leaf,
            Lifetime = (0.6, 0.95),
            Gravity = 5,
            Swirl = 260,
            Angle = (0, 360),
            Spin = (-400, 400),
            Color = Color.Hex(0xD8FF6A),
            EndColor = Color.Hex(0x56C22A),
        },
    ]);

    /// <summary>
    /// Builds its own stars instead of using Impact, whose stars are tilted by 14: these stand
    /// upright at angle 0 and are stretched. The white one, 1.7 in size, sits inside the golden one
    /// of 2.6, and both last 0.4 seconds, so neither outlives the other.
    /// </summary>
    private static Particles Holy() => Layers(
    Vector3.Zero,
    [
        Halo with { Lifetime = 0.45, Size = 1.6, Stretch = 5, Color = Color.Hex(0xFFE27A) },
        Shockwave with { Lifetime = 0.4, Color = Color.Hex(0xFFD65A) },
        Flash with
        { Lifetime = 0.4, Size = 2.6, Stretch = 1.7f, Angle = 0, Sprite = EffectSprites.Star, Color = Color.Hex(0xFFD23C) },
        Flash with { Lifetime = 0.4, Size = 1.7, Stretch = 1.8f, Angle = 0, Sprite = EffectSprites.Star, Color = Color.White },
        Glints with { Burst = 12, Gravity = -6, Color = Color.Hex(0xFFF6C8) },
    ]);

    /// <summary>
    /// The shockwave runs inwards: its sizing falls in a straight line from 1.1 to 0.1 and passes
    /// 0.6 halfway. The smoke swirls with the opposite sign to Nature's leaves.
    /// </summary>
    private static Particles Curse() => Layers(
    Vector3.Zero,
    [
        Smoke with
        {
            Burst = 9,
            Swirl = -300,
            Color = Color.Hex(0x54229E, 0.85f),
            EndColor = Color.Hex(0x1E0C3C, 0.6f),
            Depth = Depth.Front,
        },
        Shockwave with { Sizing = Curve.Straight((0, 1.1f), (1, 0.1f)), Color = Color.Hex(0xC060FF) },
        .. Impact(0xB44CFF),
        Sparks with { Burst = 8, Color = Color.Hex(0xF4C8FF), EndColor = Color.Hex(0x9A4AE6) },
        Spirit with { Delay = 0.08f, Color = Color.Hex(0xEBC8FF) },
    ]);

    private static Particles Heal()
    {
        // The common base of the plus signs and the small lights. Each layer starts with 3 and
        // adds 24 a second for 0.6 seconds, about 14 more, so the two together give some 34
        // particles.
        var rising = Glints with
        {
            Burst = 3,
            Rate = 24,
            Duration = 0.6f,
            Nozzle = Nozzle.Ring(1.4f, rise: 90),
            Lifetime = (0.7, 1),
            Speed = (3, 5.5),
            Size = (0.5, 0.8),
            Drag = 0.4f,
            Swirl = 200,
            Depth = Depth.Air,
        };
        return Layers(
        Vector3.Zero,
        [
            GroundWave with { Rate = 4, Duration = 0.55f, Size = 5.5, Color = Color.Hex(0x9CFF8A) },
            Halo with
            { Lifetime = 0.9, Nozzle = Upward, Speed = 14, Drag = 7, Size = 4.5, Stretch = 1.4f, Color = Color.Hex(0x6CFF7A) },
            rising with { Sprite = EffectPictures.Plus, Color = Color.Hex(0xE4FFC8), EndColor = Color.Hex(0x3CE85A) },
            rising with { Size = (0.4, 0.65), Color = Color.Hex(0xFFFBD8) },
        ]);
    }

    private static Particles Crit() => Layers(
    Vector3.Zero,
    [
        Shockwave with { Size = 5.2, Color = Color.Hex(0xFFD65A) },
        Flash with { Lifetime = 0.26, Size = 4.4, Color = Color.Hex(0xFF6A1E) },
        Sparks with { Burst = 16, Speed = (14, 24), Size = (0.14, 0.22), Stretch = 1.6f },
        Glints with { Burst = 5, Color = Color.Hex(0xFFE880) },
    ]);

    /// <summary>The dust waits for the body to reach the ground.</summary>
    private static Particles Death() => Layers(
    Vector3.Zero,
    [
        Dust with { Delay = 0.5f, Burst = 14 },
        GroundWave with { Delay = 0.5f, Color = Color.Hex(0xFFF6E0, 0.6f) },
        Spirit with { Delay = 0.65f, Lifetime = 1, Speed = 4.5, Color = Color.Hex(0xF0F4FF, 0.85f) },
    ]);

    /// <summary>
    /// A single skull that goes straight up, as Upward is a cone with no spread. Curse keeps the
    /// life of 0.7 and is done with it at 0.78 seconds; Death sets a life of 1 after a delay of
    /// 0.65, so its skull is gone at 1.65.
    /// </summary>
    private static ParticleStyle Spirit => Glints with
    {
        Burst = 1,
        Nozzle = Upward,
        Lifetime = 0.7,
        Speed = 3,
        Drag = 0.8f,
        Size = 1.1,
        Sprite = EffectPictures.Skull,
    };

    /// <summary>A white-hot star inside a coloured one, in a glow.</summary>
    private static ParticleStyle[] Impact(uint rgb) =>
    [
        Halo with { Color = Color.Hex(rgb) },
        Flash with { Angle = 14, Color = Color.Hex(rgb) },
        Flash with { Angle = 14, Size = 1.9, Color = Color.White },
    ];
}
