using Platform.Widgets;

namespace Game.UI;

/// <summary>The curtain that hides the change from one scene to the next. It starts clear.</summary>
public sealed class FadeCanvas : Component
{
    private const float FadeInSeconds = 0.35f;
    private const float FadeOutSeconds = 0.5f;
    private const float FadeOutDelay = 0.2f;

    private readonly Group _canvasGroup =
        new Group(new Image(Palette.Ink).Fill().Solid()) { Alpha = 0, BlocksPointer = false }.Fill();

    private RunningTask? _fade;

    public FadeCanvas() => Object.Add(new Canvas(SortingOrders.Curtain)).Add(_canvasGroup);

    public void FadeIn() => FadeTo(1, FadeInSeconds, delay: 0);

    public void FadeOut()
    {
        _canvasGroup.Alpha = 1;
        FadeTo(0, FadeOutSeconds, FadeOutDelay);
    }

    protected override void OnCreate() => Scenes.Kept.Add(Object);

    private void FadeTo(float alpha, float seconds, float delay)
    {
        _fade?.Stop();
        _fade = TweenCore.StartFade(_canvasGroup, alpha, seconds, delay);
    }
}
