namespace Game.Scenery;

/// <summary>
/// All that stands still in a scene, as recipes, baked side by side when a scene shows it; the meshes stay
/// only while some scene shows the backdrop, for the light is baked into the scenery from them and then held elsewhere.
/// </summary>
public sealed class Backdrop
{
    private const double Mottling = .035;

    private readonly Func<Dice, Shape>[] _recipes;
    private readonly (Mesh Mesh, bool CastsShadow)[] _parts;
    private readonly System.Threading.Lock _baking = new();
    private MeshData[]? _baked;
    private int _shown;

    /// <param name="name">Names the object and its meshes.</param>
    /// <param name="shadowless">Ground, paving, grass and whatever is too far away for its shadow to show.</param>
    /// <param name="standing">All that casts a shadow.</param>
    public Backdrop(string name, Func<Dice, Shape>[] shadowless, Func<Dice, Shape>[] standing)
    {
        Name = name;
        _recipes = [.. shadowless, .. standing];
        _parts = [.. _recipes.Select((_, index) => (new Mesh(name, () => Baked()[index]), index >= shadowless.Length))];
    }

    public string Name { get; }

    /// <summary>An object that shows the backdrop, with the lights and moving things that belong to it.</summary>
    public SceneObject Create(params IEnumerable<SceneObject> fixtures)
    {
        var shown = new SceneObject(
            Name,
            [.. _parts.Select(part =>
                new MeshRenderer(part.Mesh) { IsScenery = true, CastsShadow = part.CastsShadow }.Object), .. fixtures]);
        shown.Add(new Showing(this));
        if (IPhotographer.Current != null)
        {
            System.Threading.Tasks.Task.Run(BakeAhead);
        }

        return shown;
    }

    private MeshData[] Baked()
    {
        lock (_baking)
        {
            return _baked ??= BakeAll(_recipes);
        }
    }

    /// <summary>
    /// Bakes on a worker while the scene that shows it loads, under the curtain, so that its first picture finds the meshes
    /// made; one that is taken away first has nothing baked.
    /// </summary>
    private void BakeAhead()
    {
        lock (_baking)
        {
            if (_shown > 0)
            {
                _baked ??= BakeAll(_recipes);
            }
        }
    }

    /// <summary>Lets the meshes go once no scene shows the backdrop; coming back runs the recipes again.</summary>
    private void Hidden()
    {
        lock (_baking)
        {
            if (--_shown > 0)
            {
                return;
            }

            _baked = null;
            foreach (var part in _parts)
            {
                part.Mesh.Forget();
            }
        }
    }

    private static MeshData[] BakeAll(Func<Dice, Shape>[] recipes)
    {
        var baked = new MeshData[recipes.Length];
        System.Threading.Tasks.Parallel.For(0, recipes.Length, index =>
            baked[index] = recipes[index](new Dice(index + 1)).Mottled(Mottling).Bake(Finish.Landscape));
        return baked;
    }

    private sealed class Showing : Component
    {
        private readonly Backdrop _backdrop;

        public Showing(Backdrop backdrop)
        {
            _backdrop = backdrop;
            lock (backdrop._baking)
            {
                backdrop._shown++;
            }
        }

        protected override void OnDestroy() => _backdrop.Hidden();
    }
}
