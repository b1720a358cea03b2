using Platform.Cameras;
using Platform.Rendering;

namespace Game.Battle.Cameras;

/// <summary>All that films a fight: the camera, its near and far framings, their shake, and the cinematics.</summary>
public sealed class CameraRig : Component
{
    private const int FightPriority = 10;
    private const float FarFrom = 10;

    public CameraRig()
    {
        Brain = new CameraBrain(Camera) { BlendSeconds = 0.9f };
        var near = new FightFraming(Framing.Near);
        var far = new FightFraming(Framing.Far);
        NearCamera = CameraFor(near);
        var farCamera = CameraFor(far);
        farCamera.Object.Active = false;
        var changer = new CameraChanger(FarFrom, new(NearCamera, CameraType.NearCamera), new(farCamera, CameraType.FarCamera));
        BattleCamera = new BattleCamera(near, far, changer);
        CinematicPlayer = new CinematicPlayer(Brain, changer);
        Object.AddChildren(Camera, Brain, NearCamera, farCamera, BattleCamera, CinematicPlayer);
    }

    public Camera Camera { get; } = new();

    public CameraBrain Brain { get; }

    /// <summary>Blows set its gain to between 8 and 15, which is a jolt of a third to two thirds of a degree.</summary>
    public CameraNoise Noise { get; } = new(degreesPerGain: 0.042f, frequency: 15);

    public VirtualCamera NearCamera { get; }

    public BattleCamera BattleCamera { get; }

    public CinematicPlayer CinematicPlayer { get; }

    private VirtualCamera CameraFor(FightFraming framing) =>
        new() { Priority = FightPriority, Body = framing, LookAt = framing.Object, Noise = Noise };
}
