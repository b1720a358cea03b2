/*
 * Runs one quick-time event at a time, from the opening of the rings to the return of normal
 * speed. StartMiniGame takes the semaphore, prepares the rings and the countdown and lets taps
 * count; the taps or the countdown then lead to End, which releases the battle, reports the
 * outcome and plays the closing animation. Init must come first, since it supplies the services
 * that the rest relies on. IsActive decides whether taps, shrinking and the countdown have any
 * effect.
 */
using Core.Command;
using Game.Service;

namespace Game.Battle;

/// <summary>The quick-time event: in slow motion, tap the ring often enough to keep a critical hit, a dodge or a block.</summary>
public sealed partial class BattleMiniGameView : Component
{
    private const float TimeScaleChangeDuration = 0.7f;
    private const float SlowMotionTimeScale = 0.05f;
    private const float NewTimeScale = 1.5f;
    private const float ShrinkPerSecond = 0.5f;
    private const float RingSeconds = 0.3f;
    private const float CaptionSeconds = 0.5f;
    private const float PanelAlpha = 0.25f;

    private readonly FeatureTimer _timer = new() { KeepsGameTime = true };
    private Services? _services;
    /// <summary>
    /// Taps still missing; set at each start and counted down by the clicks.
    /// </summary>
    private int _clicksNeeded;

    /// <summary>Whether taps count.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// Turns a forgotten Init into a clear exception instead of a null reference.
    /// </summary>
    private Services Given => _services ?? throw new InvalidOperationException("The mini game has not been initialised");

    public void Init(
        ExternalSemaphore externalSemaphore, Controller controller, UpdateManager updateManager, Random random,
        HelpManager helpManager)
    {
        _services = new Services(externalSemaphore, controller, updateManager, random, helpManager);
        _miniGameGraphics.Object.Active = false;
        HideTexts();
        _staticRingButton.SetOnClick(OnStaticRingClick);
    }

    public Routine StartMiniGame(QuickTimeEventStatic quickTimeEventStatic, QuickTimeEvent gameEvent)
    {
        // An unsuitable result type throws here, before the semaphore is taken, and so leaves no
        // hold behind.
        _staticRingImage.Color = _dynamicRingImage.Color = GetColorByResultType(gameEvent.ResultType);
        // Held until End releases it under the same key, this view.
        Given.Semaphore.Wait(this);
        HideTexts();
        _staticRing.Object.LocalScale = new Vector3(Given.Random.GetValueBetween(StaticRingScale));
        _dynamicRingImage.Object.LocalScale = StartDynamicRingScale;
        // Offsets count from the middle of the screen: on 1280 by 720, a place at (800, 300)
        // becomes (160, -60). In the player's turn the rings appear over the enemy, otherwise over
        // the hero.
        _ringsTransform.Offset = (gameEvent.PlayerTurn ? _enemyPlace : _playerPlace)() - Device.ScreenSize / 2;
        Open();
        if (gameEvent.ResultType == SkillResultType.Critical)
        {
            // The help comes before the countdown and the taps are started, so reading it costs
            // the player no time.
            yield return Wait.For(ShowHelp(HelpTriggerType.CriticalAttack));
        }

        var (duration, clicks) = (quickTimeEventStatic.Duration, quickTimeEventStatic.ClicksNeeded);
        _timer.Init("Mini game timer", (int)duration, FeatureStatus.Ready, Given.UpdateManager);
        _timer.SetOnReset(OnLose);
        // Without a fixed number of clicks it follows from the duration: 5 at a MinClickSpeed of
        // 0.5 makes 10. The fraction is cut off.
        _clicksNeeded = clicks != 0 ? clicks : (int)(duration / quickTimeEventStatic.MinClickSpeed);
        IsActive = true;
        TweenCore.ChangeTimeScaleSmoothly(SlowMotionTimeScale, TimeScaleChangeDuration);
    }

    protected override void OnFrame()
    {
        if (IsActive)
        {
            var ring = _dynamicRingImage.Object;
            // Works against the taps, and stops at zero so that the scale cannot turn negative and
            // mirror the ring.
            ring.LocalScale = Vector3.Max(Vector3.Zero, ring.LocalScale - new Vector3(ShrinkPerSecond * GameTime.Step));
        }
    }

    protected override void OnDestroy() => _timer.Dispose();

    private static Color GetColorByResultType(SkillResultType resultType) => TextColors.GetTextColor(resultType switch
    {
        SkillResultType.Critical => TextColors.ColorType.Crit,
        SkillResultType.Dodged => TextColors.ColorType.Dodged,
        SkillResultType.Blocked => TextColors.ColorType.Blocked,
        _ => throw new ArgumentException("No color for that result type"),
    });

