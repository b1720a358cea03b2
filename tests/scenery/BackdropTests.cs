/*
 * Checks when a Backdrop bakes its meshes and how long it keeps them. Both tests hand it a bake
 * function that leaves a trace, put it into the active scene through Show, and read the vertices
 * through MeshOf. The first follows the sharing of one bake between two shown copies; the second
 * sets a photographer, under which baking must start by itself on another thread.
 */
using Game.Scenery;
using Platform.Modelling;
using Platform.Rendering;

namespace Tests.Scenery;

public sealed class BackdropTests
{
    [Fact]
    public void A_backdrop_keeps_its_meshes_while_a_scene_shows_it_and_bakes_them_again_after()
    {
        using var run = new TestRun();
        var baked = 0;
        // Counted with Interlocked, since baking may happen on a worker thread.
        var backdrop = new Backdrop("Yard", [_ => { System.Threading.Interlocked.Increment(ref baked); return Shapes.Slab(0x808080, 4, 0.2, 4); }], []);
        var first = Show(backdrop);
        var second = Show(backdrop);
        Assert.NotEmpty(MeshOf(first).Data.Vertices);

        second.Destroy();
        run.Frames();
        // One copy is still shown, so the meshes must outlive the other without a second bake.
        Assert.NotEmpty(MeshOf(first).Data.Vertices);
        Assert.Equal(1, baked);

        first.Destroy();
        run.Frames();
        // With both copies gone the meshes were let go, so showing the backdrop again raises the
        // count to 2.
        Assert.NotEmpty(MeshOf(Show(backdrop)).Data.Vertices);
        Assert.Equal(2, baked);
    }

    [Fact]
    public void Where_something_draws_a_shown_backdrop_is_baked_on_a_worker_before_anything_looks()
    {
        using var run = new TestRun();
        var bakers = new System.Collections.Concurrent.ConcurrentBag<int>();
        var backdrop = new Backdrop("Yard", [_ =>
        {
            bakers.Add(Environment.CurrentManagedThreadId);
            return Shapes.Slab(0x808080, 4, 0.2, 4);
        }], []);
        IPhotographer.Current = new NoCamera();
        try
        {
            var shown = Show(backdrop);
            // Waits before anything reads the mesh, because a read could itself cause the bake and
            // hide a missing early start.
            Assert.True(System.Threading.SpinWait.SpinUntil(() => !bakers.IsEmpty, TimeSpan.FromSeconds(10)));

            Assert.NotEmpty(MeshOf(shown).Data.Vertices);
            // Single also proves that reading the vertices did not bake a second time.
            Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(bakers));
        }
        finally
        {
            // The photographer is static and would otherwise stay set for later tests.
            IPhotographer.Current = null;
        }
    }

    private static SceneObject Show(Backdrop backdrop)
    {
        var shown = backdrop.Create();
        Scenes.Active.Add(shown);
        return shown;
    }

    private static Mesh MeshOf(SceneObject shown) => shown.Children[0].Components.OfType<MeshRenderer>().Single().Mesh!;

    /// <summary>Stands for a window, which draws; nothing here takes a picture.</summary>
    private sealed class NoCamera : IPhotographer
    {
        public SkiaSharp.SKImage Photograph(Camera camera, List<Visual> visuals, int width, int height, float density) =>
            throw new NotSupportedException();

        public SkiaSharp.SKImage PhotographScreen() => throw new NotSupportedException();
    }
}
