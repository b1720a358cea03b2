/*
 * Keeps the button's win count and countdown in step with the BattleForBox model through
 * subscriptions made in Init.
 */
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

/// <summary>The wins of the series and the time until it starts over, laid over the mode's button.</summary>
public sealed class FightBoxView : ViewBehaviour
{
    private readonly Label _counterText = Skin.Caption();
    private readonly Label _timeText;

    public FightBoxView() => Build(new Pane(
        Skin.Chip(_counterText).Padding(10, 2).At(Anchor.TopRight).Margin(6),
        Skin.ModeTimer(out _timeText)).Fill().Floating());

    public void Init(BattleForBox battleForBox)
    {
        Subscribe(battleForBox.Wins, UpdateCounter);
        // The first Update fills the text for both subscriptions.
        Subscribe(battleForBox.Tier, UpdateCounter).Update();
        Subscribe(battleForBox.FeatureTimer.SecondsLeft, seconds => _timeText.Text = StringUtils.DurationFormat(seconds))
            .Update();

        // The argument is ignored because either a win or a tier may have changed; both numbers
        // are read afresh.
        void UpdateCounter(int _) => _counterText.Text = $"{battleForBox.Wins.Value}/{battleForBox.WinsNeeded}";
    }
}
