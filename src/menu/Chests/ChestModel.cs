/*
 * Builds a chest from simple solids as two meshes, base and lid, so that the lid can swing on its
 * own. CreateTemplate has Part turn the shapes from Base and Lid into renderer templates, and
 * hands both to a ChestView with the two points that join them. The base is modelled standing on
 * the ground and the lid around the middle of its rim, and ornaments must follow the space of the
 * half they belong to. Most details are modelled once, on the right or the front, and mirrored by
 * BothSides and BothFaces.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Game.Chest;

/// <summary>A planked chest with a vaulted lid and metal straps. It stands on the origin and faces +z.</summary>
internal sealed record ChestModel(Paint Boards, Paint Metal)
{
    /// <summary>
    /// The ornaments place themselves by these sizes too, so a change here moves them along with
    /// the chest.
    /// </summary>
    public const double Width = 2.5;
    public const double Depth = 1.6;
    public const double RimHeight = 1.3;
    public const double LidHeight = 0.86;

    /// <summary>How far from the middle the two straps run.</summary>
    public const double StrapOffset = 0.72;

    private const double RailHeight = 0.2;
    private const int Staves = 7;

    private static readonly Paint Hollow = 0x2A1420;
    private static readonly Paint Gold = Paint.Metal(0xEFA51E, 0.6).WithGlow(0.2);

    /// <summary>What sits on the lock's plate, facing +z; unless given, a keyhole.</summary>
    public Func<Shape> Emblem { get; init; } = ChestOrnaments.Keyhole;

    /// <summary>
    /// Lies in the base's space, whose origin is on the ground.
    /// </summary>
    public Func<Shape> BaseOrnament { get; init; } = () => Shape.None;

    /// <summary>Lies in the lid's space, whose origin is the middle of its rim.</summary>
    public Func<Shape> LidOrnament { get; init; } = () => Shape.None;

    public Template CreateTemplate(string name)
    {
        var (lid, body) = (Part($"{name}Lid", Lid), Part($"{name}Base", Base));
        // The hinge is the back edge of the rim, at (0, 1.3, -0.8), and the lid lies 0.8 in front
        // of it. Together they put the lid's origin at (0, 1.3, 0), the middle of the rim, so the
        // two points must change together.
        return new Template(() => new ChestView(lid, Point(0, 0, Depth / 2), Point(0, RimHeight, -Depth / 2), body));
    }

    private static Template Part(string name, Func<Shape> model)
    {
        // Fetched outside the template's function, so the renderers it makes share one mesh.
        var mesh = Finish.Figure.Mesh(name, () => model().Softened(0.1));
        return new Template(() => new MeshRenderer(mesh));
    }

    /// <summary>A slice of the lid's vault around x = 0, between two angles counted from its front edge.</summary>
    private static Shape Vault(Paint paint, double width, double swell, double thickness, double from, double to, int steps)
    {
        // One more angle than steps, to include both ends. Without the cast the division would be
        // between integers and give 0 for each step but the last.
        var angles =
            Enumerable.Range(0, steps + 1).Select(step => double.DegreesToRadians(double.Lerp(from, to, (double)step / steps)));
        return Loft(paint, angles.Select(angle => new[]
        {
            At(-width / 2, angle, swell), At(width / 2, angle, swell),
            At(width / 2, angle, swell - thickness), At(-width / 2, angle, swell - thickness),
        }));

        // A point on an ellipse above the rail's half height: 0 degrees is the front edge, 90 the
        // top and 180 the back. With no outward shift the top is 0.1 + 0.76 = 0.86, which is
        // LidHeight.
        static Vector3 At(double x, double angle, double outward) => Point(
            x, RailHeight / 2 + (
                LidHeight - RailHeight / 2 + outward) * Math.Sin(angle), (Depth / 2 + outward) * Math.Cos(angle));
    }

    /// <summary>
    /// Steps of 137.5 degrees keep the coins from lining up in rows. From first to last the radius
    /// grows from 0.15 to 0.8 and the height falls from 0.32 to about 0.18, which heaps them
    /// towards the middle.
    /// </summary>
    private static Shape Hoard() => Group(
        Blob(Gold, (1.08, 0.3, 0.62), seed: 3, jitter: 0.1),
        Repeat(14, i => ChestOrnaments.Coin(Gold.Times(1.08)).Scaled(0.17)
            .Turned(50 * ValueNoise.Cell(i, 1), 360 * ValueNoise.Cell(i, 2), 0)
            .At(Polar(i * 137.5, 0.15 + i * 0.05, 0.32 - i * 0.011) * new Vector3(1.15f, 1, 0.62f))),
        ChestOrnaments.Gem(0xFF4F8B).Scaled(0.17).Turned(-30, 0, 20).At(0.55, 0.32, 0.2),
        ChestOrnaments.Gem(0x4FDDF5).Scaled(0.15).Turned(-30, 0, -25).At(-0.6, 0.3, 0.25));

    /// <summary>
    /// The three courses of boards are 0.36 high but only 0.33 apart, so they overlap without a
    /// gap, and each is 0.04 wider than the one below. The chest isn't hollow: a dark slab just
    /// under the rim passes for its inside, and the hoard rests on it.
    /// </summary>
    private Shape Base() => Group(
        Repeat(3, i => Box(Boards.Times(0.9 + 0.07 * i), Width - 0.12 + 0.04 * i, 0.36, Depth - 0.12 + 0.04 * i, 0.045)
            .Raised(0.36 + 0.33 * i)).Shaded(0.4),
        Box(Metal.Times(0.85), Width + 0.06, RailHeight, Depth + 0.06, 0.05).Raised(0.16),
        Rail().Raised(RimHeight - RailHeight / 2),
        Slab(Hollow, Width - 0.2, 0.04, Depth - 0.2).Raised(RimHeight - 0.09).Unlined(),
        Hoard().Raised(RimHeight - 0.08).Unlined(),
        Group(
            Box(Metal, 0.26, 1, 0.1, 0.03).At(StrapOffset, 0.68, Depth / 2),
            Repeat(2, i => Rivet().At(StrapOffset, 0.48 + 0.4 * i, Depth / 2 + 0.05)),
            Box(Metal, 0.42, 0.4, 0.42, 0.08, 0.85).At(Width / 2 - 0.12, 0.2, Depth / 2 - 0.12)).BothSides().BothFaces(),
        Handle().BothSides(),
        BaseOrnament());

    private Shape Lid()
    {
        // Each stave spans about 25.7 degrees less one at either end, so the first runs from 1 to
        // 24.7. The darker vault, sunk by 0.035, closes the gaps between them.
        const double staveArc = 180.0 / Staves;
        // The vault that is 0.72 thick reaches almost to the lid's middle and so serves as its end
        // wall.
        return Group(
            Repeat(Staves, i => Vault(
                Boards.Times(i % 2 == 0 ? 1.08 : 0.96), Width - 0.1, 0, 0.1, i * staveArc + 1, (i + 1) * staveArc - 1, 1))
                .Shaded(0.3),
            Vault(Boards.Times(0.5), Width - 0.14, -0.035, 0.1, 0, 180, Staves).Unlined(),
            Group(
                Vault(Boards.Times(0.85), 0.1, -0.02, 0.72, 0, 180, Staves).At(Width / 2 - 0.12, 0, 0),
                Vault(Metal, 0.2, 0.05, 0.2, 0, 180, Staves).At(Width / 2 - 0.05, 0, 0),
                Vault(Metal, 0.26, 0.06, 0.1, 0, 180, Staves).At(StrapOffset, 0, 0),
                Rivet().At(StrapOffset, 0.44, 0.76).BothFaces(),
                Rivet().At(StrapOffset, 0.81, 0.38).BothFaces()).BothSides().Shaded(0.4),
            Rail().Raised(RailHeight / 2),
            Lock().At(0, -0.04, Depth / 2 + 0.14),
            LidOrnament());
    }

    /// <summary>
    /// Shared by both halves: the base's rail ends at the rim and the lid's begins there, so they
    /// meet when the chest is shut.
    /// </summary>
    private Shape Rail() => Group(
        Box(Metal, Width + 0.16, RailHeight, 0.2, 0.045).At(0, 0, Depth / 2 - 0.02).BothFaces(),
        Box(Metal, 0.2, RailHeight, Depth, 0.045).At(Width / 2 - 0.02, 0, 0).BothSides());

    /// <summary>
    /// Belongs to the lid and rises with it; the plate's lower tip hangs over the front of the
    /// base.
    /// </summary>
    private Shape Lock() => Group(
        Plate(Metal.Times(1.08), 0.18, 0.07, Symmetric((0, 0.42), (0.36, 0.32), (0.36, -0.2), (0, -0.52))),
        Emblem().At(0, -0.02, 0.09));

    private Shape Handle() => Group(
        Box(Metal, 0.1, 0.2, 0.36, 0.03).At(Width / 2, 0.92, 0),
        Hoop(Metal.Times(0.9), 8, 0.24, 0.07, 0.08).Turned(0, 0, 100).At(Width / 2 + 0.08, 0.7, 0));

    private Shape Rivet() => Ball(Metal.Times(1.25), 0.06, 6).Unlined();
}
