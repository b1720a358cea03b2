/*
 * Shows the series number, the wins and the final box, redrawing all but the box whenever the wins
 * or the tier change.
 */
using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

/// <summary>How far the series of box battles has come, and the box at its end.</summary>
internal sealed class BoxSeriesView : ViewBehaviour
{
    private readonly Label _series = Skin.Heading().Colored(Palette.Highlight);
    private readonly Label _wins = Skin.Value();
    private readonly RewardView _reward = new(88);
    private readonly Slider _bar;

    public BoxSeriesView()
    {
        _bar = Skin.Bar(Palette.Orange, 40, _wins);
        Build(new Row(_series.Margin(8, 0), new Pane(_bar.Margin(right: 76), _reward.At(Anchor.Right)).FillWidth())
            .Gap(Skin.Gutter).FillWidth());
    }

    public void Init(BattleForBox battleForBox)
    {
        // Only the first box of the list is shown; an empty list loads no reward.
        if (Statics.GetSingle<BattleForBoxStatic>().BoxesSeries is [var boxId, ..])
        {
            _reward.Load(Statics.Get<BoxStatic>(boxId), needToShowItemsInside: false);
        }

        Subscribe(battleForBox.Wins, _ => Show(battleForBox));
        // One Update is enough for the first drawing, since Show reads both values.
        Subscribe(battleForBox.Tier, _ => Show(battleForBox)).Update();
    }

    private void Show(BattleForBox battleForBox)
    {
        // Tiers count from zero, so tier 0 reads as series 1.
        _series.Text = Translation.Format("Series {0}", battleForBox.Tier.Value + 1);
        _wins.Text = Translation.Format("Wins: {0}", $"{battleForBox.Wins.Value}/{battleForBox.WinsNeeded}");
        // The cast keeps the fraction: 2 wins of 5 give 0.4, where whole numbers would give 0.
        _bar.Value = (float)battleForBox.Wins.Value / battleForBox.WinsNeeded;
    }
}
