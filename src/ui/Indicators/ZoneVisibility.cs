using Platform.Rendering;

namespace Game.UI;

/// <summary>Fades a zone in as a target moves away from its middle.</summary>
public sealed class ZoneVisibility(MeshRenderer renderer, SceneObject target, float minDistance, float maxDistance) : Component
{
    private const float LeastVisible = 0.01f;

    // Other renderers may share the material and must not fade along.
    protected override void OnCreate() => renderer.Material = renderer.Material.Copy();

    protected override void OnFrame()
    {
        var visibility = Maths.Progress(minDistance, maxDistance, Vector3.Distance(target.Position, Object.Position));
        renderer.SetEnabled(visibility > LeastVisible);
        renderer.Material.Intensity = visibility;
    }
}
