using Platform.Rendering;

namespace Game.Figures;

/// <summary>Draws a coloured line around its object's mesh, by way of a child that holds a smoothed copy of it.</summary>
public sealed class OutlineModel : Component
{
    private const string ChildName = "Outline";

    private readonly Material _outlineMat = Material.FromShader(Material.OutlineShader);
    private SceneObject? _outlineObj;

    public Color OutlineColor { get; set; } = Color.White;

    public float OutlineWidth { get; set; } = 1;

    /// <summary>Outlines another mesh from now on. Its normals are averaged in place.</summary>
    public void UpdateOutlineMesh(Mesh mesh)
    {
        mesh.MeshNormalAverage();
        _outlineObj?.Get<MeshRenderer>()?.Mesh = mesh;
    }

    protected override void OnCreate()
    {
        var model = Object.Get<MeshRenderer>();
        _outlineObj = Object.Children.FirstOrDefault(child => child.Name == ChildName) ?? CreateOutline(model);
        if (model != null)
        {
            _outlineObj.Get<MeshRenderer>()?.Material = _outlineMat;
        }
    }

    protected override void OnFrame()
    {
        _outlineMat.SetColor("_OutlineColor", OutlineColor);
        _outlineMat.SetFloat("_Outline", OutlineWidth);
    }

    protected override void OnDestroy() => _outlineObj?.Destroy();

    /// <summary>
    /// The copy is smoothed only when it is first drawn, like any other mesh. Smoothing makes new vertices and leaves the
    /// model's own alone, so the copy starts from them as they are.
    /// </summary>
    private static Mesh Smoothed(Mesh mesh) => new(mesh.Name, () =>
    {
        var copy = new Mesh(mesh.Name, () => mesh.Data);
        copy.MeshNormalAverage();
        return copy.Data;
    });

    private SceneObject CreateOutline(MeshRenderer? model)
    {
        var outline = Object.AddChild(new SceneObject(ChildName));
        if (model != null && outline.AddComponent(model) is { Mesh: { } mesh } copy)
        {
            copy.Mesh = Smoothed(mesh);
        }

        return outline;
    }
}
