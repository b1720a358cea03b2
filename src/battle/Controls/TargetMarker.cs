using Game.Battle.Cameras;
using Game.UI;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.View.Battle;

/// <summary>The arrow that floats over the hero's target, on a canvas below the rest of the screen.</summary>
public sealed class TargetMarker : Component
{
    private const float FullSizeWithin = 30;

    public TargetMarker(Camera camera)
    {
        var arrow = Skin.Icon(Icons.Marker, 52).Offset(0, 44).With(Skin.Throb(0.08f, 6));
        FollowTarget = new UiFollowTarget(arrow, camera, Vector3.Zero, FullSizeWithin) { HeightOf = Stature.Of };
        Object.AddChild(new Canvas(SortingOrders.Markers, FollowTarget).Object);
    }

    public UiFollowTarget FollowTarget { get; }
}
