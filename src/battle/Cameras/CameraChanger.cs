using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>Keeps the near camera on while the fighters are within a distance, and the far one beyond it.</summary>
public sealed class CameraChanger(float defaultDistance, params CameraWithType[] cameras) : Component
{
    private readonly Dictionary<CameraType, VirtualCamera> _virtualCameras =
        cameras.ToDictionary(camera => camera.Type, camera => camera.VirtualCamera);

    private SceneObject? _firstPoint;
    private SceneObject? _secondPoint;

    public CameraType CurrentType { get; private set; } = CameraType.NearCamera;

    public VirtualCamera Current => _virtualCameras[CurrentType];

    public void SetTargets(SceneObject player, SceneObject enemy)
    {
        (_firstPoint, _secondPoint) = (player, enemy);
        Choose();
    }

    protected override void OnFrame() => Choose();

    private void Choose()
    {
        if (_firstPoint is not { IsDestroyed: false } || _secondPoint is not { IsDestroyed: false })
        {
            return;
        }

        var isFar = Vector3.Distance(_firstPoint.Position, _secondPoint.Position) > defaultDistance;
        var wanted = isFar ? CameraType.FarCamera : CameraType.NearCamera;
        if (wanted != CurrentType)
        {
            Current.Object.Active = false;
            CurrentType = wanted;
            Current.Object.Active = true;
        }
    }
}

/// <summary>The two framings of a fight.</summary>
public enum CameraType { NearCamera, FarCamera }

/// <summary>A fight camera and the framing it stands for.</summary>
public sealed record CameraWithType(VirtualCamera VirtualCamera, CameraType Type);
