/*
 * Flies the view from one side of the menu to another. The public Open methods choose the two
 * sides and the path, and Fly then starts two tasks: one moves the dolly of the side being left,
 * the other glides a shared look target to what the new side looks at. The destination changes at
 * once, but the new side's camera goes live when the flight ends, so the two differ while flying.
 * A new flight stops the tasks of the last one, and what follows their loops is then skipped,
 * MapLeft included.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Service;
using Platform.Cameras;

namespace Game;

/// <summary>The camera rig: it flies the view between the hero, the treasure and the two maps.</summary>
public sealed partial class MainMenu : Component
{
    private const int ActiveCamera = 100;
    private const int InactiveCamera = 10;
    private const float CameraShakeAmplitudeGain = 0.5f;
    private const float ShakeChangeSeconds = 0.5f;
    private const float FlightSeconds = 1;
    private const float TreasureFlightSeconds = 0.8f;
    /// <summary>
    /// Taken off the flight time so that the dolly reaches the end of its path early. A flight must
    /// last longer than this, as the difference is a divisor.
    /// </summary>
    private const float ArrivalSeconds = 0.2f;
    private const float GlideSeconds = 0.5f;
    private const float FadeSeconds = 0.4f;
    private const float MapDelay = 0.2f;

    private Side _destination;
    private RunningTask? _flight;
    private RunningTask? _glide;
    /// <summary>
    /// Layer that the real camera has or is about to get once the clouds cover the view.
    /// </summary>
    private int _layerAhead;

    public event Action? MapOpened;

    /// <summary>Raised when the view is back on the main side from a map.</summary>
    public event Action? MapLeft;

    /// <summary>
    /// False before the first flight too, since null does not match the pattern.
    /// </summary>
    public bool IsFlying => _flight is { IsDone: false };

    /// <summary>The view rests on the hero, and is not setting out from there.</summary>
    public bool IsOnMainSide => _main.IsLive && _destination == _main;

    public void OpenCampaign() => OpenMap(_campaign, _campaignView);

    public void OpenDungeon() => OpenMap(_dungeon, _dungeonView);

    public void OpenTreasure()
    {
        Fly(_main, _treasure, _treasure.PathFromMain, TreasureFlightSeconds, TreasureFlightSeconds);
        TweenCore.FadeOutCanvas(_mainCanvasGroup, FadeSeconds);
    }

    public void OpenMainMenu()
    {
        _campaignView.Close();
        TweenCore.FadeInCanvas(_mainCanvasGroup, FadeSeconds);
        // If the view is at or bound for another side, the way home starts there. If it is already
        // bound for the main side, the side still live is the one being left, and its flight
        // starts over.
        var from = _destination != _main ? _destination : _treasure.IsLive ? _treasure : _dungeon.IsLive ? _dungeon : _campaign;
        if (from == _dungeon)
        {
            _dungeonView.Close();
        }

        Fly(from, _main, from.PathToMain, FlightSeconds, GlideSeconds);
        GlobalEventSystem.DisableClicks(FlightSeconds);
    }

    /// <summary>Flies home unless the view is there already; the task lasts as long as the flight.</summary>
    public bool ReturnCameraToCenterIfNeeded([NotNullWhen(true)] out Routine? wait)
    {
        // An iterator does not start until it is run, so the second is counted from when the
        // caller runs the task. A view still on its way home also gets a wait and a new flight.
        wait = IsOnMainSide ? null : WaitFor(FlightSeconds);
        if (wait is not null)
        {
            OpenMainMenu();
        }

        return wait is not null;
    }

    protected override void OnFirstFrame()
    {
        _openCampaignButton.SetOnClick(OpenCampaign);
        _openDungeonButton.SetOnClick(OpenDungeon);
        _campaignView.MainButton.SetOnClick(OpenMainMenu);
        _dungeonView.MainButton.SetOnClick(OpenMainMenu);
    }

    private static Routine WaitFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private static Routine MoveTransform(SceneObject target, Vector3 to, float time)
    {
        var from = target.Position;
        // Starting at one frame's delta makes the first step move already. The loop stops short of
        // the full time, and the line after it lands exactly on the end.
        for (var elapsed = GameTime.Delta; elapsed < time; elapsed += GameTime.Delta)
        {
            target.Position = Vector3.Lerp(from, to, elapsed / time);
            yield return Wait.Frame;
        }

        target.Position = to;
    }

    private static Routine ChangeShake(CameraNoise noise, float amplitude)
    {
        var start = noise.AmplitudeGain;
        for (var elapsed = 0f; elapsed < ShakeChangeSeconds;)
        {
            elapsed += GameTime.Delta;
            // The last step usually overshoots: 0.51 of 0.5 seconds gives 1.02, which the clamp
            // turns into 1, so the gain ends exactly on the amplitude asked for.
            noise.AmplitudeGain = float.Lerp(start, amplitude, Maths.Clamp01(elapsed / ShakeChangeSeconds));
            yield return Wait.Frame;
        }
    }

    private void OpenMap(Side side, CampaignWindow view)
    {
        // The destination changes as soon as a flight starts, so a second request on the way to a
        // map or the treasure is dropped.
        if (_destination != _main)
        {
            return;
        }

        MapOpened?.Invoke();
        view.ShowWithDelay(MapDelay);
        TweenCore.FadeOutCanvas(_mainCanvasGroup, FadeSeconds);
        Fly(_main, side, side.PathFromMain, FlightSeconds, GlideSeconds);
        GlobalEventSystem.DisableClicks(FlightSeconds);
    }

    private void Fly(Side from, Side to, DollyPath path, float seconds, float glideSeconds)
    {
        // The shared target starts where the old side was looking, so the view turns smoothly from
        // there. The old side's own target stays in place for its next rest.
        _lookTarget.Position = from.LookTarget.Position;
        from.Camera.LookAt = _lookTarget;
        _destination = to;
        _flight?.Stop();
        _glide?.Stop();
        _flight = Run(MoveCameraByTrack(from, to, path, seconds));
        _glide = Run(MoveTransform(_lookTarget, to.LookTarget.Position, glideSeconds));
        if (to.LookTarget.Layer != _layerAhead)
        {
            _layerAhead = to.LookTarget.Layer;
            // The callback reads the field when it runs, so if another flight has changed the
            // layer by then, the camera gets the newer one.
            Clouds.Cross(() => _camera.Object.Layer = _layerAhead);
        }
    }

    private Routine MoveCameraByTrack(Side from, Side to, DollyPath path, float time)
    {
        (from.Dolly.Path, from.Dolly.PathPosition) = (path, 0);
        SetCameraActive(from);
        Run(ChangeShake(from.Noise, 0));
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += GameTime.Delta;
            // A one-second flight reaches 1 at 0.8 seconds and goes on to about 1.25, a treasure
            // flight of 0.8 seconds reaches it at 0.6. The exact 1 is set after the loop.
            from.Dolly.PathPosition = elapsed / (time - ArrivalSeconds);
            yield return Wait.Frame;
        }

        from.Dolly.PathPosition = 1;
        // The new side is put back at its eye before it goes live, or the view would show where
        // its last departure left it.
        to.Rest();
        SetCameraActive(to);
        Run(ChangeShake(to.Noise, CameraShakeAmplitudeGain));
        if (from == _campaign || from == _dungeon)
        {
            MapLeft?.Invoke();
        }
    }

    private void SetCameraActive(Side live)
    {
        // Giving the low priority to the other three leaves one live side, which IsLive and
        // OpenMainMenu rely on.
        foreach (var side in (ReadOnlySpan<Side>)[_main, _campaign, _treasure, _dungeon])
        {
            side.Camera.Priority = side == live ? ActiveCamera : InactiveCamera;
        }
    }
}
