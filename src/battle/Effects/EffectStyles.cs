/*
 * Defines particle styles as shared values and stacks them into one effect with Layers. Several
 * styles are built from another by a with expression: Flames from Glints, Smoke from Flames, Dust
 * from Smoke and GroundWave from Shockwave. A change to a base therefore reaches its descendants
 * in whatever they do not set themselves. Static initializers run from top to bottom, so a curve
 * or base style has to stand above the styles that use it.
 */
using Platform.Modelling;
using Platform.Rendering;

namespace Game.VFX;

/// <summary>The layers from which the fight's effects are put together.</summary>
public static class EffectStyles
{
    /// <summary>
    /// Pairs are the share of the life that has passed and the factor at that moment. A spark of
    /// size 0.2 is still 0.17 halfway through, then shrinks quickly to nothing.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Straight((0, 1), (0.5f, 0.85f), (1, 0));
    /// <summary>
    /// Starts at 0.3 of the size, is full after a fifth of the life, sinks slowly to 0.85 and then
    /// vanishes.
    /// </summary>
    private static readonly Curve Popping = Curve.Smooth((0, 0.3f), (0.2f, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>Full size, or full strength, for a particle's whole life.</summary>
    public static Curve Solid { get; } = Curve.Constant(1);

    /// <summary>The star of an impact. It starts inside the body that is struck, so it is drawn in front of everything.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Burst = 1,
        Lifetime = 0.2,
        Size = 2.6,
        Sizing = Curve.Straight((0, 0.7f), (0.15f, 1), (0.5f, 0.8f), (1, 0)),
        Fading = Solid,
        Angle = (-25, 25),
        Sprite = EffectPictures.Burst,
        Color = Color.Hex(0xFFB630),
        Depth = Depth.Front,
    };

    /// <summary>
    /// Sets no sprite, sizing or color, so those stay at the defaults of ParticleStyle.
    /// </summary>
    public static ParticleStyle Halo { get; } = new()
    {
        Burst = 1,
        Lifetime = 0.22,
        Size = 3,
        Fading = Curve.Straight((0, 0.8f), (1, 0)),
        Additive = 0.6f,
        Depth = Depth.Front,
    };

    /// <summary>
    /// The ring opens from a quarter of its size to the whole: 0.85 at birth, 2.72 after 0.1
    /// seconds and 3.4 at the end, while it fades.
    /// </summary>
    public static ParticleStyle Shockwave { get; } = new()
    {
        Burst = 1,
        Lifetime = 0.25,
        Size = 3.4,
        Sizing = Curve.Smooth((0, 0.25f), (0.4f, 0.8f), (1, 1)),
        Fading = Curve.Straight((0.2f, 0.9f), (1, 0)),
        Sprite = EffectSprites.Ring,
        Additive = 0.3f,
        Depth = Depth.Front,
    };

    /// <summary>
    /// The curves count in shares of the life, so the longer lifetime also slows the spread: 80
    /// percent of the size is reached after 0.22 seconds instead of 0.1.
    /// </summary>
    public static ParticleStyle GroundWave { get; } =
        Shockwave with { Lifetime = 0.55, Size = 5, Facing = Facing.Ground, Depth = Depth.Ground };

    public static ParticleStyle Sparks { get; } = new()
    {
        Burst = 14,
        Nozzle = Nozzle.Ball(0.4f),
        Lifetime = (0.22, 0.42),
        Speed = (9, 19),
        Drag = 6,
        Gravity = 10,
        Size = (0.13, 0.22),
        Stretch = 1.2f,
        Sizing = Shrinking,
        Fading = Solid,
        Facing = Facing.Flight,
        Sprite = EffectSprites.Spark,
        Color = Color.Hex(0xFFF8D0),
        EndColor = Color.Hex(0xFF9A1E),
        Depth = Depth.Front,
    };

    /// <summary>Small signs that are flung out and hang in the air for a moment.</summary>
    public static ParticleStyle Glints { get; } = new()
    {
        Burst = 8,
        Nozzle = Nozzle.Ball(0.5f),
        Lifetime = (0.45, 0.75),
        Speed = (5, 9),
        Drag = 4,
        Size = (0.45, 0.7),
        Sizing = Popping,
        Fading = Solid,
        Sprite = EffectSprites.Star,
        Depth = Depth.Front,
    };

    /// <summary>
    /// Keeps the nozzle, drag, sizing and fading of Glints. Gravity is negative, opposite to that
    /// of Sparks and Chips, so flames rise where those fall.
    /// </summary>
    public static ParticleStyle Flames { get; } = Glints with
    {
        Burst = 12,
        Lifetime = (0.35, 0.6),
        Speed = (2, 5),
        Gravity = -12,
        Size = (0.7, 1.2),
        Angle = (-20, 20),
        Sprite = EffectPictures.Flame,
        Color = Color.Hex(0xFFC22E),
        EndColor = Color.Hex(0xF02410),
        Additive = 0.1f,
        Depth = Depth.Air,
    };

    /// <summary>
    /// Additive is put back to 0 because the value of Flames would otherwise carry over to these
    /// dark colors. Size, angle, drag and depth do come from the chain above, and Dust in turn
    /// takes its gravity, spin and sprite from here.
    /// </summary>
    public static ParticleStyle Smoke { get; } = Flames with
    {
        Burst = 5,
        Lifetime = (0.7, 1.1),
        Speed = (1, 2.5),
        Gravity = -7,
        Spin = (-60, 60),
        Sprite = EffectPictures.Cloud,
        Color = Color.Hex(0x4A4256, 0.75f),
        EndColor = Color.Hex(0x8A8498, 0.3f),
        Additive = 0,
    };

    /// <summary>Puffs that roll outward along the floor.</summary>
    public static ParticleStyle Dust { get; } = Smoke with
    {
        Burst = 12,
        Nozzle = Nozzle.Ring(1, rise: 32),
        Lifetime = (0.4, 0.65),
        Speed = (3, 6),
        Color = Color.Hex(0xF4ECDC, 0.85f),
        EndColor = Color.Hex(0xD8CCC0, 0.4f),
    };

    /// <summary>Solid bits that fly up and bounce.</summary>
    public static ParticleStyle Chips { get; } = new()
    {
        Burst = 8,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 75, 0.3f),
        Lifetime = (0.7, 1),
        Speed = (4, 8),
        Gravity = 24,
        Bounce = 0.35f,
        Size = (0.12, 0.26),
        Sizing = Shrinking,
        Fading = Solid,
        Angle = (0, 360),
        Spin = (-600, 600),
        Mesh = Finish.Scenery.Mesh("Chip", () => Shapes.Lump(0xFFFFFF, (1, 0.7, 0.8), seed: 3, jitter: 0.25)),
    };

    /// <summary>One source for each style at that point, the later drawn over the earlier.</summary>
    public static Particles Layers(Vector3 at, params IEnumerable<ParticleStyle> styles)
    {
        // At least one style is needed, since First throws on an empty sequence. The sequence is
        // walked twice, here and in the spread below, so it must give the same styles both times.
        var (first, rest) = (styles.First(), styles.Skip(1));
        // The first style becomes the root and the others are attached to it with rising order:
        // for Flash, Sparks and Smoke, the sparks get 1 and the smoke 2.
        var root = new Particles(first, [.. rest.Select((style, index) => new Particles(style) { Order = index + 1 }.Object)]);
        // Moving the root is enough, as the other layers hang from it. The position is relative to
        // whatever the root is later attached to.
        root.Object.LocalPosition = at;
        return root;
    }
}
