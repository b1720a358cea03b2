using Game.Battle;
using Game.Service;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Shows the numbers that rise and fade where a blow or a heal has landed, on a canvas of its own.</summary>
public sealed class PopupTextSpawner : Component
{
    private const int SpawnYOffset = Device.ScreenHeight * 350 / 1920;
    private const float ScaleUpTextDuration = 0.2f;
    private const float FadingTextDuration = 0.7f;

    // Quick hits land on the same spot, so each number takes the next of these places beside it.
    private static readonly float[] Lanes = [46, -46, 0];

    private readonly Canvas _canvasToTextSpawn = new(SortingOrders.Markers);
    private ResourcePool<PopupTextView>? _popupTextPool;
    private int _lane;

    public PopupTextSpawner() => Object.AddChild(_canvasToTextSpawn.Object);

    /// <summary>Shows the message above a point of the screen, by default as high as a fighter's head.</summary>
    public void SpawnText(Vector3 position, string message, Color color, float? lift = null)
    {
        _popupTextPool ??= new ResourcePool<PopupTextView>(_canvasToTextSpawn, PopupTextView.TemplatePath);
        _lane = (_lane + 1) % Lanes.Length;
        var text = _popupTextPool.Pull();
        text.Pane.ScreenPosition = new Vector2(position.X + Lanes[_lane], position.Y + (lift ?? SpawnYOffset));
        text.Init(message, color, ScaleUpTextDuration, FadingTextDuration, Curve.Overshoot, _popupTextPool);
    }
}
