/*
 * Shrinks the full stars to nothing before the window opens, then grows the earned ones in turn.
 */
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>Pops in the stars of a victory one after another.</summary>
public sealed partial class CampaignStarsAnimationView : Window
{
    public const int MostStars = 3;

    private const float PulseAnimationDuration = 0.4f;
    private const float DelayBetweenPulses = 0.25f;

    public void PlayStarsAnimation(int starsCount)
    {
        Array.ForEach(_stars, star => star.Object.LocalScale = Vector3.Zero);
        Open();
        Run(Pulse(_stars.Take(starsCount)));
    }

    private static Routine Pulse(IEnumerable<Image> stars)
    {
        foreach (var star in stars)
        {
            TweenCore.ScaleTo(star, Vector3.One, PulseAnimationDuration, Curve.Overshoot);
            // Shorter than a pulse, so the stars overlap: three start at 0, 0.25 and 0.5 seconds,
            // and the last is done at 0.9.
            yield return Wait.Seconds(DelayBetweenPulses);
        }
    }
}
