namespace Game.Scenery;

/// <summary>
/// All that stands still in a scene, as recipes. The first picture bakes them side by side, once for the whole program.
/// </summary>
public sealed class Backdrop
{
    private const double Mottling = .035;

    private readonly (Mesh Mesh, bool CastsShadow)[] _parts;

    /// <param name="name">Names the object and its meshes.</param>
    /// <param name="shadowless">Ground, paving, grass and whatever is too far away for its shadow to show.</param>
    /// <param name="standing">All that casts a shadow.</param>
    public Backdrop(string name, Func<Dice, Shape>[] shadowless, Func<Dice, Shape>[] standing)
    {
        Name = name;
        Func<Dice, Shape>[] recipes = [.. shadowless, .. standing];
        var baked = new Lazy<MeshData[]>(() => BakeAll(recipes));
        _parts = [.. recipes.Select((_, index) => (new Mesh(name, () => baked.Value[index]), index >= shadowless.Length))];
    }

    public string Name { get; }

    /// <summary>An object that shows the backdrop, with the lights and moving things that belong to it.</summary>
    public SceneObject Create(params IEnumerable<SceneObject> fixtures) => new(
        Name,
        [.. _parts.Select(part =>
            new MeshRenderer(part.Mesh) { IsScenery = true, CastsShadow = part.CastsShadow }.Object), .. fixtures]);

    private static MeshData[] BakeAll(Func<Dice, Shape>[] recipes)
    {
        var baked = new MeshData[recipes.Length];
        System.Threading.Tasks.Parallel.For(0, recipes.Length, index =>
            baked[index] = recipes[index](new Dice(index + 1)).Mottled(Mottling).Bake(Finish.Landscape));
        return baked;
    }
}
