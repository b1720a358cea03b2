using Core.Command;
using Game.Service;
using Game.UI;
using Game.UI.Windows;
using Game.View;
using Platform.Widgets;

namespace Game.TournamentView;

/// <summary>The player's final place and the boxes that it has won.</summary>
public sealed class TournamentRewardsWindow : PopUp
{
    private readonly Row _rewardsRoot = new Row().Gap(Skin.Gutter);
    private readonly Label _place = Skin.GoldText(size: 48);
    private readonly UIButton _claimButton = Skin.GoButton("Claim").Named("ClaimButton");
    private readonly UIButton _closeButton;
    private readonly Pool<RewardView> _rewardsPool;
    private Controller? _controller;
    private Tournament? _tournament;

    /// <param name="isTop">The grander look, for the best places.</param>
    public TournamentRewardsWindow(bool isTop)
    {
        _rewardsPool = new ResourcePool<RewardView>(_rewardsRoot, RewardView.TemplatePath);
        Component[] content = [_place, Skin.SectionHeader("REWARDS"), Skin.Well(_rewardsRoot), _claimButton];
        if (isTop)
        {
            _closeButton = Skin.CloseButton().At(Anchor.TopRight).Margin(Skin.Margin);
            var arms = Skin.Triumph("CHAMPION", Skin.Icon(Icons.Tournament, 120));
            Build(Skin.Outcome(Skin.Sunburst(), arms, content), _closeButton);
        }
        else
        {
            var cup = new Pane(
                Skin.Rays(Palette.Blue.Light.WithAlpha(0.22f), 340),
                Skin.Glow(Palette.Blue.Base, 320),
                Skin.Icon(Icons.Tournament, 200));
            Build(Skin.Dialog("Tournament over", out _closeButton, [cup, .. content]));
        }
    }

    public void Init(Controller controller, Tournament tournament)
    {
        (_controller, _tournament) = (controller, tournament);
        _closeButton.SetOnClick(Close);
        _claimButton.SetOnClick(OpenTournamentRewards);
    }

    public override void Open()
    {
        var tournament = _tournament ?? throw new InvalidOperationException("The reward window has no tournament yet");
        var place = tournament.GetPlayerTournamentPlace();
        _place.Text = Translation.Format("Place {0}", place + 1);
        _rewardsPool.ReturnAll();
        foreach (var box in tournament.GetTournamentReward(place))
        {
            _rewardsPool.Pull().Load(box, needToShowItemsInside: false);
        }

        base.Open();
    }

    public void OpenTournamentRewards()
    {
        _controller?.Execute(nameof(GiveTournamentRewardCommand));
        WindowUtils.CloseAllWindows();
    }
}
