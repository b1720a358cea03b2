/*
 * Runs the level-up screen as a single routine: Show fills the reward views, fades the screen in,
 * and waits until the claim button lowers the visible flag. It then fades out while the claimed
 * rewards fly off. Init supplies the claim action, so it belongs before the first Show.
 */
using Game.Service;
using Game.UI;

namespace Game.View;

/// <summary>Hails a new hero level and shows what it brought.</summary>
public sealed partial class LevelUpWindow : ViewBehaviour
{
    private const float FadeSeconds = 0.5f;

    private Action<ItemPair, RewardView>? _claim;
    private bool _visible;

    public void Init(Items items, Engine engine) =>
        _claim = (reward, view) => RewardFlight.Start(engine, view.ResourceImage, reward, items);

    /// <summary>Ends when the rewards have been claimed and the window is gone.</summary>
    public Routine Show(HeroLevelStatic heroLevelStatic)
    {
        UISounds.LevelUp.Play();
        Object.Active = true;
        _levelText.Text = $"{heroLevelStatic.Id}";
        // Each item is kept beside its view, because loading now and claiming after the wait both
        // need the pair.
        var rewardViews = Array.ConvertAll(heroLevelStatic.Rewards, reward => (reward.Item, View: _resourcePool.Pull()));
        foreach (var (item, view) in rewardViews)
        {
            view.Load(item);
        }

        _visible = true;
        _confetti.Burst(Confetti.Most, Palette.Gold.Base, Palette.Red.Base, Palette.Blue.Light, Palette.Green.Light);
        GlobalEventSystem.DisableClicks(FadeSeconds);
        TweenCore.FadeInCanvas(_canvasGroup, FadeSeconds);
        while (_visible)
        {
            yield return Wait.Frame;
        }

        TweenCore.FadeOutCanvas(_canvasGroup, FadeSeconds);
        foreach (var (item, view) in rewardViews)
        {
            _claim?.Invoke(item, view);
        }

        // The views go back to the pool only after the fade, as they are still in sight and the
        // flights start from their images.
        yield return Wait.Seconds(FadeSeconds);
        _resourcePool.ReturnAll();
        Object.Active = false;
    }
}
