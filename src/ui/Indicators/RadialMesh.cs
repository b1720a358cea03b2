/*
 * Builds the band from SideCount + 1 upright edges, each a low and a high vertex, when the
 * component is enabled. Each edge is joined to the next, and the last to the first.
 */
using Platform.Rendering;

namespace Game.UI;

/// <summary>Gives a renderer an upright band along an arc, closed across its chord.</summary>
public sealed class RadialMesh(MeshRenderer renderer) : Component
{
    public float Radius { get; set; } = 1;

    /// <summary>The arc's angle in radians.</summary>
    public float Length { get; set; } = MathF.Tau;

    public float Height { get; set; } = 1;

    public int SideCount { get; set; } = 24;

    protected override void OnEnable()
    {
        // BuildBand divides by SideCount.
        ArgumentOutOfRangeException.ThrowIfLessThan(SideCount, 1);
        renderer.Mesh = new Mesh(nameof(RadialMesh), BuildBand);
    }

    private MeshData BuildBand()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        var halfHeight = new Vector3(0, Height / 2, 0);
        for (var edge = 0; edge <= SideCount; edge++)
        {
            var (sin, cos) = MathF.SinCos(edge * Length / SideCount);
            var outward = new Vector3(cos, 0, sin);
            vertices.Add(new Vertex(outward * Radius - halfHeight, outward, Color.White));
            vertices.Add(new Vertex(outward * Radius + halfHeight, outward, Color.White));

            // Low vertices have even indices, high ones odd. With 24 sides the last edge starts at
            // 48 and joins back to 0; on a full circle that closing quad has no width.
            var (low, nextLow) = (2 * edge, edge < SideCount ? 2 * edge + 2 : 0);
            indices.AddRange(low, low + 1, nextLow, nextLow + 1, nextLow, low + 1);
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
