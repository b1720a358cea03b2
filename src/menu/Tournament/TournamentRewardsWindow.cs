/*
 * Shows the final place with its boxes and lets the player claim them. Init must come before Open,
 * which throws without a tournament and reads the place and the reward anew each time. Claiming
 * runs the reward command and closes all windows, while the close button closes only this popup.
 */
using Core.Command;
using Game.UI.Windows;
using Game.View;

namespace Game.TournamentView;

/// <summary>The player's final place and the boxes that it has won.</summary>
public sealed partial class TournamentRewardsWindow : PopUp
{
    private Controller? _controller;
    private Tournament? _tournament;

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
        // The place counts from 0 here: 0 reads as "Place 1" and also serves as the index of the
        // reward.
        _place.Text = Translation.Format("Place {0}", place + 1);
        // Without this, the boxes of an earlier opening would stay beside the new ones.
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
