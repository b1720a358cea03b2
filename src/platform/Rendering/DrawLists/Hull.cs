namespace Platform.Rendering;

/// <summary>A mesh with its split vertices joined again. Outlines and shadows need no more, at a quarter of the work.</summary>
internal sealed class Hull
{
    public Hull(MeshData mesh)
    {
        var corners = new List<Vertex>();
        var known = new Dictionary<(Vector3, Vector3, int, float), int>();
        CornerOf = new int[mesh.Vertices.Length];
        for (var i = 0; i < CornerOf.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var key = (vertex.Position, vertex.Welded, vertex.Bone, vertex.Outline);
            if (!known.TryGetValue(key, out CornerOf[i]))
            {
                CornerOf[i] = known[key] = corners.Count;
                corners.Add(vertex);
            }
        }

        Corners = [.. corners];
        Indices = Array.ConvertAll(mesh.Indices, index => CornerOf[index]);
    }

    public Vertex[] Corners { get; }

    /// <summary>The corner of each vertex of the mesh.</summary>
    public int[] CornerOf { get; }

    /// <summary>The mesh's triangles, in the same order, as corners.</summary>
    public int[] Indices { get; }
}
