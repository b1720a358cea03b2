using Game.Service;
using Game.UI;
using Game.View;
using Platform.Painting;
using Platform.Widgets;

namespace Game.TournamentView;

/// <summary>One line of the leaderboard: place, name, points and what that place wins.</summary>
public sealed class TournamentItemView : ViewBehaviour
{
    public const string TemplatePath = "UI/LeaderboardItem";

    private const float RewardSize = 60;

    private static readonly Ramp[] Medals = [Palette.Gold, Palette.Steel, Palette.Orange];

    private readonly Label _placeText = Skin.Value();
    private readonly Label _userName = Skin.Value().Left();
    private readonly Label _pointsCount = Skin.Value().Colored(Palette.Highlight);
    private readonly Row _placeRewardRoot = new Row().Gap(2).Justify(Justify.End).Width(2 * RewardSize + 2);
    private readonly Image _medal;
    private readonly ListRow _row;
    private Pool<RewardView>? _rewardsPool;

    public TournamentItemView()
    {
        _medal = Skin.Medal(Palette.Slate, Palette.Slate, 58, _placeText);
        _row = new ListRow(
            _medal,
            _userName.FillWidth(),
            Skin.IconText(Icons.TournamentPoint, _pointsCount).Justify(Justify.Start).Width(104),
            _placeRewardRoot);
        Build(_row.Height(Skin.TapSize));
    }

    /// <param name="name">Shown as it is.</param>
    /// <param name="points">The points so far.</param>
    /// <param name="isPlayer">The player's line stands out in colour.</param>
    /// <param name="rewardBoxes">What the place wins.</param>
    /// <param name="place">Counted from 1.</param>
    public void Init(string name, int points, bool isPlayer, BoxStatic[] rewardBoxes, int place)
    {
        (_placeText.Text, _userName.Text, _pointsCount.Text) = ($"{place}", name, $"{points}");
        var metal = place <= Medals.Length ? Medals[place - 1] : Palette.Slate;
        _medal.Plate = Plates.Medal(metal, metal);
        _row.IsSelected = isPlayer;
        _rewardsPool ??= new ResourcePool<RewardView>(_placeRewardRoot, new Template(() => new RewardView(RewardSize)));
        _rewardsPool.PlaceRewards(rewardBoxes);
    }
}
