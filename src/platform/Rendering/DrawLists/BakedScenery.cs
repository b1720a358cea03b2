using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>
/// All scenery of a layer as one mesh with its light baked in, cut into cells so that a frame draws only what it sees.
/// </summary>
public sealed class BakedScenery
{
    private const float CellSize = 4;
    private const float FineRadius = 32;
    private const float CoarseCellSize = 16;

    private readonly Pile<SceneryVertex> _vertices;
    private readonly Pile<int> _shadows = new();
    private readonly Cell[] _cells;
    private readonly float[] _distances;

    internal BakedScenery(List<MeshRenderer> parts, Lighting lighting, Lamp[] lamps)
    {
        _vertices = new Pile<SceneryVertex>(parts.Sum(part => part.Mesh!.Data.Vertices.Length));
        var light = new SceneryLight(lighting, lamps);
        var cells = new Dictionary<Vector3, List<Face>>();
        var shiny = new List<Vertex>();
        foreach (var part in parts)
        {
            Add(part, light, lighting.ToSun, cells, shiny);
        }

        _cells = [.. cells.Values.Select(MakeCell)];
        _distances = new float[_cells.Length];
        Shiny = new MeshData([.. shiny], [.. Enumerable.Range(0, shiny.Count)]);
    }

    public ReadOnlySpan<SceneryVertex> Vertices => _vertices.Items;

    /// <summary>The triangles that face the sun and cast a shadow.</summary>
    public ReadOnlySpan<int> Shadows => _shadows.Items;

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

    // A scene change waits for this, and would be over before the runtime thought it worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(
        MeshRenderer part, SceneryLight light, Vector3 toSun, Dictionary<Vector3, List<Face>> cells, List<Vertex> shiny)
    {
        var mesh = part.Mesh!.Data;
        var first = _vertices.Count;
        var placed = Place(part, out var mirrored);
        foreach (var vertex in placed)
        {
            _vertices.Add(light.Bake(vertex.Position, vertex.Normal, vertex.Color.Rgb, vertex.Glow));
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + (mirrored ? 2 : 1)], mesh.Indices[i + (mirrored ? 1 : 2)]);
            var origin = placed[a].Position;
            var facing = Vector3.Cross(placed[b].Position - origin, placed[c].Position - origin);
            if (part.CastsShadow && Vector3.Dot(facing, toSun) > 0)
            {
                _shadows.AddTriangle(first + a, first + b, first + c);
            }

            if (placed[a].Metal > 0)
            {
                shiny.AddRange(placed[a], placed[b], placed[c]);
                continue;
            }

            var key = CellOf((origin + placed[b].Position + placed[c].Position) / 3);
            var faces = cells.TryGetValue(key, out var known) ? known : cells[key] = [];
            faces.Add(new Face(new Vector4(facing, -Vector3.Dot(facing, origin)), first + a, first + b, first + c));
        }
    }

    private static Vertex[] Place(MeshRenderer part, out bool mirrored)
    {
        var matrix = part.Object.WorldMatrix;
        var normalMatrix = Normals.MatrixFor(matrix, out var winding);
        mirrored = winding < 0;
        return Array.ConvertAll(part.Mesh!.Data.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized(),
            Color = vertex.Color * part.Material.Tint,
            Glow = part.Material.Shading == Shading.Unlit ? 1 : vertex.Glow,
            Outline = 0,
        });
    }

    private static Vector3 CellOf(Vector3 point)
    {
        var size = point.Flat().Length() < FineRadius ? CellSize : CoarseCellSize;
        return new Vector3(MathF.Floor(point.X / size), size, MathF.Floor(point.Z / size));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Cell MakeCell(List<Face> faces)
    {
        var vertices = _vertices.Items;
        var bounds = Bounds.Empty;
        foreach (var face in faces)
        {
            bounds = bounds.Including(vertices[face.A].Position).Including(vertices[face.B].Position)
                .Including(vertices[face.C].Position);
        }

        // The bare ground comes last, so that paving and grass hide it; the stable sort keeps neighbours together.
        return new Cell(bounds, [.. faces.OrderBy(face => TopOf(face) <= 0)]);
    }

    private float TopOf(Face face) =>
        Math.Max(Vertices[face.A].Position.Y, Math.Max(Vertices[face.B].Position.Y, Vertices[face.C].Position.Y));

    private readonly record struct Face(Vector4 Plane, int A, int B, int C);

    private sealed record Cell(Bounds Bounds, Face[] Faces);
}
