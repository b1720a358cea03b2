namespace Game.Scenery;

/// <summary>
/// Keeps a prop moving: it poses its object from the seconds that have passed, counted from a start of its own.
/// </summary>
public sealed class Stir(Action<SceneObject, float> pose) : Component
{
    private const float LatestStart = 20;

    private float _seconds = Chance.Range(0, LatestStart);

    /// <summary>A prop that moves, and is lit like the scenery around it.</summary>
    public static SceneObject Prop(Mesh mesh, Action<SceneObject, float> pose) => Prop(mesh, new Material { Emphasis = 0 }, pose);

    public static SceneObject Prop(Mesh mesh, Material material, Action<SceneObject, float> pose)
    {
        SceneObject prop = new MeshRenderer(mesh, material) { CastsShadow = false };
        prop.Add(new Stir(pose));
        return prop;
    }

    protected override void OnFrame()
    {
        _seconds += GameTime.Delta;
        pose(Object, _seconds);
    }
}
