using Platform.Widgets;

namespace Game;

/// <summary>Counts the number on a label to a new value while the label swells, as tasks of the label.</summary>
public static class TextExtension
{
    private const float SwollenScale = 1.2f;
    private const float SwellingShare = 0.2f;

    /// <summary>Does nothing for a label that is inactive itself; one in a hidden window shows the new value at once.</summary>
    public static void AnimateSetValueSize(this Label text, uint from, uint to, Func<uint, string> stringFormatter, float time)
    {
        if (text.Object.IsLive)
        {
            text.Run(Count(text, from, to, stringFormatter, time));
        }
        else if (text.Object.Active)
        {
            text.Text = stringFormatter(to);
        }
    }

    private static Routine Count(Label text, uint from, uint to, Func<uint, string> format, float time)
    {
        var swelling = time * SwellingShare;
        text.Run(LerpText(text, from, to, format, time - swelling));
        text.Run(LerpScale(text, swelling, SwollenScale));
        yield return Wait.Seconds(time - swelling);
        yield return Wait.For(LerpScale(text, swelling, 1));
    }

    private static Routine LerpText(Label text, uint from, uint to, Func<uint, string> format, float time)
    {
        var shown = from;
        yield return Wait.For(TweenCore.OverGameTime(text, time, share =>
        {
            var value = (uint)Math.Ceiling(from + ((double)to - from) * share);
            if (value != shown)
            {
                text.Text = format(shown = value);
            }
        }));
        text.Text = format(to);
    }

    private static Routine LerpScale(SceneObject target, float time, float endValue)
    {
        var (start, end) = (target.LocalScale, new Vector3(endValue));
        yield return Wait.For(TweenCore.OverGameTime(target, time, share => target.LocalScale = Vector3.Lerp(start, end, share)));
        target.LocalScale = end;
    }
}
