using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using Platform.Widgets;

namespace Platform.Rendering;

/// <summary>What one camera shows, ready for a host to draw. Keep one per camera: it remembers the baked scenery.</summary>
public sealed partial class SceneDrawList
{
    private readonly SpriteAtlas _atlas;
    private readonly object _keeper;
    private readonly Lighting _studio = new();
    private readonly Material _shinyScenery = new() { Emphasis = 0 };
    private readonly List<Visual> _visuals = [];
    private readonly Pile<Lamp> _lamps = new();
    private List<Visual> _bakedFrom = [];
    private List<Visual> _toBake = [];
    private Task<BakedScenery>? _lit;

    // Counts bakes on workers in the whole process, which finish whatever becomes of the lists that started them.
    private static int _lightingAhead;

    /// <param name="keeper">
    /// What the host keeps taken scenery in. Lists that share one show each other's scenery without baking it again;
    /// unless given, the list is its own.
    /// </param>
    public SceneDrawList(SpriteAtlas atlas, object? keeper = null) =>
        (_atlas, Lighting, _keeper) = (atlas, _studio, keeper ?? this);

    public Viewpoint View { get; private set; }

    public Lighting Lighting { get; internal set; }

    /// <summary>
    /// Whether new scenery is lit on a worker, the list showing none meanwhile, rather than in the picture that first
    /// shows it. A scene change's curtain hides the wait: see <see cref="IsLightingScenery"/>.
    /// </summary>
    public bool LightsAhead { get; set; }

    /// <summary>
    /// Whether a mesh that is not built yet is left out, and built on a worker, rather than built in the picture: so it
    /// is while a curtain hides the picture, which waits for the workers: see <see cref="Mesh.IsAnyBuildingAhead"/>.
    /// </summary>
    public bool HoldsBackUnbuilt { get; set; }

    /// <summary>Whether any list is still waiting for scenery that a worker lights.</summary>
    public static bool IsLightingScenery => Volatile.Read(ref _lightingAhead) > 0;

    /// <summary>A new instance whenever scenery, or the light on it, comes or goes.</summary>
    public BakedScenery? Scenery { get; private set; }

    /// <summary>The triangles of the scenery that are in sight.</summary>
    public Pile<int> SceneryInSight { get; } = new();

    public SolidBatch Solids { get; } = new();

    public EffectBatch Effects { get; } = new();

    internal List<PointLight> Lamps { get; } = [];

    internal List<MeshRenderer> SceneryParts { get; } = [];

    /// <summary>Lists what runs in the camera's layer, for a picture of that width over height.</summary>
    public void Build(Camera camera, float aspect)
    {
        _visuals.Clear();
        var layer = camera.Object.Layer;
        foreach (var visual in Visual.Shown)
        {
            if (visual.Object.Layer == layer)
            {
                _visuals.Add(visual);
            }
        }

        Build(camera, aspect, _visuals);
    }

    /// <summary>Lists just these, whether or not they are in a scene.</summary>
    public void Build(Camera camera, float aspect, List<Visual> visuals)
    {
        View = new Viewpoint(camera, aspect);
        GatherLights(visuals);
        SceneryParts.Clear();
        Solids.Begin(View, Lighting.ToSun);
        Effects.Clear();
        foreach (var visual in visuals)
        {
            if (!IsLight(visual))
            {
                DrawOrSwitchOff(visual);
            }
        }

        ListScenery();
        Effects.Sort();
    }

    /// <summary>Adds a mesh, with one matrix for all of it or one for each bone.</summary>
    public void AddMesh(MeshData mesh, ReadOnlySpan<Matrix4x4> pose, Material material, Color tint, bool castsShadow, int order)
    {
        tint *= material.Tint;
        if (material.Shading is Shading.Translucent or Shading.Additive)
        {
            AddTranslucentMesh(mesh, pose, material, tint.WithAlpha(tint.A * material.Intensity), order);
        }
        else
        {
            Solids.Add(mesh, pose, material, tint, castsShadow, _lamps.Items);
        }
    }

    private static bool IsLight(Visual visual) => visual is Rendering.Lighting or PointLight;

    private void GatherLights(List<Visual> visuals)
    {
        Lighting = _studio;
        Lamps.Clear();
        foreach (var visual in visuals)
        {
            if (IsLight(visual))
            {
                visual.Draw(this);
            }
        }

        _lamps.Clear();
        foreach (var lamp in Lamps)
        {
            _lamps.Add(new Lamp(lamp));
        }
    }

    /// <summary>
    /// Art is built when first drawn; a recipe that fails must not take the picture with it, nor fail every frame.
    /// </summary>
    private void DrawOrSwitchOff(Visual visual)
    {
        try
        {
            visual.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, visual);
            visual.Enabled = false;
        }
    }

    /// <summary>
    /// The scenery baked in this light, from the last bake if it is still whole; a new bake runs on a worker when the list
    /// lights ahead.
    /// </summary>
    private Task<BakedScenery> Bake()
    {
        if (Lighting.LastBake is not { } bake || bake.Scenery.IsFaulted
            || (bake.Scenery.IsCompletedSuccessfully && !IsWhole(bake.Scenery.Result))
            || !bake.Parts.SequenceEqual(_bakedFrom))
        {
            Lamp[] lamps = [.. Lamps.Where(lamp => lamp.IsScenery).Select(lamp => new Lamp(lamp))];
            BakedScenery.Placed[] parts =
                [.. SceneryParts.Select(part => new BakedScenery.Placed(part, part.Object.WorldMatrix))];
            var lighting = Lighting;
            var scenery = new Task<BakedScenery>(() => new BakedScenery(parts, lighting, lamps));
            if (LightsAhead)
            {
                Interlocked.Increment(ref _lightingAhead);
                scenery.ContinueWith(_ => Interlocked.Decrement(ref _lightingAhead), TaskScheduler.Default);
                scenery.Start(TaskScheduler.Default);
            }
            else
            {
                scenery.RunSynchronously(TaskScheduler.Default);
            }

            Lighting.LastBake = bake = ([.. _bakedFrom], scenery);
        }

        return bake.Scenery;
    }

    /// <summary>
    /// Scenery that a host has taken to the graphics side is no longer whole here, unless the keeper of this list's host
    /// still holds it.
    /// </summary>
    private bool IsWhole(BakedScenery scenery) => !scenery.IsTaken || scenery.Holder == _keeper;

    private void ListScenery()
    {
        _toBake.Clear();
        _toBake.Add(Lighting);
        foreach (var part in SceneryParts)
        {
            _toBake.Add(part);
        }

        foreach (var lamp in Lamps)
        {
            if (lamp.IsScenery)
            {
                _toBake.Add(lamp);
            }
        }

        if (!CollectionsMarshal.AsSpan(_toBake).SequenceEqual(CollectionsMarshal.AsSpan(_bakedFrom))
            || (Scenery != null && !IsWhole(Scenery)))
        {
            (_bakedFrom, _toBake) = (_toBake, _bakedFrom);
            Scenery = null;
            _lit = SceneryParts.Count == 0 ? null : Bake();
        }

        if (_lit != null && (_lit.IsCompleted || !LightsAhead))
        {
            // Scenery that fails to bake stays away, rather than failing every picture.
            try
            {
                Scenery = _lit.GetAwaiter().GetResult();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }

            _lit = null;
        }

        SceneryInSight.Clear();
        if (Scenery != null)
        {
            Scenery.ListVisible(View, SceneryInSight);
            Solids.Add(Scenery.Shiny, [Matrix4x4.Identity], _shinyScenery, Color.White, castsShadow: false, _lamps.Items);
        }
    }
}
