using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// All scenery of a layer as one mesh with its light baked in, cut into cells so that a frame draws only what it sees.
/// </summary>
public sealed class BakedScenery
{
    private const float CellSize = 4;
    private const float FineRadius = 32;
    private const float CoarseCellSize = 16;

    private NativeBlock<SceneryVertex>? _vertices;
    private readonly int[] _shadows;
    private readonly Cell[] _cells;
    private readonly float[] _distances;
    private readonly Lighting _lighting;

    // A scene change waits for this, and every array it keeps is made at its final size: the largest scenery has some
    // hundred thousand triangles, and arrays that grow by doubling left as much again behind as garbage. The lit vertices,
    // which go to the host, and the lists that only the bake reads are held outside the collector's heap.
    // It may run on a worker, so it is handed each part's place in the world rather than asking the part's object for it.
    internal BakedScenery(Placed[] parts, Lighting lighting, Lamp[] lamps)
    {
        _lighting = lighting;
        _vertices = new NativeBlock<SceneryVertex>(parts.Sum(part => part.Part.Mesh!.Data.Vertices.Length));
        using var corners = new NativeBlock<int>(parts.Sum(part => part.Part.Mesh!.Data.Indices.Length));
        using var kinds = new NativeBlock<Kind>(corners.Length / 3);
        var light = new SceneryLight(lighting, lamps);
        var shiny = new List<Vertex>();
        var (vertex, corner) = (0, 0);
        foreach (var (part, matrix) in parts)
        {
            Add(part, matrix, light, vertex, corners.Span[corner..], kinds.Span[(corner / 3)..], shiny);
            vertex += part.Mesh!.Data.Vertices.Length;
            corner += part.Mesh.Data.Indices.Length;
        }

        (_cells, _shadows) = Sort(corners.Span, kinds.Span, lighting.ToSun);
        _distances = new float[_cells.Length];
        Shiny = new MeshData([.. shiny], [.. Enumerable.Range(0, shiny.Count)]);
    }

    /// <summary>A part of the scenery and where it stands in the world.</summary>
    internal readonly record struct Placed(MeshRenderer Part, Matrix4x4 Matrix);

    [Flags]
    private enum Kind : byte
    {
        Dull = 0,
        Metal = 1,
        CastsShadow = 2,
    }

    /// <summary>Whether a host has taken the vertices, which this then no longer holds.</summary>
    public bool IsTaken => _vertices == null;

    /// <summary>Whether the scene whose lighting it was baked in is gone, so that nothing will show it again.</summary>
    public bool IsStale => _lighting.IsDestroyed;

    /// <summary>
    /// The draw list whose host took the vertices and still holds them, so that it may show this again; null once the host
    /// lets them go.
    /// </summary>
    public object? Holder { get; set; }

    /// <summary>
    /// Hands the lit vertices over, once: they are the bulk of it, and a host that keeps them on the graphics side has no
    /// use for a second copy here. Dispose of them once they are copied.
    /// </summary>
    public NativeBlock<SceneryVertex> TakeVertices()
    {
        var vertices = _vertices ?? throw new InvalidOperationException("The scenery's vertices were taken already");
        _vertices = null;
        return vertices;
    }

    /// <summary>The triangles that face the sun and cast a shadow.</summary>
    public ReadOnlySpan<int> Shadows => _shadows;

    /// <summary>The metal among it, in world space. Its glint follows the eye, so it is drawn with the figures.</summary>
    internal MeshData Shiny { get; }

    /// <summary>
    /// Lists the triangles that face the eye in the cells it sees, nearest first so that what they hide is not shaded.
    /// </summary>
    internal void ListVisible(in Viewpoint view, Pile<int> indices)
    {
        for (var i = 0; i < _cells.Length; i++)
        {
            _distances[i] = Vector3.DistanceSquared(_cells[i].Bounds.Center, view.Eye);
        }

        Array.Sort(_distances, _cells);
        var eye = new Vector4(view.Eye, 1);
        foreach (var cell in _cells)
        {
            if (!view.Sees(cell.Bounds))
            {
                continue;
            }

            foreach (ref readonly var face in cell.Faces.AsSpan())
            {
                if (Vector4.Dot(face.Plane, eye) > 0)
                {
                    indices.AddTriangle(face.A, face.B, face.C);
                }
            }
        }
    }

