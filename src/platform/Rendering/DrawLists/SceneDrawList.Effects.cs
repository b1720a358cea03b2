namespace Platform.Rendering;

public sealed partial class SceneDrawList
{
    private void BeginRun(Placement placement, int order, Vector3 at, int? page) =>
        Effects.Begin(placement, order, placement == Placement.Ground ? at.Y : -Vector3.Dot(at - View.Eye, View.Forward), page);

    private void AddTranslucentMesh(MeshData mesh, ReadOnlySpan<Matrix4x4> pose, Material material, Color tint, int order)
    {
        if (tint.A <= 0 || mesh.TriangleCount == 0 || (pose.Length == 1 && !View.Sees(mesh.Bounds.Transformed(pose[0]))))
        {
            return;
        }

        BeginRun(material.OnGround ? Placement.Ground : Placement.Air, order, pose[0].Translation, page: null);
        var first = Effects.Vertices.Count;
        var additive = material.Shading == Shading.Additive ? 1 : 0;
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var position = Vector3.Transform(vertex.Position, pose[pose.Length == 1 ? 0 : vertex.Bone]);
            Effects.Vertices.Add(new EffectVertex(position, default, EffectVertex.Blend(vertex.Color * tint, additive)));
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Effects.AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }
}
