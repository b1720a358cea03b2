using Platform.Services;

namespace Game.Service;

/// <summary>The front of the rewarded-video service.</summary>
public sealed class VideoProvider : IVideoListener
{
    private readonly IRewardedVideo _service = DeviceServices.Current.Video;
    private Result<VideoResult>? _result;

    public VideoProvider()
    {
        var settings = DeviceServices.Current.Settings;
        _service.Start(settings.GameId, settings.VideoTestMode, this);
    }

    /// <summary>Shows a video and ends when it is over. A second call takes the first one's place.</summary>
    public Routine StartVideo(Result<VideoResult> result)
    {
        _result = result;
        result.Value = VideoResult.Wait;
        if (_service.IsReady)
        {
            _service.Show();
        }
        else
        {
            result.Value = VideoResult.NotReady;
        }

        while (_result is { Value: VideoResult.Wait })
        {
            yield return Wait.Frame;
        }

        _result = null;
    }

    public void OnVideoEnded(VideoEnding ending) => _result?.Value = ending switch
    {
        VideoEnding.Finished => VideoResult.Success,
        VideoEnding.Skipped => VideoResult.Canceled,
        _ => VideoResult.Error,
    };

    public void OnVideoError(string message) => _result?.Value = VideoResult.Error;
}

/// <summary>How a rewarded video ended; <see cref="Wait"/> while it has not.</summary>
public enum VideoResult { Wait, NotReady, Canceled, Error, Success }
