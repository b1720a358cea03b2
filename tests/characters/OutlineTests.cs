/*
 * Tests OutlineModel, which draws an outline through a child renderer with smoothed normals. One
 * test lets it create that child from the model's mesh, the other gives it a child that already
 * exists. Both run a frame after adding the cube to the scene, before they look at the result.
 */
using Game.Figures;
using Platform.Modelling;
using Platform.Rendering;

namespace Tests.Characters;

public sealed class OutlineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly MeshRenderer _cube = new(Cube()) { CastsShadow = false };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_outline_is_a_smoothed_copy_that_follows_its_settings_and_leaves_the_model_alone()
    {
        var outline = _cube.Object.Add(new OutlineModel());
        Scenes.Active.Add(_cube);
        _run.Frames(1);
        (outline.OutlineColor, outline.OutlineWidth) = (Color.Black, 3);
        // Changed settings are expected on the copy's material after one more frame.
        _run.Frames(1);

        var copy = Assert.Single(_cube.Object.Children).Get<MeshRenderer>()!;
        Assert.Equal(Shading.Outline, copy.Material.Shading);
        Assert.Equal((Color.Black, 3f), (copy.Material.OutlineColor, copy.Material.OutlineWidth));
        Assert.False(copy.CastsShadow);
        // A smoothed normal is the plain average of the three face normals at a corner, not scaled
        // back to length 1: corner (1, 1, 1) gets (1/3, 1/3, 1/3), which is its position divided
        // by 3.
        Assert.All(copy.Mesh!.Data.Vertices, vertex => Assert.True(Vector3.Distance(vertex.Position / 3, vertex.Normal) < 1e-3));
        Assert.All(_cube.Mesh!.Data.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length()));
        Assert.Equal(Shading.Lit, _cube.Material.Shading);
    }

    [Fact]
    public void A_ready_made_outline_child_keeps_its_mesh_until_given_another()
    {
        var (first, second) = (Cube(), Cube());
        // The child has to exist under this name before the outline starts, or a second one would
        // be added.
        var child = _cube.Object.AddChild(new SceneObject("Outline")).Add(new MeshRenderer(first));
        var outline = _cube.Object.Add(new OutlineModel());
        Scenes.Active.Add(_cube);
        _run.Frames(1);

        Assert.Single(_cube.Object.Children);
        Assert.Equal((first, Shading.Outline), (child.Mesh, child.Material.Shading));

        outline.UpdateOutlineMesh(second);

        Assert.Same(second, child.Mesh);
        Assert.All(second.Data.Vertices, vertex => Assert.True(Vector3.Distance(vertex.Position / 3, vertex.Normal) < 1e-3));
    }

    private static Mesh Cube() => Finish.Scenery.Mesh(nameof(Cube), () => Shapes.Slab(0x808080, 2, 2, 2));
}
