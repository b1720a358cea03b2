/*
 * Registers three templates for each stance: a basic series and two combos. Each template pairs
 * the stance's blades with a list of hit trails, one per blow in order, giving the ribbon's colour
 * and lifetime and sometimes a burst of particles. Register has to run before these paths are
 * requested from Resources. The helpers below it build new particles on each call, so no two blows
 * share a burst.
 */
using Platform.Rendering;

namespace Game.Battle.VFX;

/// <summary>The trails of every stance: pale steel for its series, and a colour of its own for each combo.</summary>
internal static class WeaponTrails
{
    private const float Quick = 0.16f;
    private const float Heavy = 0.24f;

    private static readonly Color Steel = Color.Hex(0x6EC3FF);
    private static readonly Color Gold = Color.Hex(0xFFB81F);
    private static readonly Color Flame = Color.Hex(0xFF5A1E);
    private static readonly Color Storm = Color.Hex(0x22D8F0);
    private static readonly Color Arcane = Color.Hex(0xB455FF);
    private static readonly Color Crimson = Color.Hex(0xFF3358);

    public static void Register()
    {
        Stance("SwordShield", () => [new(0.35f, 2.05f)], Gold, Flame);
        Stance("TwoHanded", () => [new(0.5f, 2.2f)], Crimson, Flame);
        Stance("TwoHandedSword", () => [new(0.5f, 2.7f)], Gold, Storm);
        // Two blades, so both hands draw a ribbon; the other stances pass a single right-hand one.
        Stance("Duals", () => [new(0.3f, 1.95f), new(0.3f, 1.95f, isLeft: true)], Crimson, Arcane);
        Stance("Pike", () => [new(1.1f, 2.95f)], Storm, Gold);
        Stance("Staff", () => [new(0.7f, 2.3f)], Arcane, Storm);
    }

    /// <summary>
    /// Takes a function rather than an array because a BladeSweep is a component with a scene
    /// object of its own: each run of a template needs new ones. The name becomes part of the path,
    /// so "Pike" yields PikeSeries, PikeCombo1 and PikeCombo2, the first of which TrailPaths spells
    /// out.
    /// </summary>
    private static void Stance(string name, Func<BladeSweep[]> blades, Color firstCombo, Color secondCombo)
    {
        Resources.RegisterTemplate($"VFX/Trails/{name}Series", () => Series(blades()));
        Resources.RegisterTemplate($"VFX/Trails/{name}Combo1", () => Combo(blades(), firstCombo, hits: 3));
        Resources.RegisterTemplate($"VFX/Trails/{name}Combo2", () => Combo(blades(), secondCombo, hits: 5));
    }

    // The third blow is a thrust, which sweeps no ribbon.
    private static AttackTrailsView Series(BladeSweep[] blades) => new(
        blades, new(Steel, Quick), new(Steel, Quick), new(Steel, Quick, Ahead(Streaks(), height: 1.7f)), new(Gold, Heavy));

    /// <summary>
    /// All blows but the last throw sparks at chest height, and the last sends a shockwave along
    /// the ground. With hits: 3 that is two sparks and a shockwave, with 5 four and one. One hit
    /// leaves just the shockwave; zero makes Enumerable.Range throw.
    /// </summary>
    private static AttackTrailsView Combo(BladeSweep[] blades, Color color, int hits) => new(blades,
    [
        .. Enumerable.Range(1, hits - 1).Select(_ => new HitTrail(color, Heavy, Ahead(Sparks(color, count: 10), height: 1.7f))),
        new HitTrail(color, Heavy, Ahead(Shockwave(color), height: 0)),
    ]);

    private static Particles Ahead(Particles burst, float height)
    {
        // Moves the burst it was given and returns that same object, 2.2 in front of the view's
        // origin.
        burst.Object.LocalPosition = new Vector3(0, height, 2.2f);
        return burst;
    }

    private static Particles Streaks() => new(new ParticleStyle
    {
        Burst = 7,
        Nozzle = Nozzle.Box(new Vector3(1.5f, 1.1f, 1.6f), Vector3.UnitZ),
        Speed = (9, 14),
        Drag = 6,
        Lifetime = (0.14, 0.24),
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Size = (0.16, 0.24),
        Stretch = 3,
        EndColor = Steel,
        Additive = 0.3f,
    });

    private static Particles Sparks(Color color, int count) => new(new ParticleStyle
    {
        Burst = count,
        Nozzle = Nozzle.Cone(Vector3.Normalize(new Vector3(0, 1, 0.7f)), 70, 0.4f),
        Speed = (7, 15),
        Drag = 4,
        Gravity = 9,
        Lifetime = (0.3, 0.55),
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Size = (0.14, 0.26),
        Color = Color.Lerp(color, Color.White, 0.6f),
        EndColor = color,
        Additive = 0.3f,
    });

    /// <summary>
    /// A single ring lying flat, with 34 sparks attached as a second effect, against 10 for an
    /// ordinary combo blow.
    /// </summary>
    private static Particles Shockwave(Color color) => new(
        new ParticleStyle
        {
            Burst = 1,
            Lifetime = 0.45,
            Sprite = EffectSprites.Ring,
            Facing = Facing.Ground,
            Size = 8,
            Sizing = Curve.EaseOut,
            Color = color,
            Additive = 0.3f,
        },
        Sparks(color, count: 34));
}
