/*
 * Builds the particles of the hazards out of shared styles, changing only the values that differ.
 * Each call makes a new set, so a hazard can play and stop its own without touching another's. The
 * nested systems belong to the outer one, which is the one that callers play.
 */
using Game.VFX;
using Platform.Rendering;

namespace Game.Battle.ArenaObjects;

/// <summary>The dust, fire and rubble of the hazards.</summary>
internal static class HazardEffects
{
    /// <summary>
    /// Speed, drag and lifetime together set how far the flame reaches, so a change to one of them
    /// parts the picture from the area that burns.
    /// </summary>
    private static readonly ParticleStyle Jet = EffectStyles.Flames with
    {
        Burst = 3,
        Rate = 80,
        Bounce = 0.8f,
        Nozzle = Nozzle.Cone(new Vector3(0, -0.3f, 1), 9, 0.08f),
        Speed = (17, 21),
        Drag = 3,
        Gravity = -3,
        Lifetime = (0.32, 0.45),
        Size = (1.3, 1.9),
        Sizing = Curve.Smooth((0, 0.25f), (0.65f, 1), (1, 0.35f)),
        Facing = Facing.Camera,
        Sprite = EffectPictures.Cloud,
        Angle = (0, 360),
        Spin = (-240, 240),
    };

    public static Particles SpikeDust() => new(EffectStyles.Dust with { Burst = 8, Size = (0.5, 0.8), Speed = (1.5, 3) })
    {
        Object = { LocalPosition = Vector3.UnitY * 0.3f },
    };

    /// <summary>
    /// The pale core is the same jet, smaller and shorter-lived, drawn on top by its Order. It
    /// takes its nozzle and speed from Jet, so changes there move both.
    /// </summary>
    public static Particles FlameJet() => new(
        Jet,
        new Particles(Jet with
        {
            Rate = 50,
            Size = (0.7, 1.1),
            Lifetime = (0.2, 0.3),
            Color = Color.Hex(0xFFFBD8),
            EndColor = Color.Hex(0xFFC22E),
        })
        { Order = 1 },
        new Particles(EffectStyles.Sparks with
        { Burst = 0, Rate = 30, Nozzle = Nozzle.Cone(Vector3.UnitZ, 18), Speed = (14, 22) }))
    {
        // Measured from the head that carries the jet, just short of where the burning area
        // starts.
        Object = { LocalPosition = new Vector3(0, -0.05f, 0.95f) },
    };

    public static Particles Wreckage() => new(
        EffectStyles.Flames with { Burst = 14, Size = (0.8, 1.3) },
        new Particles(EffectStyles.Flash with { Size = 4 }) { Order = 2 },
        new Particles(EffectStyles.Sparks with { Burst = 20 }),
        new Particles(EffectStyles.Chips with { Burst = 12, Color = Color.Hex(0x8A86A4) }),
        new Particles(EffectStyles.Smoke with { Rate = 6, Duration = 4 }) { Order = -1 })
    {
        Object = { LocalPosition = Vector3.UnitY * HazardModels.MouthHeight },
    };
}