    /// <summary>Bakes the light into a part's vertices, and lists its triangles in the winding of the world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(
        MeshRenderer part, in Matrix4x4 matrix, SceneryLight light, int first, Span<int> corners, Span<Kind> kinds,
        List<Vertex> shiny)
    {
        var mesh = part.Mesh!.Data;
        var normalMatrix = Normals.MatrixFor(matrix, out var winding);
        var lit = _vertices!.Span.Slice(first, mesh.Vertices.Length);
        for (var i = 0; i < lit.Length; i++)
        {
            var placed = Place(mesh.Vertices[i], part, matrix, normalMatrix);
            lit[i] = light.Bake(placed.Position, placed.Normal, placed.Color.Rgb, placed.Glow);
        }

        var mirrored = winding < 0;
        var shadow = part.CastsShadow ? Kind.CastsShadow : Kind.Dull;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + (mirrored ? 2 : 1)], mesh.Indices[i + (mirrored ? 1 : 2)]);
            (corners[i], corners[i + 1], corners[i + 2]) = (first + a, first + b, first + c);
            var metal = mesh.Vertices[a].Metal > 0;
            kinds[i / 3] = shadow | (metal ? Kind.Metal : Kind.Dull);
            if (metal)
            {
                shiny.AddRange(
                    Place(mesh.Vertices[a], part, matrix, normalMatrix), Place(mesh.Vertices[b], part, matrix, normalMatrix),
                    Place(mesh.Vertices[c], part, matrix, normalMatrix));
            }
        }
    }

    private static Vertex Place(in Vertex vertex, MeshRenderer part, in Matrix4x4 matrix, in Matrix4x4 normalMatrix) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized(),
            Color = vertex.Color * part.Material.Tint,
            Glow = part.Material.Shading == Shading.Unlit ? 1 : vertex.Glow,
            Outline = 0,
        };

    /// <summary>
    /// Picks the shadows out of the triangles, and puts the others into cells. It counts first and fills after, so that
    /// no array is made twice.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Cell[] Cells, int[] Shadows) Sort(ReadOnlySpan<int> corners, ReadOnlySpan<Kind> kinds, Vector3 toSun)
    {
        using var cells = new NativeBlock<int>(kinds.Length);
        var cellOf = cells.Span;
        var cellAt = new Dictionary<Vector3, int>();
        var sizes = new List<(int Faces, int Ground)>();
        var shadows = 0;
        for (var triangle = 0; triangle < kinds.Length; triangle++)
        {
            var (origin, facing) = Facing(corners, triangle);
            shadows += CastsShadow(kinds[triangle], facing, toSun) ? 1 : 0;
            if ((kinds[triangle] & Kind.Metal) != 0)
            {
                continue;
            }

            var key = CellOf((origin + PositionAt(corners, triangle, 1) + PositionAt(corners, triangle, 2)) / 3);
            if (!cellAt.TryGetValue(key, out var cell))
            {
                cellAt[key] = cell = sizes.Count;
                sizes.Add(default);
            }

            cellOf[triangle] = cell;
            ref var size = ref CollectionsMarshal.AsSpan(sizes)[cell];
            size = (size.Faces + 1, size.Ground + (IsGround(corners, triangle) ? 1 : 0));
        }

        // The bare ground comes last in its cell, so that paving and grass hide it; neighbours stay together.
        var faces = sizes.Select(size => new Face[size.Faces]).ToArray();
        var next = sizes.Select(size => (Raised: 0, Ground: size.Faces - size.Ground)).ToArray();
        var bounds = sizes.Select(_ => Bounds.Empty).ToArray();
        var shadowCorners = new int[3 * shadows];
        var shadow = 0;
        for (var triangle = 0; triangle < kinds.Length; triangle++)
        {
            var (origin, facing) = Facing(corners, triangle);
            var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
            if (CastsShadow(kinds[triangle], facing, toSun))
            {
                (shadowCorners[shadow], shadowCorners[shadow + 1], shadowCorners[shadow + 2]) = (a, b, c);
                shadow += 3;
            }

            if ((kinds[triangle] & Kind.Metal) != 0)
            {
                continue;
            }

            var cell = cellOf[triangle];
            bounds[cell] = bounds[cell].Including(origin)
                .Including(PositionAt(corners, triangle, 1)).Including(PositionAt(corners, triangle, 2));
            ref var at = ref next[cell];
            var place = IsGround(corners, triangle) ? at.Ground++ : at.Raised++;
            faces[cell][place] = new Face(new Vector4(facing, -Vector3.Dot(facing, origin)), a, b, c);
        }

        return ([.. faces.Select((cellFaces, cell) => new Cell(bounds[cell], cellFaces))], shadowCorners);
    }

    private static bool CastsShadow(Kind kind, Vector3 facing, Vector3 toSun) =>
        (kind & Kind.CastsShadow) != 0 && Vector3.Dot(facing, toSun) > 0;

    private (Vector3 Origin, Vector3 Facing) Facing(ReadOnlySpan<int> corners, int triangle)
    {
        var origin = PositionAt(corners, triangle, 0);
        return (origin, Vector3.Cross(PositionAt(corners, triangle, 1) - origin, PositionAt(corners, triangle, 2) - origin));
    }

    private Vector3 PositionAt(ReadOnlySpan<int> corners, int triangle, int corner) =>
        _vertices!.Span[corners[3 * triangle + corner]].Position;

    private bool IsGround(ReadOnlySpan<int> corners, int triangle) =>
        PositionAt(corners, triangle, 0).Y <= 0 && PositionAt(corners, triangle, 1).Y <= 0
        && PositionAt(corners, triangle, 2).Y <= 0;

    private static Vector3 CellOf(Vector3 point)
    {
        var size = point.Flat().Length() < FineRadius ? CellSize : CoarseCellSize;
        return new Vector3(MathF.Floor(point.X / size), size, MathF.Floor(point.Z / size));
    }

    private readonly record struct Face(Vector4 Plane, int A, int B, int C);

    private sealed record Cell(Bounds Bounds, Face[] Faces);
}
