using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>Pops in the stars of a victory one after another.</summary>
public sealed class CampaignStarsAnimationView : Window
{
    public const int MostStars = 3;

    private const float StarSize = 140;
    private const float PulseAnimationDuration = 0.4f;
    private const float DelayBetweenPulses = 0.25f;

    private readonly Image[] _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Skin.Icon(Icons.FullStar, StarSize))];

    public CampaignStarsAnimationView() => Build(Skin.Outcome(
            Skin.Sunburst(),
            Skin.Triumph("VICTORY", Skin.Icon(Icons.Crown, 96)),
            new Row([.. _stars.Select(star => new Pane(Skin.Icon(Icons.EmptyStar, StarSize), star))]).Gap(Skin.Gutter))
        .At(Anchor.Top).Margin(top: 220));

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
            yield return Wait.Seconds(DelayBetweenPulses);
        }
    }
}
