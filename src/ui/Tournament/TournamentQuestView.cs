/*
 * Shows quest progress as a bar with a count on it, between a quest icon and the reward. The
 * constructor lays this out once; UpdateProgressBar then copies in the tournament's current values
 * and must be called again whenever they change.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.TournamentView;

/// <summary>How far the tournament's quest has come, and the box that it pays. It is as wide as its parent.</summary>
public sealed class TournamentQuestView : Component
{
    private readonly Slider _questProgressSlider;
    private readonly Label _questProgressText = Skin.Value();
    private readonly RewardView _questRewardIcon = new(Skin.TapSize);

    public TournamentQuestView()
    {
        _questProgressSlider = Skin.Bar(Palette.Orange, 40, _questProgressText);
        this.Build(new Pane(
            _questProgressSlider.Margin(left: 36, right: Skin.TapSize - 12),
            Skin.Icon(Icons.Quest, 60).At(Anchor.Left),
            _questRewardIcon.At(Anchor.Right)).FillWidth());
    }

    public void UpdateProgressBar(Tournament tournament)
    {
        var (progress, quest) = (tournament.QuestProgress.Value, tournament.ActiveQuest.Value);
        // The cast prevents whole-number division: 3 of 12 gives 0.25, not 0.
        _questProgressSlider.Value = (float)progress / quest.TargetValue;
        _questProgressText.Text = $"{progress}/{quest.TargetValue}";
        // Shows the first box only, so the quest needs at least one.
        _questRewardIcon.Load(Statics.Get<BoxStatic>(quest.RewardBoxes[0]), needToShowItemsInside: false);
    }
}
