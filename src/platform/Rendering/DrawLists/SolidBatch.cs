/*
 * Poses meshes on the processor and sorts their triangles into surfaces, outlines and shadows.
 * Begin sets the view and sun and empties the buffers; each Add then appends one mesh. Add
 * prepares the bones, poses the joined corners of the hull, and uses their box to decide which
 * passes need the mesh. Outlines and shadows index those corners, while surfaces index the full
 * vertices, which are written only for a mesh whose surface is in sight. The private piles hold
 * scratch data for the mesh being added.
 */
namespace Platform.Rendering;

/// <summary>
/// Every solid mesh that may move, posed into one set of buffers: three draws show any number of figures, their outlines and
/// their shadows. Each pass gets only the triangles that face its way, which halves the work of a software renderer.
/// </summary>
public sealed class SolidBatch
{
    private const float OutlineDarkness = 0.16f;
    private const float OutlineMargin = 0.1f;
    private static readonly Vector3 OutlineInk = new(0.06f, 0.035f, 0.1f);

    private readonly Pile<Lamp> _nearLamps = new();
    private readonly Pile<Matrix4x4> _normalMatrices = new();
    private readonly Pile<float> _windings = new();
    private Viewpoint _view;
    private Vector3 _toSun;

    public Pile<SolidVertex> Vertices { get; } = new();

    /// <summary>The triangles that face the eye, among <see cref="Vertices"/>.</summary>
    public Pile<int> Surfaces { get; } = new();

    public Pile<HullVertex> Corners { get; } = new();

    /// <summary>The outlined triangles that face away from the eye, among <see cref="Corners"/>.</summary>
    public Pile<int> Outlines { get; } = new();

    /// <summary>The triangles that face the sun and cast a shadow, among <see cref="Corners"/>.</summary>
    public Pile<int> Shadows { get; } = new();

    /// <summary>A box around each mesh that casts a shadow.</summary>
    public Pile<Bounds> Casters { get; } = new();

    /// <summary>
    /// Has to run before the first Add of a picture, which reads the view and the sun stored here.
    /// Clearing resets only the counts, so the arrays are reused.
    /// </summary>
    internal void Begin(in Viewpoint view, Vector3 toSun)
    {
        (_view, _toSun) = (view, toSun);
        Vertices.Clear();
        Surfaces.Clear();
        Corners.Clear();
        Outlines.Clear();
        Shadows.Clear();
        Casters.Clear();
    }

    internal void Add(
        MeshData mesh, ReadOnlySpan<Matrix4x4> pose, Material material, Color tint, bool castsShadow, Span<Lamp> lamps)
    {
        if (mesh.TriangleCount == 0)
        {
            return;
        }

        PrepareBones(pose);
        var firstCorner = Corners.Count;
        // Corners are posed before the visibility test because the test needs the box around their
        // posed positions.
        var bounds = AddCorners(mesh.Hull, pose, material, tint);
        // The box holds corners without their outlines, so it is widened for the view test, lest
        // an outline vanish while it still shows at the edge.
        var margin = new Vector3(OutlineMargin);
        var seen = _view.Sees(new Bounds(bounds.Min - margin, bounds.Max + margin));
        var hasSurface = material.Shading != Shading.Outline;
        // A mesh out of sight is still kept if its shadow may fall into view; one that is only an
        // outline casts none.
        castsShadow &= hasSurface && _view.Sees(WithShadow(bounds));
        if (!seen && !castsShadow)
        {
            // Takes back the corners just appended, as no triangle refers to them yet.
            Corners.Truncate(firstCorner);
            return;
        }

        if (castsShadow)
        {
            Casters.Add(bounds);
        }

        // Triangles go before vertices: AddTriangles takes the current vertex count as the index
        // of this mesh's first vertex, which AddVertices then appends.
        AddTriangles(mesh, firstCorner, seen && hasSurface, seen, castsShadow);
        if (seen && hasSurface)
        {
            // Lamps that don't reach the box would add nothing to any vertex in it, so leaving
            // them out only saves work.
            PickLamps(lamps, bounds);
            AddVertices(mesh, firstCorner, material, tint);
        }
    }

    /// <summary>
    /// Stretches the box to where its shadow falls on height 0, by sliding it away from the sun
    /// until its top is there. With the top at 2 and the sun toward (0.6, 0.8, 0), the slide is
    /// (-1.5, -2, 0). A sun at or below the horizon leaves the box as it is.
    /// </summary>
    private Bounds WithShadow(Bounds bounds) =>
        _toSun.Y > 0 ? bounds.Including(Shifted(bounds, _toSun * (-Math.Max(0, bounds.Max.Y) / _toSun.Y))) : bounds;

    private static Bounds Shifted(Bounds bounds, Vector3 by) => new(bounds.Min + by, bounds.Max + by);

