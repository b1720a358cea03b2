/*
 * Builds the bodies of the spike plate and the fire thrower from simple shapes. The shape methods
 * are handed to Finish.Figure.Mesh in static initialisers, so each public factory method only
 * wraps a shared mesh in a new renderer. All of these start with the shared Lit material, and
 * PutOut later gives a single head another one. Plate and points are separate objects because
 * Spikes moves the points while the plate stays put.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Game.Battle.ArenaObjects;

/// <summary>The bodies of the hazards: dark iron and warning red, so that they stand out on every floor.</summary>
internal static class HazardModels
{
    /// <summary>
    /// Spikes also derives its area and its InFrame reach from this, so a change here alters more
    /// than the mesh.
    /// </summary>
    public const float PlateSize = 2.4f;
    public const float MouthHeight = 1.85f;

    private const int Stone = 0x7A7694;
    private const int Bone = 0xF2E4C0;
    private const double PlateTop = 0.14;

    private static readonly Material Lit = new();
    private static readonly Material Cold = new() { Tint = Color.Hex(0x8C90B4) };
    private static readonly Mesh PlateMesh = Finish.Figure.Mesh("Spike plate", SpikePlateShape);
    private static readonly Mesh PointsMesh = Finish.Figure.Mesh("Spikes", () => OnGrid(SpikeShape()));
    private static readonly Mesh PillarMesh = Finish.Figure.Mesh("Fire-thrower pillar", PillarShape);
    private static readonly Mesh HeadMesh = Finish.Figure.Mesh("Fire-thrower head", () => Group(Skull(), Jaws(), Crest()));

    /// <summary>
    /// The paints are properties because static fields initialise in textual order: as fields down
    /// here they would still be unset if a mesh initialiser above ran its shape method at once.
    /// </summary>
    private static Paint Iron => Paint.Metal(0x3C3A56, 0.5f);

    private static Paint Brass => Paint.Metal(0xF0A62C, 0.8f);

    private static Paint Lacquer => Paint.Metal(0xD0362C, 0.5f);

    private static Paint Ember => Paint.Glowing(0xFFB030);

    public static SceneObject SpikePlate() => new MeshRenderer(PlateMesh, Lit) { CastsShadow = false };

    public static SceneObject SpikePoints() => new MeshRenderer(PointsMesh, Lit);

    public static SceneObject Pillar() => new MeshRenderer(PillarMesh, Lit);

    public static SceneObject DragonHead() =>
        new MeshRenderer(HeadMesh, Lit) { Object = { LocalPosition = Vector3.UnitY * MouthHeight } };

    /// <summary>
    /// Swaps the material of this one renderer, so other heads that share Lit keep their look. A
    /// head without a MeshRenderer is left as it is.
    /// </summary>
    public static void PutOut(SceneObject head) => head.Get<MeshRenderer>()?.Material = Cold;

    /// <summary>
    /// Lays nine copies on a 3 by 3 grid, 0.7 apart and centred on the origin: cell 5 has column 2
    /// and row 1, which puts it at x 0.7, z 0. Sockets and spikes both go through here, which keeps
    /// them in line.
    /// </summary>
    private static Shape OnGrid(Shape shape) => Repeat(9, cell => shape.At((cell % 3 - 1) * .7, 0, (cell / 3 - 1) * .7));

    /// <summary>
    /// The sockets end 0.015 above PlateTop so that the slab does not cover them. Their top, 0.155,
    /// stays under the warning height of 0.17 that Spikes passes.
    /// </summary>
    private static Shape SpikePlateShape() => Group(
        Slab(0x46425E, PlateSize - .1, PlateTop, PlateSize - .1).Raised(PlateTop / 2).Unlined(),
        OnGrid(Lathe(0x120E26, 6, (.27, 0), (.27, PlateTop + .015)).Unlined()),
        Slab(Paint.Glowing(0xF0483A, 0.35f), PlateSize, .2, .13).At(0, .1, PlateSize / 2 - .06).Around(4),
        Slab(Brass, .26, .26, .26, taper: .7).At(PlateSize / 2 - .06, .13, PlateSize / 2 - .06).Around(4));

    private static Shape SpikeShape() => Spike(Paint.Metal(0xB4C2E0), .24, 1.3, sides: 4).Softened(0).Raised(.05);

    /// <summary>
    /// The 45 degree turn before Around puts the iron spikes on the diagonals, between the glowing
    /// slits.
    /// </summary>
    private static Shape PillarShape() => Group(
        Lathe(Stone, 8, (1, 0), (1, .24), (.86, .36), (.68, .4), (.56, 1.05), (.74, 1.15), (.74, 1.28)).Mottled(.06),
        Ring(Iron, 8, .72, .14).Raised(.46),
        Slab(Ember, .14, .34, .08).At(0, .8, .58).Around(4),
        Spike(Iron, .13, .42).Turned(55, 0, 0).At(0, .26, .84).Turned(0, 45, 0).Around(4),
        Ring(Brass, 10, .6, .16).Raised(1.33));

    /// <summary>
    /// The inner group models one side only, at positive x, and BothSides supplies the other.
    /// </summary>
    private static Shape Skull() => Group(
        Ball(Lacquer, (.62, .56, .68)).At(0, .1, -.1),
        Group(
            Ball(Paint.Glowing(0xFFF060), (.1, .1, .14)).At(.4, .34, .34),
            Box(Brass, .34, .11, .42).Turned(18, 0, 20).At(.33, .5, .3),
            Tube(Bone, 5, (.34, .45, -.2, .17), (.58, .78, -.55, .13), (.6, 1.15, -.72, .07), (.5, 1.42, -.66, .01)),
            Spike(Brass, .15, .5, sides: 4).Turned(-60, 0, -55).At(.5, -.02, -.2)).BothSides());

    private static Shape Jaws() => Group(
        Box(Lacquer, .68, .28, .9, taper: .85).Turned(-8, 0, 0).At(0, .22, .75),
        Box(Lacquer.Times(0.8f), .56, .16, .85).Turned(16, 0, 0).At(0, -.3, .62),
        Ball(Ember, (.25, .2, .42)).At(0, -.05, .5),
        Group(
            Ball(Brass, .09, sides: 6).At(.16, .42, 1.05),
            Spike(Bone, .075, .26, sides: 4).Turned(180, 0, 0).At(.25, .16, 1.08),
            Spike(Bone, .06, .18, sides: 4).Turned(180, 0, 0).At(.28, .11, .8),
            Spike(Bone, .06, .18, sides: 4).At(.19, -.33, .93)).BothSides());

    /// <summary>
    /// Each fin is raised before it is turned, so the three fan out around one point, at 0, -38 and
    /// -76 degrees.
    /// </summary>
    private static Shape Crest() => Repeat(
        3, fin => Spike(Brass, .15, .36, sides: 4).Raised(.52).Turned(-38 * fin, 0, 0).At(0, .1, -.15));
}
