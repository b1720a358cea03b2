/*
 * Mirrors the state of a LocalRewardedVideo in each late frame: the bar and the number follow its
 * remaining seconds, and the screen goes away when it stops showing. Skip only tells the video,
 * whose change of state then closes the screen.
 */
using Platform.Services;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Covers the game while the local rewarded video counts down, and lets the player skip it.</summary>
public sealed class VideoPlaceholder : Component
{
    private readonly LocalRewardedVideo _video;
    private readonly Slider _progress;
    private readonly Label _countdown;
    private int _secondsShown;

    public VideoPlaceholder(LocalRewardedVideo video)
    {
        _video = video;
        this.Build(new Canvas(SortingOrders.Services, Skin.Backdrop(
            new Column(
                    Skin.Triumph("QUORVEX", Skin.Icon(Icons.Video, 120)),
                    Skin.Panel(
                        Skin.Heading("Your reward is on its way"),
                        Skin.Bar(Palette.Green, 44, Skin.Value().As(out _countdown)).As(out _progress),
                        Skin.Paragraph("A video would play here. Skip it and you get no reward.")).Padding(32),
                    Skin.BlueButton("Skip", Skin.Icon(Icons.Skip)).As(out var skipButton).Named(UINames.Store.VideoSkipButton))
                .Gap(48).Width(Skin.DialogWidth))));
        skipButton.SetOnClick(video.Skip);
    }

    protected override void OnLateFrame()
    {
        // Returns after destroying, so the widgets are not updated once more.
        if (!_video.IsShowing)
        {
            Object.Destroy();
            return;
        }

        // Fills as time runs out: a quarter of the time left gives 0.75.
        _progress.Value = 1 - _video.SecondsLeft / LocalRewardedVideo.Seconds;
        // Rounded up, so 4.2 reads 5 and 0 appears only when no time is left.
        var seconds = (int)MathF.Ceiling(_video.SecondsLeft);
        // Sets the text only when the whole second changes, not every frame.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _countdown.Text = seconds.ToString();
        }
    }
}
