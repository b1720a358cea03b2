using Platform.Rendering;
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

    private readonly Canvas _canvas = new(SortingOrders.Curtain);

    public FadeCanvas() => Object.Add(_canvas).Add(_canvasGroup);

    public void FadeIn() => FadeTo(1, FadeInSeconds, delay: 0);

    /// <summary>
    /// Lifts the curtain after a moment, once the new scene's scenery is lit and its meshes built, so that it never shows
    /// bare. It covers the very picture that the new scene is made in.
    /// </summary>
    public void FadeOut()
    {
        _canvasGroup.Alpha = 1;
        _canvas.CoversBelow = true;
        _fade?.Stop();
        _fade = TweenCore.StartFade(_canvasGroup, 0, FadeOutSeconds, UntilLit());
    }

    protected override void OnCreate() => Scenes.Kept.Add(Object);

    // What the curtain hides while it is down has its art painted on workers, ready for when it lifts.
    protected override void OnLateFrame() => _canvas.CoversBelow = _canvasGroup.Alpha >= 1;

    private static Routine UntilLit()
    {
        yield return Wait.RealSeconds(FadeOutDelay);
        while (SceneDrawList.IsLightingScenery || Mesh.IsAnyBuildingAhead)
        {
            yield return Wait.Frame;
        }
    }

    private void FadeTo(float alpha, float seconds, float delay)
    {
        _fade?.Stop();
        _fade = TweenCore.StartFade(_canvasGroup, alpha, seconds, delay);
    }
}
