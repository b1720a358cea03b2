namespace Platform.Rendering;

/// <summary>Triangles as three indices each; one with the corners a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    private Bounds? _bounds;
    private Hull? _hull;

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds => _bounds ??= vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    internal Hull Hull => _hull ??= new Hull(this);
}
