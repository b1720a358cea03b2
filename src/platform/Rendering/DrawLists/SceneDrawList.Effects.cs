/*
 * Turns sprites and translucent meshes into vertices and triangles of Effects. A run has to be
 * begun before its triangles are added, since a run owns what is added until the next one begins.
 * The region that BeginSprites returns goes on to AddQuad, so that the quad's texture coordinates
 * match the page of its run.
 */
using Platform.Widgets;

namespace Platform.Rendering;

public sealed partial class SceneDrawList
{
    /// <summary>Starts a run of triangles that show the sprite, or their own colours without one.</summary>
    internal AtlasRegion BeginSprites(Sprite? sprite, Depth depth, int order, Vector3 at)
    {
        var region = sprite == null ? default : _atlas.Get(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        BeginRun(depth, order, at, region.Page);
        return region;
    }

    internal void AddQuad(Vector3 center, SpriteAxes axes, in AtlasRegion region, Vector4 color)
    {
        var first = Effects.Vertices.Count;
        var corner = center - (axes.Right + axes.Up) / 2;
        foreach (var share in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            Effects.Vertices.Add(new EffectVertex(corner + axes.At(share), region.At(share), color));
        }

        Effects.AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>
    /// Runs sort by rising rank, so ground runs go from low to high and others from far to near: 10
    /// ahead ranks -10 and is drawn before 2 ahead, at -2.
    /// </summary>
    private void BeginRun(Depth depth, int order, Vector3 at, AtlasPage? page) =>
        Effects.Begin(depth, order, depth == Depth.Ground ? at.Y : -Vector3.Dot(at - View.Eye, View.Forward), page);

    private void AddTranslucentMesh(MeshData mesh, ReadOnlySpan<Matrix4x4> pose, Material material, Color tint, int order)
    {
        // Only a pose of one matrix is tested against the view; a mesh with a matrix for each bone
        // is listed even when out of sight.
        if (tint.A <= 0 || mesh.TriangleCount == 0 || (pose.Length == 1 && !View.Sees(mesh.Bounds.Transformed(pose[0]))))
        {
            return;
        }

        BeginRun(material.OnGround ? Depth.Ground : Depth.Air, order, pose[0].Translation, page: null);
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
