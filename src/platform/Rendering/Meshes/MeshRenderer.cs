namespace Platform.Rendering;

/// <summary>Shows a mesh at its object's place. Without a material of its own it is lit and untinted.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new Material();

    /// <summary>When set, each vertex lies in the space of the bone it names, and the object's own place plays no part.</summary>
    public SceneObject[]? Bones { get; set; }

    /// <summary>Promises that place, mesh and material stay as they are while it is shown, so it is merged and its light baked.</summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The matrix that takes the vertices of that bone into the world.</summary>
    public Matrix4x4 MatrixOf(int bone) => Bones == null ? Object.WorldMatrix : Bones[bone].WorldMatrix;

    protected override SceneObject CreateObject() => new(Mesh?.Name ?? nameof(MeshRenderer));
}
