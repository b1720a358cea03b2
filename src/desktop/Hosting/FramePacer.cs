namespace Desktop.Hosting;

/// <summary>Keeps frames to sixty a second of real time, whatever the rate at which pictures appear.</summary>
public sealed class FramePacer
{
    /// <summary>Time beyond this is given up, or a slow picture would make the next one slower still.</summary>
    public const int MostFramesPerPicture = 5;

    private const double FrameSeconds = 1.0 / GameTime.FramesPerSecond;

    private double? _nextDue;

    /// <summary>How many frames to turn at that moment; none when it is too early.</summary>
    public int TakeDueFrames(double now)
    {
        var due = _nextDue ?? now;
        var frames = now < due ? 0 : (int)((now - due) / FrameSeconds) + 1;
        _nextDue = frames > MostFramesPerPicture ? now + FrameSeconds : due + frames * FrameSeconds;
        return Math.Min(frames, MostFramesPerPicture);
    }

    /// <summary>Owes nothing for the time until it is next asked.</summary>
    public void Rest() => _nextDue = null;
}
