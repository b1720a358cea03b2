namespace Platform.Rendering;

/// <summary>Shows a mesh at its object's place. Without a material of its own it is lit and untinted.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    public MeshRenderer() : this(mesh: null) { }

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                BuildAhead();
            }
        }
    } = mesh;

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
        if (Mesh == null)
        {
            return;
        }

        // Scenery's triangles are wanted only by its bake, which may run on a worker while they are still being built.
        if (IsBaked)
        {
            list.SceneryParts.Add(this);
            return;
        }

        // Under a curtain a mesh is left out until a worker has built it, rather than built in the picture.
        if (list.HoldsBackUnbuilt && !Mesh.IsBuilt)
        {
            Mesh.BuildAhead();
            return;
        }

        var data = Mesh.Data;

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Bones?.Length ?? 1];
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = (Bones == null ? Object : Bones[i]).WorldMatrix;
        }

        list.AddMesh(data, pose, Material, Color.White, CastsShadow, Order);
    }

    /// <summary>With a window to draw in, the mesh is built on a worker as soon as it may be shown.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        BuildAhead();
    }

    protected override SceneObject CreateObject() => new(Mesh?.Name ?? nameof(MeshRenderer));

    private bool IsBaked => IsScenery && Bones == null && Material.Shading is Shading.Lit or Shading.Unlit;

    private void BuildAhead()
    {
        if (Mesh != null && !IsBaked && IPhotographer.Current != null)
        {
            Mesh.BuildAhead();
        }
    }
}
