using Game.Scenery;
using Platform.Modelling;
using Platform.Rendering;
using Tests.Driver;

namespace Tests.Scenery;

public sealed class BackdropTests
{
    [Fact]
    public void A_backdrop_keeps_its_meshes_while_a_scene_shows_it_and_bakes_them_again_after()
    {
        using var run = new TestRun();
        var baked = 0;
        var backdrop = new Backdrop("Yard", [_ => { System.Threading.Interlocked.Increment(ref baked); return Shapes.Slab(0x808080, 4, 0.2, 4); }], []);
        var first = Show(backdrop);
        var second = Show(backdrop);
        Assert.NotEmpty(MeshOf(first).Data.Vertices);

        second.Destroy();
        run.Frames();
        Assert.NotEmpty(MeshOf(first).Data.Vertices);
        Assert.Equal(1, baked);

        first.Destroy();
        run.Frames();
        Assert.NotEmpty(MeshOf(Show(backdrop)).Data.Vertices);
        Assert.Equal(2, baked);
    }

    private static SceneObject Show(Backdrop backdrop)
    {
        var shown = backdrop.Create();
        Scenes.Active.Add(shown);
        return shown;
    }

    private static Mesh MeshOf(SceneObject shown) => shown.Children[0].Components.OfType<MeshRenderer>().Single().Mesh!;
}
