/*
 * Builds the widgets of the battle's finish window and sorts them into a winning and a losing
 * group. Both groups lie in the same panes, so only one of them should show at a time. Experience,
 * quests, box series and the chest of the day start hidden.
 */
using Game.TimeChallengeRewards;
using Platform.Widgets;

namespace Game.UI.Windows;

public sealed partial class BattleFinishView
{
    public BattleFinishView() : base(BattleWindowType.Complete)
    {
        var (sunburst, dusk) = (Skin.Sunburst(), Skin.Dusk());
        var victory = Skin.Triumph("VICTORY", Skin.Icon(Icons.FullStar, 100)).Named(BattleNames.Finish.Victory);
        var defeat = Skin.Defeat("DEFEAT").Named(BattleNames.Finish.Defeat);
        var advice = Skin.Well(Skin.Paragraph("Better equipment and talents will make you stronger.").Colored(Palette.Muted)
            .Margin(24, 12));
        (_winObjects, _loseObjects) = ([sunburst, victory], [dusk, defeat, advice]);
        // Takes the same rewards loader that is placed in the outcome below, so the two share its
        // state.
        _chestOfDayView = new ChestOfDayView(_battleRewardsLoader);
        _outcome = Skin.Outcome(
            new Pane(sunburst, dusk),
            new Pane(victory, defeat),
            _experience.Hidden(),
            _questProgress.Hidden(),
            _boxSeries.Hidden(),
            _battleRewardsLoader,
            advice).As(out var outcome);

        // The auto-player presses "BattleCompleteWindow/NextButton/Image (1)".
        Object.Name = BattleNames.Finish.Window;
        EndButton = Skin.MainButton("NEXT").Named(BattleNames.Finish.NextButton);
        // The bottom padding of 170 keeps the column clear of the button, which is anchored
        // separately at the bottom.
        Build(
            Skin.Dimmer(new Column(outcome, _chestOfDayView.Hidden()).Gap(24)).Padding(bottom: 170),
            new Pane(EndButton).Named(BattleNames.Finish.NextPane).At(Anchor.Bottom).Margin(bottom: 48));
    }
}
