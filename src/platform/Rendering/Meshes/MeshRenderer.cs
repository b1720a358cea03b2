namespace Platform.Rendering;

/// <summary>Shows a mesh at its object's place. Without a material of its own it is lit and untinted.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    public MeshRenderer() : this(mesh: null) { }

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new Material();

    /// <summary>When set, each vertex lies in the space of the bone it names, and the object's own place plays no part.</summary>
    public SceneObject[]? Bones { get; set; }

    /// <summary>
    /// Promises that place, mesh and material stay as they are while it is shown, so it is merged and its light baked.
    /// </summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Where a vertex of its mesh is in the world.</summary>
    public Vector3 PlaceOf(in Vertex vertex) => (Bones == null ? Object : Bones[vertex.Bone]).ToWorld(vertex.Position);

    protected internal override void Draw(SceneDrawList list)
    {
        // Scenery's triangles are wanted only by its bake, which may run on a worker while they are still being built.
        if (Mesh != null && IsScenery && Bones == null && Material.Shading is Shading.Lit or Shading.Unlit)
        {
            list.SceneryParts.Add(this);
            return;
        }

        if (Mesh?.Data is not { } data)
        {
            return;
        }

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Bones?.Length ?? 1];
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = (Bones == null ? Object : Bones[i]).WorldMatrix;
        }

        list.AddMesh(data, pose, Material, Color.White, CastsShadow, Order);
    }

    protected override SceneObject CreateObject() => new(Mesh?.Name ?? nameof(MeshRenderer));
}
