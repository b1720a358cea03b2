/*
 * Shows the week's rewards and claims the due one as the window opens. Init must come first: it
 * stores the models and subscribes to the countdown, the next reward and the claim. OnOpen only
 * sends the command; the popup, the sounds and the flying icons come from OnReward, which runs
 * when the model reports the claim through BonusClaimed.
 */
using Core.Command;
using Game.Audio;
using Game.Service;
using Game.Service.Help;
using Game.UI;
using Game.Utils;

namespace Game.View;

/// <summary>The week of daily rewards. Opening it claims the one that is due.</summary>
public sealed partial class DailyBonusWindow : Window
{
    private const float PopupFadeSeconds = 0.5f;
    private const float PopupStaySeconds = 4;
    private const int WaterfallCount = 40;
    private const float WaterfallDelay = 1;

    private DailyBonus? _dailyBonus;
    private Controller? _controller;
    private HelpQueue? _helpQueue;

    public void Init(DailyBonus dailyBonus, Controller controller, Engine engine, Items items, HelpQueue helpQueue)
    {
        (_dailyBonus, _controller, _helpQueue) = (dailyBonus, controller, helpQueue);
        _closeButton.SetOnClick(Close);
        // The countdown may fall below zero while a reward is due, so -3 is shown as 0.
        Subscribe(dailyBonus.SecondsLeftToOpen, left => _timeLeftText.Text = StringUtils.DurationFormat(Math.Max(0, left)));
        Subscribe(dailyBonus.NextReward, index => ShowNextReward(dailyBonus.Static.Rewards, index));
        Subscribe(dailyBonus.BonusClaimed, reward => OnReward(reward.Item, engine, items));
        UpdateSubscriptions();
    }

    protected override void OnOpen()
    {
        ButtonClicks.Report("daily_bonus");
        _helpQueue?.Arrive(HelpPlacementEnum.DailyBonusWindow, Object);
        // Before Init there are no rewards to show, and the views stay as they were built.
        if (_dailyBonus is not { } dailyBonus)
        {
            return;
        }

        // The claim goes ahead of the loop below, because the ticks are drawn from NextReward,
        // which a claim may move.
        if (dailyBonus.SecondsLeftToOpen.Value <= 0)
        {
            _controller?.Execute(nameof(GiveDailyRewardCommand));
        }

        // NextReward counts from 0: at 3, the first three days are ticked and the fourth is marked
        // as next. Zip stops at the shorter list, so rewards beyond the seven views aren't shown.
        foreach (var (index, (view, reward)) in _rewards.Zip(dailyBonus.Static.Rewards).Index())
        {
            view.Init(reward, claimed: index < dailyBonus.NextReward.Value);
            view.IsNext = index == dailyBonus.NextReward.Value;
        }
    }

    protected override void OnClose()
    {
        ButtonClicks.Report("close_button");
        Object.Active = false;
        // Asked only after the window is hidden, so that a waiting help can point at what lay
        // behind it.
        _helpQueue?.TryShow();
    }

    // A save from a longer cycle may point past the end, where the model starts over.
    private void ShowNextReward(BonusReward[] rewards, int index) =>
        _nextRewardImage.Init(rewards[index < rewards.Length ? index : 0].Item.ItemStatic.ImagePath);

    private void OnReward(ItemPair reward, Engine engine, Items items)
    {
        var record = reward.ItemStatic;
        UISounds.DailyBonus.Play();
        _popupItemView.Init(record.ImagePath, (int)reward.Count);
        _popupItemName.Text = Translation.Translate(record.Name);
        // Both fades are started here; the second is given the stay time, which leaves the popup
        // readable in between.
        TweenCore.FadeInCanvas(_popupCanvasGroup, PopupFadeSeconds);
        TweenCore.FadeOutCanvas(_popupCanvasGroup, PopupFadeSeconds, PopupStaySeconds);

        var sprite = Resources.Load<Sprite>(record.ImagePath);
        var counter = items.GetItem(reward.Id).CountView;
        // Sends the icons from the popup to the item's own counter, which is handed the amount as
        // well.
        ResourceAnimator.CreateWaterfall(
            engine, _popupResourceTarget, WaterfallCount, WaterfallDelay, sprite, counter, reward.Count);
        UIItemSounds.GetAudioClipByItemType(record.ItemType).Play();
    }
}
