/*
 * Shows a count of wins against its target and animates the change that the fight made. Both
 * public methods work out the count before and after and pass them to Show, which draws the old
 * state, then slides the bar while AnimateSeriesText swaps the text.
 */
using Platform.Widgets;

namespace Game.UI.Windows;

/// <summary>Wins counted toward a box, before and after the fight: a tournament's quest or a series of box battles.</summary>
public sealed class WinCountView : Component
{
    private const float SlideDefaultSpeed = 1.5f;
    private const float PulseSeconds = 0.5f;

    // The count rests below its full size and swells to it as it changes.
    private const float RestingScale = 0.7f;

    private readonly Label _countText = Skin.Text("", TextStyles.Outlined(44)).Scaled(RestingScale);
    private readonly Slider _slider;

    public WinCountView(string title, Sprite icon)
    {
        _slider = Skin.Bar(Palette.Orange, 48);
        this.Build(new Column(
            Skin.SectionHeader(title),
            Skin.LevelBar(Skin.Icon(icon, 96), _slider).Holding(_countText.Margin(left: 64))).Gap(4).FillWidth());
    }

    public void PlayQuestProgressGraphics(bool isPlayerWin, Tournament tournament)
    {
        var (before, after) = (tournament.QuestProgress.Value, tournament.GetNextQuestProgress(isPlayerWin));
        var target = tournament.ActiveQuest.Value.TargetValue;
        Show($"{before}/{target}", before, after, target);
    }

    public void ShowBattleForBoxSeries(bool isPlayerWin, BattleForBox battleForBox)
    {
        var (wins, target) = (battleForBox.Wins.Value, battleForBox.WinsNeeded);
        // A defeat ends the series: from 2 wins, a victory leads to 3 and a defeat to 0.
        Show($"{wins} / {target}", wins, isPlayerWin ? wins + 1 : 0, target);
    }

    private void Show(string text, int before, int after, int target)
    {
        Object.Active = true;
        _countText.Text = text;
        _slider.Value = (float)before / target;
        if (after != before)
        {
            // The higher count sets the time: with a target of 5, going from 2 to 3 takes 0.9
            // seconds, and from 2 to 0 takes 0.6.
            var seconds = (float)Math.Max(before, after) / target * SlideDefaultSpeed;
            TweenCore.SlideSmoothly(_slider, (float)after / target, seconds, Curve.Linear);
            Run(AnimateSeriesText(after, target));
        }
    }

    private Routine AnimateSeriesText(int newValue, int maxValue)
    {
        yield return Wait.Seconds(PulseSeconds);
        TweenCore.ScaleTo(_countText, Vector3.One, PulseSeconds, BattleFinishView.PulseAnimationCurve);
        // The pulse curve peaks halfway, so the text changes while it is largest.
        yield return Wait.Seconds(PulseSeconds / 2);
        _countText.Text = $"{newValue} / {maxValue}";
    }
}
