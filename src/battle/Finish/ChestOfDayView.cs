/*
 * Shows progress toward the day's chest and, once the wins are complete, claims it and flies it
 * into the slot kept by the rewards loader. Init stores the models and follows the timer; the
 * other steps reach the models through Bound, which throws before that. ShowGraphics sets the
 * active or the waiting look and runs PlayShowAnimation, which goes on to PlayRewardAnimation if
 * the chest is due. When the timer resets, ChangeState brings the active look back.
 */
using Core.Command;
using Game.Service;
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.TimeChallengeRewards;

/// <summary>The day's count of wins. When it is complete, the view claims the chest and flies it into the rewards.</summary>
public sealed partial class ChestOfDayView : ViewBehaviour
{
    private const float MoveSeconds = 0.5f;
    private const float MoveWait = 0.4f;
    private const float SwapSeconds = 0.2f;

    private readonly Label _timerText;
    private readonly Slider _slider;
    private readonly ResourceImage _rewardBoxImage;
    private readonly BattleRewardsLoader _battleRewardsLoader;
    private readonly Label _progressText;
    private readonly Image _claimedObject;
    private readonly Label _waitingObject;
    private readonly Column _activeObject;
    private Models? _models;

    private ChestOfDay ChestOfDay => Bound.ChestOfDay;

    private Models Bound => _models ?? throw new InvalidOperationException("The chest of the day has not been initialised");

    private bool IsActive => ChestOfDay.ChallengeState.Value == TimeChallengeRewardState.Active;

    public void Init(Controller controller, ChestOfDay chestOfDay, Engine engine)
    {
        _models = new Models(controller, chestOfDay, engine);
        Subscribe(chestOfDay.FeatureTimer.SecondsLeft, UpdateTimerText).Update();
        Subscribe(chestOfDay.OnTimerReset, ChangeState);
    }

    /// <summary>
    /// Asked twice for one fight: by the finish window, to decide whether to keep a slot, and by
    /// PlayShowAnimation, before the claim. With 3 wins needed it holds at 3 while the challenge is
    /// active, and not at 2.
    /// </summary>
    public bool CanGiveReward() => IsActive && ChestOfDay.Progress.Value == ChestOfDay.GetProgressNeeded();

    public void ShowGraphics()
    {
        Object.Active = true;
        _claimedObject.Object.Active = _waitingObject.Object.Active = !IsActive;
        _activeObject.Object.Active = IsActive;
        ShowChallenge();
        Run(PlayShowAnimation());
    }

    private static void PopIn(SceneObject target, float seconds)
    {
        (target.LocalScale, target.Active) = (Vector3.Zero, true);
        TweenCore.ScaleTo(target, Vector3.One, seconds, Curve.EaseOut);
    }

    private void UpdateTimerText(int secondsLeft) => _timerText.Text = StringUtils.DurationFormat(secondsLeft);

    private void ShowChallenge()
    {
        _progressText.Text = Translation.Format("WINS: {0} / {1}", ChestOfDay.Progress.Value, ChestOfDay.GetProgressNeeded());
        _rewardBoxImage.Init(Statics.Get<BoxStatic>(ChestOfDay.Static.RewardBoxId).ImagePath);
    }

    private Routine PlayShowAnimation()
    {
        // A float, so that the divisions below keep their fraction. With 3 needed, a count going
        // from 1 to 2 moves the bar from 0.33 to 0.67; a previous 3 and a present 1 start it at
        // 0.33, where it stays.
        float needed = ChestOfDay.GetProgressNeeded();
        var progress = ChestOfDay.Progress;

        // On a new day the previous count is yesterday's.
        _slider.Value = Math.Min(progress.PreviousValue, progress.Value) / needed;
        this.Pane.Offset = new Vector2(0, -Device.ScreenSize.Y / 2);
        TweenCore.MoveRectTo(this.Pane, Vector2.Zero, MoveSeconds, Curve.EaseOut);
        yield return Wait.Seconds(MoveWait);

        // Once the day's chest is claimed there is no bar to move.
        if (_slider.Object.IsLive)
        {
            TweenCore.SlideSmoothly(_slider, progress.Value / needed, MoveSeconds, Curve.EaseOut);
        }

        yield return Wait.Seconds(MoveWait);
        if (CanGiveReward())
        {
            Bound.Controller.Execute(nameof(GiveChestOfDayRewardCommand));
            yield return Wait.For(PlayRewardAnimation());
        }
    }

    private Routine PlayRewardAnimation()
    {
        var slot = _battleRewardsLoader.GetNextSlot();
        // Without a loaded sprite nothing flies, but the slot is still filled after the same wait.
        if (_rewardBoxImage.Sprite is { } chest)
        {
            ResourceAnimator.CreateWaterfall(Bound.Engine, _rewardBoxImage, count: 1, delay: 0, chest, slot.Object);
        }

        yield return Wait.Seconds(MoveSeconds);
        _battleRewardsLoader.LoadChallengeReward(ChestOfDay.GetReward());
        UISounds.Reward.Play();
        PopIn(_rewardBoxImage, MoveSeconds);
        TweenCore.ScaleTo(_activeObject, Vector3.Zero, SwapSeconds);
        PopIn(_waitingObject, SwapSeconds);
        PopIn(_claimedObject, MoveSeconds);
    }

    /// <summary>
    /// A view that is not live skips the animation, as ShowGraphics sets the look afresh from the
    /// state when it is next shown.
    /// </summary>
    private void ChangeState(bool wasTimerReset)
    {
        if (Object.IsLive)
        {
            Run(PlayChangeStateAnimation());
        }
    }

    private Routine PlayChangeStateAnimation()
    {
        TweenCore.ScaleTo(_waitingObject, Vector3.Zero, SwapSeconds);
        yield return Wait.Seconds(SwapSeconds);
        // PopIn starts from zero scale and grows to full, which also undoes the shrinking that
        // PlayRewardAnimation left on this column.
        PopIn(_activeObject, SwapSeconds);
        _slider.Value = 0;
        _claimedObject.Object.Active = false;
        ShowChallenge();
    }

    private sealed record Models(Controller Controller, ChestOfDay ChestOfDay, Engine Engine);
}
