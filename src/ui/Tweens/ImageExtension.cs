using Platform.Widgets;

namespace Game;

/// <summary>Fills a bar over game time, as a task of its image.</summary>
public static class ImageExtension
{
    /// <param name="fillCompletely">Runs the bar to full and starts again from empty, as on a level-up.</param>
    public static void AnimateSetFillAmountSize(this Image image, float from, float to, float time, bool fillCompletely) =>
        image.Run(fillCompletely ? FillAround(image, from, to, time) : LerpFillAmount(image, from, to, time));

    private static Routine FillAround(Image image, float from, float to, float time)
    {
        if (to == 1)
        {
            image.FillAmount = 1;
            yield break;
        }

        var firstLeg = time / (from + 1);
        yield return Wait.For(LerpFillAmount(image, from, 1, firstLeg));
        yield return Wait.For(LerpFillAmount(image, 0, to, time - firstLeg));
    }

    private static Routine LerpFillAmount(Image image, float from, float to, float time)
    {
        yield return Wait.For(TweenCore.OverGameTime(image, time, share => image.FillAmount = float.Lerp(from, to, share)));
        image.FillAmount = to;
    }
}