    private void PrepareBones(ReadOnlySpan<Matrix4x4> pose)
    {
        _normalMatrices.Clear();
        _windings.Clear();
        foreach (ref readonly var matrix in pose)
        {
            _normalMatrices.Add(Normals.MatrixFor(matrix, out var winding));
            _windings.Add(winding);
        }
    }

    private void PickLamps(Span<Lamp> lamps, Bounds bounds)
    {
        _nearLamps.Clear();
        foreach (ref readonly var lamp in lamps)
        {
            if (lamp.Reaches(bounds))
            {
                _nearLamps.Add(lamp);
            }
        }
    }

    private Bounds AddCorners(Hull hull, ReadOnlySpan<Matrix4x4> pose, Material material, Color tint)
    {
        var corners = Corners.Append(hull.Corners.Length);
        var normalMatrices = _normalMatrices.Items;
        var onlyOutline = material.Shading == Shading.Outline;
        // Without a colour of its own, an outline is a dark shade of the surface plus ink: a red
        // of 1 gives 0.16 + 0.06 = 0.22. With one, the surface adds nothing.
        var darken = material.OutlineColor == null ? tint.Rgb * OutlineDarkness : Vector3.Zero;
        var ink = material.OutlineColor?.Rgb ?? OutlineInk;
        var (min, max) = Bounds.Empty;
        for (var i = 0; i < corners.Length; i++)
        {
            ref var source = ref hull.Corners[i];
            var bone = pose.Length == 1 ? 0 : source.Bone;
            var position = Vector3.Transform(source.Position, pose[bone]);
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            corners[i] = new HullVertex(
                position,
                Vector3.TransformNormal(onlyOutline ? source.Normal : source.Welded, normalMatrices[bone]),
                source.Color.Rgb * darken + ink,
                (onlyOutline ? 1 : source.Outline) * material.OutlineWidth);
        }

        return new Bounds(min, max);
    }

    private void AddTriangles(MeshData mesh, int firstCorner, bool surface, bool outline, bool shadow)
    {
        var corners = Corners.Items[firstCorner..];
        var windings = _windings.Items;
        var (hull, indices, first) = (mesh.Hull, mesh.Indices, Vertices.Count);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (hull.Indices[i], hull.Indices[i + 1], hull.Indices[i + 2]);
            var origin = corners[a].Position;
            // A mirroring matrix reverses the order in which corners run round, so its winding of
            // -1 turns the face normal outward again. The length doesn't matter, as only signs are
            // tested.
            var facing = Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin)
                * windings[windings.Length == 1 ? 0 : hull.Corners[a].Bone];
            var towardEye = Vector3.Dot(facing, _view.Eye - origin);
            // Surfaces take faces toward the eye and outlines those away from it; a face seen
            // exactly edge-on goes to neither. The shadow test below is separate, so one triangle
            // can be in two lists.
            if (surface && towardEye > 0)
            {
                Surfaces.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
            else if (outline && towardEye < 0 && corners[a].Width > 0)
            {
                Outlines.AddTriangle(firstCorner + a, firstCorner + b, firstCorner + c);
            }

            if (shadow && Vector3.Dot(facing, _toSun) > 0)
            {
                Shadows.AddTriangle(firstCorner + a, firstCorner + b, firstCorner + c);
            }
        }
    }

    private void AddVertices(MeshData mesh, int firstCorner, Material material, Color tint)
    {
        var corners = Corners.Items[firstCorner..];
        var vertices = Vertices.Append(mesh.Vertices.Length);
        var normalMatrices = _normalMatrices.Items;
        var lamps = _nearLamps.Items;
        var cornerOf = mesh.Hull.CornerOf;
        var unlit = material.Shading == Shading.Unlit;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var source = ref mesh.Vertices[i];
            // Positions come from the posed corners, so each is transformed once however many
            // vertices share it.
            var position = corners[cornerOf[i]].Position;
            var normal = Vector3.TransformNormal(source.Normal, normalMatrices[normalMatrices.Length == 1 ? 0 : source.Bone]);
            vertices[i] = new SolidVertex(
                position,
                normal,
                source.Color.Rgb * tint.Rgb,
                lamps.IsEmpty ? default : Lamp.LightAt(lamps, position, normal.Normalized()),
                new Vector4(source.Metal, unlit ? 1 : source.Glow, material.Emphasis, material.Highlight));
        }
    }
}

/// <summary>A posed vertex with the light that lamps throw on it; its surface is metal, glow, emphasis and highlight.</summary>
public readonly record struct SolidVertex(Vector3 Position, Vector3 Normal, Vector3 Color, Vector3 LampLight, Vector4 Surface);

/// <summary>A posed corner with the direction, colour and width of its outline.</summary>
public readonly record struct HullVertex(Vector3 Position, Vector3 Outward, Vector3 Color, float Width);
