/*
 * Checks how pools create, reuse and hand out interface objects, both a pool with its own parent
 * and the one shared per type. NamingPool turns the pool's protected hooks into a list and a
 * counter, so a test can compare what was created and returned with what Pull gave.
 */
using Game.Service;
using Game.Service.Pool.Generic;
using Platform.Widgets;

namespace Tests.UI;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_preloads_two_reuses_the_last_returned_and_hands_out_on_top()
    {
        var parent = Scenes.Active.Add(new Canvas());
        var pool = new NamingPool(parent);
        Assert.Equal(2, pool.Created.Count);

        Pane[] pulled = [pool.Pull("a"), pool.Pull("b"), pool.Pull("c")];
        // Free instances come off last in, first out: the preloaded pair arrives as 1, 0, and the
        // third pull has to create index 2.
        Assert.Equal([pool.Created[1], pool.Created[0], pool.Created[2]], pulled);

        pool.Return(pulled[0]);
        Assert.Same(pulled[0], pool.Pull("d"));
        Assert.Equal(["b", "c", "d"], parent.Object.Children.Select(child => child.Name));

        pool.ReturnAll();
        Assert.DoesNotContain(parent.Object.Children, child => child.Active);
        // The count is still 1 from the single Return above, so ReturnAll does not go through
        // OnReturn.
        Assert.Equal(1, pool.Returns);
        Assert.Equal(Vector3.Zero, pool.Pull(needToScaleToZero: true).Object.LocalScale);
        Assert.True(pulled[0].Object.Active);
    }

    [Fact]
    public void An_instance_handed_back_twice_is_handed_out_once()
    {
        var pool = new NamingPool(Scenes.Active.Add(new Canvas()));
        var icon = pool.Pull("a");

        pool.Return(icon);
        pool.Return(icon);

        // Had the second Return queued the icon again, "b" and "c" would both get it.
        Assert.NotSame(pool.Pull("b"), pool.Pull("c"));
        Assert.Equal(1, pool.Returns);
    }

    [Fact]
    public void A_global_pool_is_shared_until_its_canvas_is_destroyed()
    {
        Resources.RegisterTemplate("Icon", () => new Image());
        var pool = GlobalUIPool<Image>.Get("Icon");
        // The type argument picks the pool: no template is registered as "Another" here, yet the
        // existing pool comes back.
        Assert.Same(pool, GlobalUIPool<Image>.Get("Another"));

        pool.Pull().Object.Parent!.Destroy();
        _run.Frames();

        Assert.Same(Scenes.Kept, GlobalUIPool<Image>.Get("Icon").Pull().Object.Scene);
    }

    private sealed class NamingPool(SceneObject parent) : ResourcePool<Pane, string>(parent, new Template(() => new Pane()))
    {
        public List<Pane> Created { get; } = [];

        public int Returns { get; private set; }

        protected override void OnCreated(Pane instance) => Created.Add(instance);

        protected override void OnReturn(Pane instance) => Returns++;

        protected override void OnReset(Pane instance, string p1) => instance.Named(p1);
    }
}
