/*
 * Describes each kind of weather as a particle style, which all but Smoke pass through Fill to get
 * a rate, a box to start in and a course. Callers of these name how many particles should be in
 * the air at once, not a rate. Smoke builds its own source, with a fixed rate and a cone for a
 * nozzle.
 */
namespace Game.Scenery;

/// <summary>What drifts through the air. Each fills a box that stands on its object.</summary>
public static class Weather
{
    /// <summary>
    /// Pairs of age and strength, both as shares of 1. Beginning and ending at 0 keeps particles
    /// from popping in and out.
    /// </summary>
    private static readonly Curve InAndOut = Curve.Straight((0, 0), (.2f, 1), (.75f, 1), (1, 0));
    /// <summary>
    /// Flashes three times in a life, at .15, .55 and .85 of it; the dips stop at .25 and .4, so a
    /// speck stays faintly visible between flashes.
    /// </summary>
    private static readonly Curve Blinking = Curve.Smooth(
        (0, 0), (.15f, 1), (.35f, .25f), (.55f, 1), (.75f, .4f), (.85f, .9f), (1, 0));

    /// <summary>Specks of light that rise slowly: pollen by day, fireflies by night.</summary>
    public static SceneObject Motes(Vector3 box, int count, Color color, double size) => Fill(box, count, Vector3.UnitY, new()
    {
        Lifetime = (4, 6),
        Speed = (.1, .35),
        Swirl = 2.5f,
        Size = (size * .6, size),
        Color = color,
        Fading = Blinking,
        Additive = .7f,
    });

    public static SceneObject Petals(Vector3 box, int count) => Fill(box, count, new(1, -.5f, .3f), new()
    {
        Lifetime = (4, 6),
        Speed = (1, 1.7),
        Size = (.12, .18),
        Stretch = 1.7f,
        Angle = (0, 360),
        Spin = (-200, 200),
        Sprite = EffectSprites.Puff,
        Color = Color.Hex(0xFFC4DC),
        Fading = InAndOut,
    });

    /// <summary>Glints that come and go in one place, as on gold or ice.</summary>
    public static SceneObject Glints(Vector3 box, int count, Color color) => Fill(box, count, Vector3.UnitY, new()
    {
        Lifetime = (.6, 1.1),
        Size = (.25, .5),
        Sizing = Curve.Smooth((0, 0), (.5f, 1), (1, 0)),
        Sprite = EffectSprites.Star,
        Color = color,
        Additive = .5f,
    });

    /// <summary>
    /// Sets no colour, so the flakes keep the default of ParticleStyle.
    /// </summary>
    public static SceneObject Snow(Vector3 box, int count) => Fill(box, count, new(.4f, -1, .15f), new()
    {
        Lifetime = (3, 5),
        Speed = (1.4, 2.4),
        Swirl = 1.5f,
        Size = (.1, .2),
        Sprite = EffectSprites.Puff,
        Fading = InAndOut,
    });

    public static SceneObject Embers(Vector3 box, int count) => Fill(box, count, new(.3f, 1, .1f), new()
    {
        Lifetime = (2, 4),
        Speed = (.8, 2),
        Swirl = 3,
        Size = (.18, .36),
        Color = Color.Hex(0xFFD860),
        EndColor = Color.Hex(0xFF5A14),
        Fading = InAndOut,
        Additive = .6f,
    });

    /// <summary>Blisters that swell on lava and burst.</summary>
    public static SceneObject Bubbles(Vector3 box, int count) => Fill(box, count, Vector3.UnitY, new()
    {
        Lifetime = (.9, 1.6),
        Speed = .15,
        Size = (.5, 1),
        Sizing = Curve.Straight((0, .1f), (1, 1)),
        Sprite = EffectSprites.Ring,
        Facing = Facing.Ground,
        Color = Color.Hex(0xFFF0A0),
    });

    /// <summary>Thin streaks that the wind drives along: sand, or powder snow.</summary>
    public static SceneObject Gusts(Vector3 box, int count, Color color) => Fill(box, count, new(1, .02f, .35f), new()
    {
        Lifetime = (1.2, 2.2),
        Speed = (4, 7),
        Size = (.15, .4),
        Stretch = 12,
        Facing = Facing.Flight,
        Color = color,
        Fading = InAndOut,
    });

    /// <summary>A column of smoke that rises from its object, about 6 high.</summary>
    public static SceneObject Smoke(Color color) => new Particles(new ParticleStyle
    {
        Rate = 1.6f,
        Prewarmed = true,
        Nozzle = Nozzle.Cone(new Vector3(.25f, 1, 0), 10),
        Lifetime = (4, 5),
        Speed = (1, 1.4),
        Size = (1.6, 2.2),
        Sizing = Curve.Straight((0, .25f), (1, 1)),
        Sprite = EffectSprites.Puff,
        Color = color,
        Fading = InAndOut,
    })
    { PlaysOnEnable = true };

    /// <summary>
    /// Replaces Rate, Prewarmed and Nozzle, so setting them in a style that is passed in has no
    /// effect.
    /// </summary>
    private static SceneObject Fill(Vector3 box, int count, Vector3 course, ParticleStyle style)
    {
        // The number alive is the rate times the mean life, so 26 motes that last 4 to 6 seconds
        // need 26 / 5 = 5.2 a second. A mean life of zero would leave no usable rate.
        float meanLife = (style.Lifetime.Min + style.Lifetime.Max) / 2;
        var source = new Particles(style with { Rate = count / meanLife, Prewarmed = true, Nozzle = Nozzle.Box(box, course) })
        {
            PlaysOnEnable = true,
        };
        // The lift by half the box's height sits on an inner object, because At replaces a
        // position: called on the source itself, it would wipe out the lift.
        return new SceneObject(nameof(Weather), source.Object.At(0, box.Y / 2, 0));
    }
}
