/*
 * Counts down on a component put among the kept objects, where loading a scene does not close it;
 * its frames call Advance until End tells the listener. A set _playback means that a countdown
 * runs: Show then does nothing, and End does nothing without it, so each showing reports one
 * ending.
 */
namespace Platform.Services;

/// <summary>A countdown in place of a video. It runs on real time, because a fight may stand still behind it.</summary>
public sealed class LocalRewardedVideo : IRewardedVideo
{
    public const float Seconds = 5;

    private IVideoListener? _listener;
    private Playback? _playback;

    public event Action? Started;

    public bool IsReady => _listener != null;

    public bool IsShowing => _playback != null;

    public float SecondsLeft { get; private set; }

    public void Start(string gameId, bool testMode, IVideoListener listener)
    {
        _listener = listener;
        Log.Info($"Rewarded video ready for {gameId}, test mode {(testMode ? "on" : "off")}");
    }

    public void Show()
    {
        if (IsShowing)
        {
            return;
        }

        SecondsLeft = Seconds;
        _playback = new Playback(this);
        Scenes.Kept.Add(_playback);
        Started?.Invoke();
    }

    public void Skip() => End(VideoEnding.Skipped);

    private void Advance()
    {
        // Clamping lets the test for exactly zero succeed when a step overshoots: 0.01 left less
        // 0.02 gives 0.
        SecondsLeft = MathF.Max(0, SecondsLeft - GameTime.Step);
        if (SecondsLeft == 0)
        {
            End(VideoEnding.Finished);
        }
    }

    private void End(VideoEnding ending)
    {
        if (_playback == null)
        {
            return;
        }

        _playback.Object.Destroy();
        // Cleared before the listener hears, so that it may call Show again from its answer.
        _playback = null;
        _listener?.OnVideoEnded(ending);
    }

    private sealed class Playback(LocalRewardedVideo video) : Component
    {
        protected override void OnFrame() => video.Advance();
    }
}
