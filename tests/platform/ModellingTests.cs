/*
 * Bakes shapes into triangle meshes and checks them by their volume and their vertices. The signed
 * volume comes out right only if a surface is closed and its triangles face outwards, so one
 * number tests both for each named solid. No scene or frame loop is needed here.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Tests.Platform;

public sealed class ModellingTests
{
    private const int Grey = 0x808080;

    /// <summary>
    /// A radius reaches to the corners: four sides at radius 1 enclose an area of 2, so the lathe
    /// of height 3 has 6. The hoop has (8 - 2) * 1 and the L-shaped plate 3 * 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["slab"] = (Slab(Grey, 1, 2, 3), 6),
        ["square lathe, profile written downwards"] = (Lathe(Grey, 4, (1, 3), (1, 0)), 6),
        ["square hoop"] = (Hoop(Grey, 4, 2, 1, 1), 6),
        ["square rod"] = (Rod(Grey, Point(1, 1, 1), Point(4, 1, 1), 1, sides: 4), 6),
        ["concave plate"] = (Plate(Grey, 2, 0, [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)]), 6),
        ["cloth"] = (Cloth(Grey, 4, 3, (across, down) => Point(across, -down * 10, across * across)), 1),
        ["lump without jitter"] = (Lump(Grey, (1, 1, 1), seed: 3, jitter: 0), 2.536),
        ["blob without jitter"] = (Blob(Grey, (1, 1, 1), seed: 3, jitter: 0), 3.659),
        ["grid of cubes, thousands of corners"] = (Repeat(100, index => Slab(Grey, .5, .5, .5).At(index % 10, 0, index / 10)), 12.5),
        ["grid of cubes, more corners than a piece of the bake holds"] =
            (Repeat(4000, index => Slab(Grey, .5, .5, .5).At(index % 64 * .6, 0, index / 64 * .6)), 500),
    };

    /// <summary>
    /// Only names go through the theory data, and the test looks the shape up again.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_however_it_is_placed(string name)
    {
        var (shape, volume) = Solids[name];

        Assert.Equal(volume, Volume(shape), tolerance: .01);
        // Moving and turning leave the volume alone. BothSides adds a second copy that must face
        // outwards too, since one facing inwards would cancel the first to 0.
        Assert.Equal(volume * 2, Volume(shape.Turned(20, 30, 40).At(5, -3, 2).BothSides()), tolerance: .02);
    }

    [Fact]
    public void Placements_apply_in_the_order_written_and_the_innermost_finish_wins()
    {
        var speck = Slab(Grey, .01, .01, .01).OnBone(3).Unlined();

        // (0, 0, 2) turns to (2, 0, 0) and then rises to (2, 1, 0); turning first would leave it
        // at (0, 1, 2). Bone 3 on the speck itself wins over the group's 5.
        var baked = Group(speck.At(0, 0, 2).Turned(yaw: 90).Raised(1)).OnBone(5).Bake(Finish.Figure);

        Assert.All(baked.Vertices, vertex =>
        {
            Assert.InRange(Vector3.Distance(vertex.Position, new Vector3(2, 1, 0)), 0, .02);
            Assert.Equal((3, 0), (vertex.Bone, vertex.Outline));
        });
    }

    private static double Volume(Shape shape)
    {
        MeshData mesh = shape.Bake(Finish.Scenery);
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed surface the parts outside the solid cancel out, wherever the
        // origin lies.
        return mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
    }
}
