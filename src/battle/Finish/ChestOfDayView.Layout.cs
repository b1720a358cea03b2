/*
 * Builds the panel of the day's chest and, on the way, fills the fields that the animations later
 * switch and scale. The progress column and the waiting hint lie in one pane, since they take
 * turns there. The reward loader is only kept, for the slot the chest flies into.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.TimeChallengeRewards;

public sealed partial class ChestOfDayView
{
    public ChestOfDayView(BattleRewardsLoader battleRewardsLoader)
    {
        _battleRewardsLoader = battleRewardsLoader;
        _rewardBoxImage = new ResourceImage(Skin.Icon(Icons.ChestOfDay, 150));
        this.Build(Skin.Showcase(
            null,
            Palette.Gold,
            new Pane(_rewardBoxImage, Skin.Icon(Icons.Check, 72).OnCorner(Anchor.BottomRight, 22).As(out _claimedObject))
                .Size(150),
            Skin.Heading("Chest of the Day").Left(),
            new Pane(
                new Column(Skin.Value().Left().As(out _progressText), Skin.Bar(Palette.Green).As(out _slider))
                    .Gap(2).FillWidth().As(out _activeObject),
                Skin.Hint("Claimed! A new one waits for you in:").Wrapped().Left().As(out _waitingObject)).FillWidth(),
            Skin.Timer(out _timerText).At(Anchor.Left).Margin(top: -6)).Width(Skin.DialogWidth - 2 * Skin.Margin));
    }
}
