/*
 * Plays a row of shots as a routine over the camera brain. Init comes first: it keeps the brain
 * and the camera to return to, stands this object between the two characters and gives each shot
 * its subject. PlayCinematic then blends into the first shot, runs the shots with a blend between
 * neighbours, and blends back to the base camera if asked. All blends go through one numbered
 * override, which holds the view until it is released.
 */
using Platform.Cameras;

namespace Game.Cinematic;

/// <summary>One shot of a cinematic, with the game seconds it runs and waits.</summary>
public readonly record struct CameraWithLifetime(
    ActionCamera ActionCamera, float Lifetime, float DelayBeforePlay = 0, float DelayAfterPlay = 0);

/// <summary>A cinematic: shots of two characters, played one after another.</summary>
public sealed class CameraPlayer : Component
{
    private const int OverrideNumber = 10;

    /// <summary>
    /// Entry i joins shot i to shot i + 1, and the entry at the last shot's index serves the way in
    /// and the way out. Three shots with 0.5, 0.5 and 0.6 blend in over 0.6, join over 0.5 twice
    /// and blend out over 0.6. Either outer blend needs as many timers as shots.
    /// </summary>
    private readonly float[] _blendTimers;
    private (CameraBrain Brain, VirtualCamera BaseCamera)? _stage;

    /// <param name="camerasWithLifeTime">The shots.</param>
    /// <param name="blendTimers">The blend after each shot; the last is also the blend into the first shot.</param>
    public CameraPlayer(CameraWithLifetime[] camerasWithLifeTime, params float[] blendTimers)
    {
        CamerasWithLifeTime = camerasWithLifeTime;
        _blendTimers = blendTimers;
        // Reads the list assigned above, so it has to follow it, and it needs at least one shot.
        ActiveCamera = CameraOf(0);
        foreach (var shot in camerasWithLifeTime)
        {
            Object.AddChild(shot.ActionCamera.Object);
        }
    }

    public event Action? OnAnimationEndsEvent;

    public IReadOnlyList<CameraWithLifetime> CamerasWithLifeTime { get; }

    /// <summary>Whether the shots' bearings count from the way to the defender, or else from the way to the attacker.</summary>
    public bool NeedToReverseAnimation { get; init; } = true;

    public VirtualCamera ActiveCamera { get; private set; }

    /// <summary>
    /// Counts each blend timer once, which fits a run with one of the two outer blends.
    /// </summary>
    public float Duration =>
        CamerasWithLifeTime.Sum(shot => shot.DelayBeforePlay + shot.Lifetime + shot.DelayAfterPlay) + _blendTimers.Sum();

    public int Priority
    {
        set
        {
            foreach (var shot in CamerasWithLifeTime)
            {
                shot.ActionCamera.CameraComponent.Priority = value;
            }
        }
    }

    private (CameraBrain Brain, VirtualCamera BaseCamera) Stage =>
        _stage ?? throw new InvalidOperationException($"{this} has not been given its characters");

    public void Init(CameraBrain brain, SceneObject attacker, SceneObject defender, VirtualCamera cameraToReturn)
    {
        _stage = (brain, cameraToReturn);
        // The shots are children of this object, so it is placed and turned before they are given
        // their targets; moving it afterwards would carry them off their subjects.
        Object.Position = (attacker.Position + defender.Position) / 2;
        // The looked-at point takes this object's own height, so that it turns without tilting,
        // however high the character stands.
        Object.LookAt((NeedToReverseAnimation ? defender : attacker).Position with { Y = Object.Position.Y });
        foreach (var camera in CamerasWithLifeTime.Select(shot => shot.ActionCamera))
        {
            switch (camera.CameraTargetType)
            {
                case CameraTargetType.Attacker: camera.UpdateTarget(attacker); break;
                case CameraTargetType.Defender: camera.UpdateTarget(defender); break;
                case CameraTargetType.Both: camera.UpdateTarget([attacker, defender]); break;
                default: throw new ArgumentOutOfRangeException(nameof(CameraTargetType), camera.CameraTargetType, null);
            }
        }
    }

    /// <summary>With a last blend the view is given back at the end; without one it stays on the last shot.</summary>
    public Routine PlayCinematic(bool needToFirstBlend, bool needToLastBlend)
    {
        var (brain, baseCamera) = Stage;
        var last = CamerasWithLifeTime.Count - 1;
        // Without a first blend this still runs with a duration of 0, because it is the call that
        // puts the first shot on the override.
        yield return Wait.For(PlayBlend(needToFirstBlend ? _blendTimers[last] : 0, brain.Shown ?? baseCamera, CameraOf(0)));
        for (var i = 0; i <= last; i++)
        {
            yield return Wait.For(PlayShot(CamerasWithLifeTime[i]));
            if (i < last && i < _blendTimers.Length)
            {
                yield return Wait.For(PlayBlend(_blendTimers[i], CameraOf(i), CameraOf(i + 1)));
            }
        }

        if (needToLastBlend)
        {
            yield return Wait.For(PlayBlend(_blendTimers[last], CameraOf(last), baseCamera));
            // Released once the blend has arrived at the base camera, so the view does not jump.
            brain.ReleaseOverride(OverrideNumber);
        }

        // Reached with or without a last blend, so listeners hear of the end even while the last
        // shot still holds the view.
        Priority = 0;
        OnAnimationEndsEvent?.Invoke();
    }

    /// <summary>
    /// The end camera counts as active from the start of the blend, not from its arrival.
    /// </summary>
    public Routine PlayBlend(float duration, VirtualCamera startCamera, VirtualCamera endCamera)
    {
        ActiveCamera = endCamera;
        return Stage.Brain.Blend(OverrideNumber, startCamera, endCamera, duration);
    }

    private static Routine PlayShot(CameraWithLifetime shot)
    {
        var end = shot.DelayBeforePlay + shot.Lifetime;
        // With a wait of 0.5, a run of 2 and a wait of 0.5, the share is counted from 0.5 to 2.5,
        // so it is a half at 1.5, and the loop stops once 3 is reached. Time is added before the
        // move is shown, so the first frame already counts.
        for (var elapsed = 0f; elapsed < end + shot.DelayAfterPlay;)
        {
            elapsed += GameTime.Delta;
            shot.ActionCamera.ShowMoment(Maths.Progress(shot.DelayBeforePlay, end, elapsed));
            yield return Wait.Frame;
        }
    }

    private VirtualCamera CameraOf(int shot) => CamerasWithLifeTime[shot].ActionCamera.CameraComponent;
}
