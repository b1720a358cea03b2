using System.Globalization;
using Platform.Rendering;
using Platform.Widgets;

namespace Game;

// Fades and colours run in real time. Tweens of sliders and labels run on the widget, whose StopTasks ends them.
public static partial class TweenCore
{
    /// <summary>After the delay the group blocks the pointer and fades in.</summary>
    public static void FadeInCanvas(Group canvasGroup, float time, float delay = 0) => StartFade(canvasGroup, 1, time, delay);

    /// <summary>After the delay the group lets the pointer through and fades out.</summary>
    public static void FadeOutCanvas(Group canvasGroup, float time, float delay = 0) => StartFade(canvasGroup, 0, time, delay);

    /// <summary>Enables the canvas; after the delay the group becomes interactable and fades in.</summary>
    public static void FadeInCanvas(Canvas canvas, Group canvasGroup, float time, float delay = 0) =>
        Source.Run(FadeCanvasGroup(canvas, canvasGroup, 1, time, delay));

    /// <summary>After the delay the group stops being interactable and fades out; then the canvas is disabled.</summary>
    public static void FadeOutCanvas(Canvas canvas, Group canvasGroup, float time, float delay = 0) =>
        Source.Run(FadeCanvasGroup(canvas, canvasGroup, 0, time, delay));

    public static void SlideSmoothly(Slider slider, float valueSlideTo, float duration, Curve animationCurve)
    {
        var start = slider.Value;
        slider.Run(Steps(slider, Clock.Game, duration, animationCurve, share =>
            slider.Value = float.Lerp(start, valueSlideTo, share)));
    }

    public static void ChangeIntTextSmoothly(Label text, int startValue, int endValue, float duration, Curve animationCurve) =>
        text.Run(Steps(text, Clock.Game, duration, animationCurve, share =>
            text.Text = ((int)(startValue + ((double)endValue - startValue) * share)).ToString(CultureInfo.InvariantCulture)));

    public static void ChangeTextColor(Label text, Color colorChangeTo, float duration, Curve? curve = null)
    {
        var start = text.Color;
        text.Run(Steps(text, Clock.Real, duration, curve, share => text.Color = Color.Lerp(start, colorChangeTo, share)));
    }

    public static void ChangeImageColor(Image image, Color colorChangeTo, float duration, Curve? curve = null)
    {
        var start = image.Color;
        Start(image, Clock.Real, duration, curve, share => image.Color = Color.Lerp(start, colorChangeTo, share));
    }

    public static void ChangeSpriteColor(WorldSprite sprite, Color colorChangeTo, float duration, Curve? pattern = null)
    {
        var start = sprite.Color;
        Start(sprite, Clock.Real, duration, pattern, share => sprite.Color = Color.Lerp(start, colorChangeTo, share));
    }

    /// <summary>A fade that its caller can stop in favour of a later one.</summary>
    internal static RunningTask StartFade(Group group, float end, float time, float delay) =>
        StartFade(group, end, time, Delay(delay));

    /// <summary>A fade that begins once the routine ends.</summary>
    internal static RunningTask StartFade(Group group, float end, float time, Routine before) =>
        Source.Run(FadeCanvasGroup(group, end, time, before));

    private static Routine Delay(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    private static Routine FadeCanvasGroup(Group group, float end, float time, Routine before)
    {
        yield return Wait.For(before);
        group.BlocksPointer = end > 0;
        yield return Wait.For(FadeAlpha(group, end, time));
    }

    private static Routine FadeCanvasGroup(Canvas canvas, Group group, float end, float time, float delay)
    {
        canvas.Enabled = true;
        yield return Wait.RealSeconds(delay);
        group.Interactable = end > 0;
        yield return Wait.For(FadeAlpha(group, end, time));
        if (end <= 0)
        {
            canvas.Enabled = false;
        }
    }

    private static Routine FadeAlpha(Group group, float end, float time)
    {
        var start = group.Alpha;
        yield return Wait.For(Steps(group, Clock.Real, time, null, share => group.Alpha = float.Lerp(start, end, share)));
        group.Alpha = end;
    }
}
