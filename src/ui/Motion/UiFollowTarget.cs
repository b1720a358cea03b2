using Platform.Cameras;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Keeps a marker on the screen over an object of the 3D scene.</summary>
public sealed class UiFollowTarget : Component
{
    private readonly Image _image;
    private readonly Camera _camera;
    private readonly Vector3 _offset;
    private readonly float _distanceToScale;
    private SceneObject? _target;

    /// <param name="image">The marker's picture.</param>
    /// <param name="camera">The camera that sees the target.</param>
    /// <param name="offset">From the target to the marker, in the target's units.</param>
    /// <param name="distanceToScale">Beyond this distance from the camera the marker shrinks.</param>
    public UiFollowTarget(Image image, Camera camera, Vector3 offset, float distanceToScale)
    {
        (_image, _camera, _offset, _distanceToScale) = (image, camera, offset, distanceToScale);
        this.Build(image);
        TurnGraphics(false);
    }

    /// <summary>How much higher the marker floats over a given target, where targets differ in height.</summary>
    public Func<SceneObject, float>? HeightOf { get; init; }

    // After the camera has moved, or the marker would trail its target by a frame.
    public override int FrameOrder => CameraBrain.Order + 1;

    public void SetTarget(SceneObject? target)
    {
        TurnGraphics(target is not null);
        _target = target;
    }

    public void TurnGraphics(bool isTurn) => _image.Object.Active = isTurn;

    protected override void OnLateFrame()
    {
        if (_target is not { IsDestroyed: false })
        {
            return;
        }

        var point = _target.Position + _offset * _target.LocalScale.X + Vector3.UnitY * (HeightOf?.Invoke(_target) ?? 0);
        var onScreen = _camera.WorldToScreen(point);
        this.Pane.ScreenPosition = new Vector2(onScreen.X, onScreen.Y);
        Object.LocalScale = new Vector3(Maths.Clamp01(_distanceToScale / Vector3.Distance(_camera.Object.Position, point)));
    }
}
