using Game.Battle.Cameras;
using Game.UI;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.View.Battle;

/// <summary>The arrow that floats over the hero's target, on a canvas below the rest of the screen.</summary>
public sealed class TargetMarker : Component
{
    private const float FullSizeWithin = 30;

    private static readonly Vector3 AboveHealthBar = Vector3.UnitY * 0.85f;

    public TargetMarker(Camera camera)
    {
        var arrow = Skin.Icon(Icons.Marker, 52).With(Skin.Throb(0.08f, 6));
        FollowTarget = new UiFollowTarget(arrow, camera, AboveHealthBar, FullSizeWithin) { HeightOf = Stature.Of };
        Object.AddChild(new Canvas(SortingOrders.Markers, FollowTarget).Object);
    }

    public UiFollowTarget FollowTarget { get; }
}