    private void OnStaticRingClick()
    {
        if (!IsActive)
        {
            return;
        }

        var ring = _dynamicRingImage.Object;
        // Each tap closes one part in the number of taps left. From 0.6 to 1.0 with four taps,
        // leaving the shrinking aside, the scale goes 0.7, 0.8, 0.9, 1.0, so the last tap meets
        // the ring. Max keeps a count of 0 from dividing by zero.
        TweenCore.ScaleTo(
            ring, Vector3.Lerp(ring.LocalScale, _staticRing.Object.LocalScale, 1f / Math.Max(1, _clicksNeeded)), 0.05f);
        if (--_clicksNeeded <= 0)
        {
            End(success: true);
        }
    }

    // The countdown may still run out in the pass in which the last tap won.
    private void OnLose()
    {
        if (IsActive)
        {
            End(success: false);
        }
    }

    private void End(bool success)
    {
        // Cleared first, so that a late tap or the countdown cannot end the same game twice.
        IsActive = false;
        Given.Semaphore.Release(this);
        _timer.Stop();
        // The closing animation runs on by itself; the outcome is reported without waiting for it.
        Run(PlayResult(success));
        Given.Controller.Execute(nameof(FinishBattleQuickTimeEventCommand), success);
    }

    private Routine PlayResult(bool success)
    {
        var caption = success ? _winText : _loseText;
        caption.Color = caption.Color.WithAlpha(0);
        TweenCore.ChangeTextColor(caption, caption.Color.WithAlpha(1), RingSeconds);
        TweenCore.ScaleTo(caption, Vector3.One, CaptionSeconds, Curve.Overshoot);
        TweenCore.ChangeTimeScaleSmoothly(NewTimeScale, TimeScaleChangeDuration);
        // Waits in real seconds because the time scale is changing meanwhile.
        yield return Wait.RealSeconds(0.4f);

        TweenCore.ScaleTo(_ringsTransform, Vector3.Zero, RingSeconds);
        Close();
        if (success)
        {
            yield return Wait.For(ShowHelp(HelpTriggerType.CriticalAttackAnimationDone));
        }

        // Lets the closing animations play at the faster speed before time returns to normal.
        yield return Wait.RealSeconds(TimeScaleChangeDuration);
        TweenCore.ChangeTimeScaleSmoothly(1, TimeScaleChangeDuration);
    }

    private Routine ShowHelp(HelpTriggerType type)
    {
        // With no such help in the queue, neither the time scale nor the semaphore is touched.
        if (!Given.HelpManager.HelpInQueue(type))
        {
            yield break;
        }

        // Remembered before time is frozen, so that the game goes on afterwards at the speed it
        // had.
        var timeScale = GameTime.Scale;
        // Uses the help manager as the key, which keeps this hold apart from the one that the game
        // itself takes.
        Given.Semaphore.Wait(Given.HelpManager);
        TweenCore.ChangeTimeScaleSmoothly(0, 0.1f);
        yield return Wait.For(Given.HelpManager.TryShowHelpInQueue(type));
        GameTime.Scale = timeScale;
        Given.Semaphore.Release(Given.HelpManager);
    }

    private void Open()
    {
        // Starts from nothing, since an earlier game may have left the group at another scale.
        _ringsTransform.Object.LocalScale = Vector3.Zero;
        _miniGameGraphics.Object.Active = true;
        TweenCore.ScaleTo(_ringsTransform, Vector3.One, RingSeconds, Curve.Overshoot);
        _panelImage.Color = _panelImage.Color.WithAlpha(0);
        TweenCore.ChangeImageColor(_panelImage, _panelImage.Color.WithAlpha(PanelAlpha), RingSeconds);
    }

    private void Close()
    {
        // Both captions are shrunk, so it need not know which one was shown.
        TweenCore.ScaleTo(_winText, Vector3.Zero, CaptionSeconds);
        TweenCore.ScaleTo(_loseText, Vector3.Zero, CaptionSeconds);
        TweenCore.ChangeImageColor(_panelImage, _panelImage.Color.WithAlpha(0), RingSeconds);
    }

    private void HideTexts() => _winText.Object.LocalScale = _loseText.Object.LocalScale = Vector3.Zero;

    private sealed record Services(
        ExternalSemaphore Semaphore, Controller Controller, UpdateManager UpdateManager, Random Random, HelpManager HelpManager);
}
