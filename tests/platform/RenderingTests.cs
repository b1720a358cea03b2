/*
 * Checks how a scene becomes a picture: projection, baked scenery, meshes built by workers,
 * particles and allocation. xUnit makes a new instance for each test, so each has its own run,
 * draw list and camera. A test adds components to the active scene, sets flags on the list, calls
 * Build and looks at what was listed. Build reuses one list, whose state carries over from picture
 * to picture, while BuildAnother starts a fresh one. Tests of background work hold a mesh recipe
 * at a gate, so that the pictures before and after it can be told apart.
 */
using System.Threading;
using Platform.Modelling;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.Platform;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Shared by the tests of this class. The slow meshes below hand out its Data too, so nothing
    /// but their gate sets them apart from it.
    /// </summary>
    private static readonly Mesh Crate = Finish.Figure.Mesh(nameof(Crate), () => Shapes.Slab(0xFFFFFF, 2, 2, 2));

    /// <summary>
    /// Field initialisers run before the constructor body, so the run exists by the time the camera
    /// is added to the active scene.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly SceneDrawList _list = new(new SpriteAtlas());
    private readonly Camera _camera;

    public RenderingTests() => _camera = Scenes.Active.Add(new Camera().Aim(new Vector3(0, 0, -10), Vector3.Zero));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_point_on_the_screen_leads_back_to_the_point_in_the_world()
    {
        // The camera looks along +Z from Z = -12, so a point at Z = -20 lies behind it and must
        // come back with a negative depth. The shift is set to make sure that both directions of
        // the projection take it into account.
        _camera.Aim(new Vector3(3, 9, -12), Vector3.UnitY).Shift = new Vector2(0, -0.06f);
        var point = new Vector3(2, 3, 1);

        var seen = _camera.WorldToScreen(point);
        var ray = _camera.ScreenRay(seen.AsVector2());

        Assert.True(seen is { X: > Device.ScreenWidth / 2f, Y: > Device.ScreenHeight / 2f, Z: > 0 });
        // Going along the ray by the distance from its origin to the point lands on the point only
        // if the ray's direction has length 1, so this checks that as well.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), tolerance: 0.001f);
        Assert.True(_camera.WorldToScreen(new Vector3(3, 9, -20)).Z < 0);
    }

    [Fact]
    public void Scenery_is_baked_once_and_only_what_faces_the_eye_within_its_view_is_listed()
    {
        Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true });
        var aside = Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true }).Object;
        aside.Position = new Vector3(50, 0, 0);
        var baked = Build().Scenery;

        // One face of the near crate is turned to the eye, which makes two triangles of three
        // corners. The crate at X = 50 is baked too but lies outside the view.
        Assert.Equal(2 * 3, _list.SceneryInSight.Count);
        Assert.Same(baked, Build().Scenery);

        // Switching an object off changes what the scenery consists of, so the cached bake may not
        // be used again.
        aside.Active = false;
        Assert.NotSame(baked, Build().Scenery);
    }

    [Fact]
    public void A_list_that_lights_ahead_shows_no_scenery_until_a_worker_has_lit_it_and_a_whole_picture_waits_for_it()
    {
        // The worker stays inside the mesh recipe until the gate is set. Without it the lighting
        // could finish before the first two pictures are checked.
        using var gate = new ManualResetEventSlim();
        var slow = new Mesh("Slow", () =>
        {
            gate.Wait();
            return Crate.Data;
        });
        Scenes.Active.Add(new Lighting(), new MeshRenderer(slow) { IsScenery = true });
        _list.LightsAhead = true;

        Assert.Null(Build().Scenery);
        Assert.True(SceneDrawList.IsLightingScenery);
        Assert.Null(Build().Scenery);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !SceneDrawList.IsLightingScenery, TimeSpan.FromSeconds(10)));
        var lit = Build().Scenery;
        Assert.NotNull(lit);
        Assert.Same(lit, Build().Scenery);

        // Scenery that comes while a list does not light ahead is in the very picture that lists it.
        _list.LightsAhead = false;
        Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true });
        Assert.NotSame(lit, Build().Scenery);
        // The check above would also pass for null, so this one proves that the new scenery is
        // really there.
        Assert.NotNull(_list.Scenery);
    }

    [Fact]
    public void A_list_that_holds_back_leaves_a_figure_out_until_a_worker_has_built_it_once()
    {
        using var gate = new ManualResetEventSlim();
        var builds = 0;
        var slow = new Mesh("Slow", () =>
        {
            // The recipe runs on a worker while the test goes on, hence the interlocked count.
            Interlocked.Increment(ref builds);
            gate.Wait();
            return Crate.Data;
        });
        Scenes.Active.Add(new MeshRenderer(slow));
        _list.HoldsBackUnbuilt = true;

        Assert.Equal(0, Build().Solids.Surfaces.Count);
        Assert.True(Mesh.IsAnyBuildingAhead);
        Assert.Equal(0, Build().Solids.Surfaces.Count);

        // A list that does not hold back takes the triangles from the worker rather than building them again.
        gate.Set();
        _list.HoldsBackUnbuilt = false;
        // The gate must be open before this picture, because it needs the triangles at once and
        // the recipe would otherwise still be waiting. The count of 1 shows that the worker's
        // result was used.
        Assert.NotEqual(0, Build().Solids.Surfaces.Count);
        Assert.Equal(1, builds);
        Assert.True(SpinWait.SpinUntil(() => !Mesh.IsAnyBuildingAhead, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Another_camera_shares_the_baked_scenery_until_a_host_has_taken_its_vertices()
    {
        Scenes.Active.Add(new Lighting(), new MeshRenderer(Crate) { IsScenery = true });
        var baked = Build().Scenery!;
        Assert.Same(baked, BuildAnother().Scenery);

        // Vertices can be taken from a bake once. After that a list that has yet to get them needs
        // a bake of its own, and a second call on the same bake throws.
        baked.TakeVertices();
        var whole = BuildAnother().Scenery!;
        Assert.NotSame(baked, whole);
        Assert.NotEqual(0, whole.TakeVertices().Length);
        Assert.Throws<InvalidOperationException>(() => whole.TakeVertices());
    }

    [Fact]
    public void A_list_goes_back_to_scenery_that_its_host_still_holds_without_lighting_it_again()
    {
        // Two places with a light and a crate each, so that Show can switch a whole place on or
        // off through the objects of its parts.
        Component[] yard = [new Lighting(), new MeshRenderer(Crate) { IsScenery = true }];
        Component[] map = [new Lighting(), new MeshRenderer(Crate) { IsScenery = true }];
        Scenes.Active.Add([.. yard.Concat(map).Select(part => part.Object)]);
        var inYard = Show(yard, map);
        inYard.TakeVertices();
        // The holder marks the taken vertices as still in use. While it is set, coming back to the
        // yard gives the same bake; once it is null, the same round trip bakes anew.
        inYard.Holder = _list;

        Assert.NotSame(inYard, Show(map, yard));
        Assert.Same(inYard, Show(yard, map));

        inYard.Holder = null;
        Show(map, yard);
        Assert.NotSame(inYard, Show(yard, map));

        Assert.False(inYard.IsStale);
        // Losing the yard's light makes its bake stale, though not before a frame has run after
        // the Destroy.
        yard[0].Object.Destroy();
        _run.Frames();
        Assert.True(inYard.IsStale);
    }

    [Fact]
    public void Lists_of_one_keeper_share_the_scenery_it_holds_and_bake_it_again_once_it_is_let_go()
    {
        var keeper = new object();
        // Both lists name the same keeper, so a bake held by it serves either of them even though
        // its vertices are already taken.
        var (map, preview) = (new SceneDrawList(new SpriteAtlas(), keeper), new SceneDrawList(new SpriteAtlas(), keeper));
        Scenes.Active.Add(new Lighting(), new MeshRenderer(Crate) { IsScenery = true });
        map.Build(_camera, aspect: 1);
        var held = map.Scenery!;
        held.TakeVertices();
        held.Holder = keeper;

        preview.Build(_camera, aspect: 1);
        Assert.Same(held, preview.Scenery);

        // Another camera's scenery took its place on the graphics side while this one still showed it.
        held.Holder = null;
        map.Build(_camera, aspect: 1);
        Assert.NotSame(held, map.Scenery);
        Assert.NotEqual(0, map.Scenery!.TakeVertices().Length);
    }

    [Fact]
    public void A_model_that_cannot_be_built_is_reported_once_and_the_rest_is_drawn()
    {
        Scenes.Active.Add(
            new MeshRenderer(new Mesh("Broken", () => throw new InvalidDataException("bad model"))), new MeshRenderer(Crate));

        // The crate must still be listed although the recipe of the mesh beside it throws.
        Assert.NotEqual(0, Build().Solids.Surfaces.Count);
        _run.ExpectError("bad model");
        Build();
    }

    [Fact]
    public void Particles_come_after_their_delay_for_their_duration_and_play_with_their_parent()
    {
        var stream = new Particles(new ParticleStyle { Burst = 5, Rate = 20, Delay = 0.5f, Duration = 1, Lifetime = 3 });
        var flash = Scenes.Active.Add(new Particles(new ParticleStyle { Burst = 1, Lifetime = 0.2 }, stream));

        flash.Play();
        _run.Frames();
        Assert.Equal((1, 0), (flash.Count, stream.Count));

        // The stream starts at 0.5 s and stops at 1.5 s, giving a burst of 5 and 20 * 1 more, 25
        // at most. With a lifetime of 3 s none has died yet, while the flash's one particle is
        // gone after 0.2 s.
        _run.Seconds(2);
        Assert.Equal((0, false), (flash.Count, stream.IsEmitting));
        Assert.InRange(stream.Count, 24, 25);

        // The stream hangs on the flash, so hiding the flash's object clears the stream's
        // particles too.
        flash.Object.Active = false;
        Assert.Equal(0, stream.Count);
    }

    [Fact]
    public void A_steady_picture_is_listed_without_garbage()
    {
        Scenes.Active.Add(
            new MeshRenderer(Crate),
            new MeshRenderer(Crate) { IsScenery = true },
            new MeshRenderer(Crate, new Material(Shading.Additive)),
            new PointLight(Color.White, 5),
            new WorldSprite(EffectSprites.Ring, 2),
            new Trail(width: 1),
            new Particles(new ParticleStyle { Burst = 50, Lifetime = 10 }) { PlaysOnEnable = true });
        // A second of play and two pictures let buffers grow and caches fill first. The third
        // picture is measured, and on this thread alone.
        _run.Seconds(1);
        Build();
        Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Answers the shared list itself, so results read from an earlier call change with the next
    /// one. Keep a reference to Scenery to compare pictures.
    /// </summary>
    private SceneDrawList Build()
    {
        _list.Build(_camera, aspect: 1);
        return _list;
    }

    /// <summary>The scenery of a list that shows one place and not the other.</summary>
    private BakedScenery Show(Component[] shown, Component[] hidden)
    {
        Array.ForEach(shown, part => part.Object.Active = true);
        Array.ForEach(hidden, part => part.Object.Active = false);
        return Build().Scenery!;
    }

    /// <summary>
    /// The new list has its own atlas and no keeper, so any scenery it shares with another list
    /// comes from outside both.
    /// </summary>
    private SceneDrawList BuildAnother()
    {
        var list = new SceneDrawList(new SpriteAtlas());
        list.Build(_camera, aspect: 1);
        return list;
    }
}
