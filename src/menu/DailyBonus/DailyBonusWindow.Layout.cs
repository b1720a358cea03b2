/*
 * Lays out the daily bonus window: six days in a grid, the seventh in a showcase, a row with the
 * next reward and the countdown, and the popup for a claimed gift. The constructor only arranges
 * the controls; Init, OnOpen and OnReward fill them later through the fields kept here.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

public sealed partial class DailyBonusWindow
{
    private const int DaysInCycle = 7;
    private const float ClaimPopupWidth = 460;

    /// <summary>
    /// In order of days, since OnOpen pairs them with the rewards by index.
    /// </summary>
    private readonly DailyBonusRewardView[] _rewards =
        [.. Enumerable.Range(0, DaysInCycle).Select(_ => new DailyBonusRewardView(140))];

    private readonly ResourceImage _nextRewardImage = new(Skin.Icon(null, 56));
    private readonly CountImageView _popupItemView = new(190);
    /// <summary>
    /// Draws nothing itself; it marks the spot from which the claimed reward flies off.
    /// </summary>
    private readonly Pane _popupResourceTarget = new Pane().Size(Skin.TapSize);
    private readonly Label _popupItemName = Skin.GoldText();
    private readonly Label _timeLeftText;
    private readonly Group _popupCanvasGroup;
    private readonly UIButton _closeButton;

    public DailyBonusWindow()
    {
        // All but the last view go into the grid, two rows of three, and their captions count from
        // 1, so index 0 reads as day 1.
        var dialog = Skin.Dialog("Daily bonus", out _closeButton,
            new Grid(3, [.. _rewards[..^1].Select((reward, index) => Day(index + 1, reward))]).Gap(Skin.Gutter).FillWidth(),
            Skin.Showcase(null, Palette.Gold,
                _rewards[^1].Holding(Skin.Sparkles().Margin(-40, -10)),
                Skin.GoldText(DayCaption(DaysInCycle), 48),
                Skin.Caption("Come back every day!")),
            new Row(_nextRewardImage, Skin.Value("Next reward"), new Spacer(), Skin.TimerChip(out _timeLeftText, 30))
                .Gap(10).FillWidth());

        // Built once and kept invisible. Until OnReward fades it in, it must let clicks through to
        // the days beneath it.
        _popupCanvasGroup = new Group(
            new Image(Palette.Dimmer.WithAlpha(0.55f)).Fill(),
            Skin.Sunburst(900),
            Skin.Dialog(Skin.Ribbon("Today's gift", Palette.Green),
                new Pane(
                    Skin.Rays(Palette.Highlight.WithAlpha(0.3f), 330),
                    _popupItemView,
                    _popupResourceTarget,
                    Skin.Sparkles().Margin(-70, -10)),
                _popupItemName).Width(ClaimPopupWidth))
        { Alpha = 0, BlocksPointer = false };

        // The top bar stays bright, because the reward flies to its counters.
        Build(
            new Pane().Fill().Solid(),
            Skin.Dimmer(dialog.Offset(0, -Skin.Gutter), _popupCanvasGroup.Fill().Named(MenuNames.DailyBonus.ClaimPopup))
                .Margin(top: MainInterface.TopBarHeight));
    }

    private static string DayCaption(int day) => Translation.Format("Day {0}", day);

    private static Column Day(int day, DailyBonusRewardView reward) =>
        Skin.Well(Skin.Value(DayCaption(day)), reward).Gap(8).Padding(8, 10, 8, Skin.Gutter);
}
