/*
 * Builds the health bar as flat strips stacked in front of one another: frame, pale loss, red
 * fill. The strips hang on a face object, which OnLateFrame turns and scales while the bar's own
 * object only holds the height. Each strip starts at x = 0 and runs towards negative x, so Stretch
 * can shorten it by scale alone without moving its full end.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Game.Battle;

public sealed partial class RendererBarView
{
    private const float Width = 1.9f;
    private const float Height = 0.24f;
    private const float Border = 0.06f;
    /// <summary>
    /// Keeps the strips from lying in one plane, where they would flicker through each other.
    /// </summary>
    private const float LayerGap = 0.012f;

    private static readonly Material Flat = new(Shading.Unlit);
    private static readonly Mesh Frame = Finish.Scenery.Mesh("Bar frame", () => Group(
        Strip(0x120E26, 0x120E26, Border),
        Strip(0x171636, 0x35305A, 0).At(0, 0, LayerGap)));

    private static readonly Mesh Loss = Finish.Scenery.Mesh("Bar loss", () => Strip(0xFFF6E0, 0xFFD65A, 0));
    private static readonly Mesh Life = Finish.Scenery.Mesh("Bar fill", () => Strip(0xFF7A62, 0xC91E28, 0));

    private readonly SceneObject _face = new("Face");
    private readonly SceneObject _loss;
    /// <summary>
    /// The starting value of Fill goes straight to its backing field, so its setter does not touch
    /// this before the constructor assigns it.
    /// </summary>
    private readonly SceneObject _fill;

    /// <param name="height">How high it floats above its parent's origin.</param>
    public RendererBarView(float height)
    {
        Object.LocalPosition = Vector3.UnitY * height;
        Object.AddChild(_face);
        // The frame holds two strips, at depths 0 and 1, so the loss starts at 2.
        AddLayer(Frame, 0);
        _loss = AddLayer(Loss, 2);
        _fill = AddLayer(Life, 3);
    }

    /// <summary>The bar faces the camera, so its left end on screen is its positive x: strips run from there.</summary>
    private static Shape Strip(int top, int bottom, float margin)
    {
        // With no margin the strip spans x from 0 to -1.9; the border's .06 widens that to .06 and
        // -1.96.
        var (left, right, high) = (margin, -Width - margin, Height / 2 + margin);
        return Patch(
            Vector3.UnitZ,
            (Point(left, high, 0), top), (Point(right, high, 0), top),
            (Point(right, -high, 0), bottom), (Point(left, -high, 0), bottom));
    }

    private static void Stretch(SceneObject strip, float share) => strip.LocalScale = new Vector3(share, 1, 1);

    private SceneObject AddLayer(Mesh mesh, int depth)
    {
        var layer = _face.AddChild(new MeshRenderer(mesh, Flat) { CastsShadow = false }.Object);
        // Half the width centres the full bar, from .95 to -.95. At a share of .5 it runs from .95
        // to 0.
        layer.LocalPosition = new Vector3(Width / 2, 0, depth * LayerGap);
        return layer;
    }
}
