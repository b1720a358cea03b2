/*
 * Describes the particles of a chest as styles and builds two effects from them, each a parent
 * that is given the others. BoxAnimationPlayer plays the dust when the chest lands; when it opens,
 * it stops the dust and plays the burst. The four styles of the burst share
 * ChestMotion.BurstDelay, so they start together, and a change to one delay alone would pull them
 * apart.
 */
using Game.UI;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Chest;

/// <summary>The dust of a chest's landing, and the gold and light that burst from it.</summary>
internal static class ChestEffects
{
    private static readonly Color Dust = Color.Hex(0xF2DDC0);
    /// <summary>
    /// Grows fast, then slowly: from 0.3 to 0.85 in the first quarter, then to 1.1 over the rest.
    /// </summary>
    private static readonly Curve Swelling = Curve.Smooth((0, 0.3f), (0.25f, 0.85f), (1, 1.1f));
    /// <summary>
    /// Starts and ends at 0, so a mote neither pops up nor vanishes abruptly.
    /// </summary>
    private static readonly Curve Twinkling = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));
    private static readonly Curve Dying = Curve.Straight((0, 1), (1, 0));

    /// <summary>
    /// Gravity has the opposite sign to that of pebbles and coins, so the dust drifts up while the
    /// drag brakes its spread.
    /// </summary>
    private static readonly ParticleStyle Clouds = new()
    {
        Burst = 34,
        Nozzle = Nozzle.Ring(1.5f, rise: 28),
        Speed = (2, 5),
        Drag = 4.5f,
        Gravity = -0.8f,
        Lifetime = (0.55, 0.95),
        Sprite = EffectSprites.Puff,
        Size = (0.8, 1.4),
        Sizing = Swelling,
        Color = Dust.WithAlpha(0.8f),
        Fading = Curve.Straight((0.25f, 1), (1, 0)),
    };

    /// <summary>
    /// A single ring flat on the ground. It has no speed and spreads through Sizing alone, from 8 x
    /// 0.3 = 2.4 to 8 x 1.1 = 8.8.
    /// </summary>
    private static readonly ParticleStyle Shock = new()
    {
        Burst = 1,
        Lifetime = 0.45,
        Sprite = EffectSprites.Ring,
        Size = 8,
        Sizing = Swelling,
        Fading = Dying,
        Facing = Facing.Ground,
        Depth = Depth.Ground,
        Color = Dust,
        Additive = 0.4f,
    };

    /// <summary>
    /// Pebbles do not fade; they shrink to nothing over the last fifth of their lives. The fixed
    /// seed keeps the lump's shape the same from run to run.
    /// </summary>
    private static readonly ParticleStyle Pebbles = new()
    {
        Burst = 12,
        Nozzle = Nozzle.Ring(1.4f, rise: 58),
        Speed = (4, 7),
        Gravity = 22,
        Bounce = 0.4f,
        Lifetime = (0.7, 1),
        Size = (0.06, 0.12),
        Sizing = Curve.Straight((0.8f, 1), (1, 0)),
        Spin = (-500, 500),
        Mesh = Finish.Scenery.Mesh("Pebble", () => Shapes.Lump(0xB89C8A, (1, 0.8, 1), seed: 5)),
    };

    /// <summary>
    /// Rate adds to the burst: 14 coins at once and 40 a second for 0.4 seconds, about 30 in all.
    /// </summary>
    private static readonly ParticleStyle Coins = new()
    {
        Delay = ChestMotion.BurstDelay,
        Burst = 14,
        Rate = 40,
        Duration = 0.4f,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 20, radius: 0.6f),
        Speed = (7, 11.5),
        Gravity = 20,
        Bounce = 0.45f,
        Lifetime = (1.5, 1.9),
        Size = (0.14, 0.19),
        Angle = (0, 360),
        Sizing = Curve.Straight((0.85f, 1), (1, 0)),
        Spin = (400, 900),
        Mesh = Finish.Figure.Mesh("Coin", () => ChestOrnaments.Coin(Paint.Metal(0xFFC530).WithGlow(0.4))),
    };

    /// <summary>
    /// One sprite that swells to 9 x 1.1 = 9.9 while Dying takes it out, drawn in front of the
    /// scene.
    /// </summary>
    private static readonly ParticleStyle Flash = new()
    {
        Delay = ChestMotion.BurstDelay,
        Burst = 1,
        Lifetime = 0.45,
        Size = 9,
        Sizing = Swelling,
        Fading = Dying,
        Depth = Depth.Front,
        Color = Palette.Gold.Light,
        Additive = 1,
    };

    /// <summary>
    /// The cone is far wider than that of the coins, 55 against 20, and the drag stops the sparks
    /// early in their short lives.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Delay = ChestMotion.BurstDelay,
        Burst = 26,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 55, radius: 0.5f),
        Speed = (8, 16),
        Drag = 3.5f,
        Lifetime = (0.4, 0.7),
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Size = (0.1, 0.2),
        Color = Palette.Gold.Light,
        Additive = 0.6f,
    };

    /// <summary>
    /// Has no Burst and no Duration, unlike the coins. At 12 a second and lives of 1 to 1.6
    /// seconds, some 12 to 19 motes are in the air at a time, until Finish stops the burst.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Delay = ChestMotion.BurstDelay,
        Rate = 12,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 18, radius: 0.9f),
        Speed = (0.9, 2.2),
        Lifetime = (1, 1.6),
        Sprite = EffectSprites.Star,
        Size = (0.2, 0.5),
        Sizing = Twinkling,
        Color = Palette.Gold.Light,
        Additive = 0.6f,
    };

    public static Particles CreateDust() => new(Clouds, new Particles(Shock), new Particles(Pebbles));

    /// <summary>Its motes go on rising until it is stopped.</summary>
    public static Particles CreateBurst() => new(Motes, new Particles(Coins), new Particles(Flash), new Particles(Sparks));
}
