/*
 * Builds the scene that the renderer sheets share. Build joins a lighting, a camera, the floor and
 * the columns under a new object, and Day or Night supplies the lighting. Callers add dummies and
 * effects beside it, placed with Put. The meshes are made once and shared by the renderers that
 * show them.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Gallery;

/// <summary>A paved yard with a practice dummy, on which the renderer is judged apart from the game's art.</summary>
internal static class TestYard
{
    private const int Grass = 0x6CB046;
    private const int Stone = 0xD2C4B0;

    /// <summary>
    /// Paving of 10 by 10 blocks, 1.5 apart and 1.4 wide, centred on the origin. The remainder
    /// gives the column and the integer division the row: block 23 lies at x = -2.25, z = -3.75.
    /// </summary>
    private static readonly Mesh Floor = Finish.Scenery.Mesh(nameof(Floor), () => Group(
        Slab(Grass, 200, 1, 200).Raised(-.5).Shaded(0),
        Repeat(100, i => Block(Paint.Mix(0xCDB894, 0xBCB4A4, ValueNoise.Cell(i, 0)), 1.4, .16, 1.4, .06)
            .At(i % 10 * 1.5 - 6.75, 0, i / 10 * 1.5 - 6.75))));

    /// <summary>
    /// The column is moved out to z = 9 before Around, which needs that distance to form a ring.
    /// </summary>
    private static readonly Mesh Columns = Finish.Scenery.Mesh(nameof(Columns), () => Group(
        Block(Stone, 1.6, .5, 1.6, .1).Raised(.25),
        Lathe(Stone, 8, (.58, .5), (.58, 3.4), (.5, 3.5)),
        Ball(Paint.Metal(0xFFC22E), .45).Raised(3.9)).At(0, 0, 9).Around(12));

    /// <summary>
    /// Looks towards negative z, where the glowing eyes sit, and so towards the yard's camera at z
    /// = -16.
    /// </summary>
    public static Mesh Dummy { get; } = Finish.Figure.Mesh(nameof(Dummy), () => Group(
        Box(0x68351C, .4, 1.2, .45).At(.3, .6, 0).BothSides(),
        Lathe(Paint.Metal(0xA8B8D8), 10, (.5, 1.1), (.45, 1.4), (.68, 2), (.3, 2.3)),
        Ring(Paint.Metal(0xFFC22E), 10, .52, .16).Raised(1.3),
        Ball(0xE5352F, .34).At(.8, 2, 0).BothSides(),
        Ball(Paint.Metal(0xA8B8D8), .5, 10).Raised(2.7),
        Ball(Paint.Glowing(0x7FE8FF), .08).At(.18, 2.72, -.45).BothSides()));

    public static SceneObject Build(Lighting lighting) => new(nameof(TestYard),
        lighting,
        new Camera().Aim(new Vector3(2, 11, -16), Vector3.UnitY),
        new MeshRenderer(Floor) { IsScenery = true, CastsShadow = false },
        new MeshRenderer(Columns) { IsScenery = true });

    public static Lighting Day() => new()
    {
        ToSun = new Vector3(-.55f, .8f, -.5f),
        Key = Color.Hex(0x947A47),
        SkyLight = Color.Hex(0x8FA1CC),
        GroundLight = Color.Hex(0x807A8A),
        Fog = Color.Hex(0xB4E4EC),
        SkyMiddle = Color.Hex(0x9AD4F5),
        SkyTop = Color.Hex(0x5AAAF0),
        FogStart = 32,
        FogEnd = 100,
        Vignette = .22f,
        ShadowRadius = 36,
    };

    public static Lighting Night() => new()
    {
        ToSun = new Vector3(.5f, .85f, -.25f),
        Key = Color.Hex(0x2B4766),
        SkyLight = Color.Hex(0x45528F),
        GroundLight = Color.Hex(0x383054),
        Rim = new Color(.5f, .8f, 1),
        Fill = .6f,
        Fog = Color.Hex(0x283474),
        FogStart = 25,
        FogEnd = 60,
        Vignette = .45f,
    };

    /// <summary>
    /// Moves the object it is given and returns that same object, so a call can stand inside a list
    /// of children.
    /// </summary>
    public static SceneObject Put(SceneObject thing, float x, float y, float z)
    {
        thing.LocalPosition = new Vector3(x, y, z);
        return thing;
    }
}
