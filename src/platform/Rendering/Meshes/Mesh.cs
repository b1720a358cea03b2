namespace Platform.Rendering;

/// <summary>A model's triangles, kept as the recipe that builds them until someone looks.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private MeshData? _data;

    public string Name => name;

    /// <summary>Builds the triangles on first use. To change a mesh, assign new data rather than write into the old.</summary>
    public MeshData Data
    {
        get => _data ??= build();
        set => _data = value;
    }

    /// <summary>Lets go of the triangles; the next use builds them again.</summary>
    public void Forget() => _data = null;

    public override string ToString() => name;
}
