namespace Platform.Rendering;

/// <summary>The sun, sky and fog of a layer; the one switched on last holds. As it comes, it is a neutral studio light.</summary>
public sealed class Lighting : Visual
{
    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 ToSun { get; init; } = new(-0.5f, 0.75f, -0.65f);

    public Color Key { get; init; } = new(0.56f, 0.47f, 0.3f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = new(0.58f, 0.64f, 0.8f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = new(0.46f, 0.42f, 0.46f);

    public Color Rim { get; init; } = new(0.55f, 0.6f, 0.65f);

    /// <summary>Light from the eye that falls on figures alone, so that they read at night.</summary>
    public float Fill { get; init; } = 0.14f;

    /// <summary>The colour of the fog, and of the sky at the horizon.</summary>
    public Color Fog { get; set; } = Color.Hex(0x66708E);

    public Color SkyMiddle { get; set; } = Color.Hex(0x66708E);

    public Color SkyTop { get; set; } = Color.Hex(0x66708E);

    /// <summary>The distance from the eye at which the fog begins.</summary>
    public float FogStart { get; init; } = 1000;

    /// <summary>The distance at which it hides everything.</summary>
    public float FogEnd { get; init; } = 2000;

    /// <summary>
    /// Counts both distances from the ground that the camera looks at, so that pulling back does not fog the action.
    /// </summary>
    public bool FogBeyondFocus { get; init; }

    /// <summary>From 0 to 1: how much the picture's corners darken.</summary>
    public float Vignette { get; init; }

    /// <summary>The width of outlines, in screen units.</summary>
    public float OutlineWidth { get; init; } = 2.3f;

    /// <summary>Shadows fall within this distance of the lighting's own object; a smaller radius makes them sharper.</summary>
    public float ShadowRadius { get; init; } = 16;

    /// <summary>
    /// The scenery last baked in this light and what it was made of, so that a camera can come back to it at no cost; it may still be lit on a worker.
    /// </summary>
    internal (Visual[] Parts, System.Threading.Tasks.Task<BakedScenery> Scenery)? LastBake { get; set; }

    protected internal override void Draw(SceneDrawList list) => list.Lighting = this;
}
