namespace Platform.Services;

/// <summary>A service that shows videos which the player watches for a reward.</summary>
public interface IRewardedVideo
{
    bool IsReady { get; }

    void Start(string gameId, bool testMode, IVideoListener listener);

    void Show();
}

/// <summary>Hears how a video ended, on the main thread.</summary>
public interface IVideoListener
{
    void OnVideoEnded(VideoEnding ending);

    void OnVideoError(string message);
}

/// <summary>How a video ended.</summary>
public enum VideoEnding { Finished, Skipped, Failed }
