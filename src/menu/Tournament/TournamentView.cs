/*
 * Ties the tournament's state to the menu button, the preview, the leaderboard and the reward
 * windows. Init wires the clicks, gives each screen its models and subscribes to the enemy, the
 * countdown and the state. A click on the menu button opens a reward window if a reward is
 * waiting; otherwise it opens the preview, has the controller prepare a battle and reads the
 * outcome back from the tournament.
 */
using Core.Command;
using Game.Command;
using Game.Service;
using Game.Utils;
using Game.View;

namespace Game.TournamentView;

/// <summary>The main menu's way into the tournament: to its preview while it runs, and to its reward when it is over.</summary>
public sealed partial class TournamentView : ViewBehaviour
{
    private const float EnemySwapTime = 0.3f;

    public void Init(
        EquipmentBag bag,
        Item enemySkipItem,
        Item tournamentBattleItem,
        Tournament tournament,
        SharedSettings sharedSettings,
        Controller controller,
        HelpManager helpManager)
    {
        var (skipPrice, startPrice) =
            (tournament.TournamentStatic.PriceForChangeEnemy.Count, tournament.TournamentStatic.PriceForStart.Count);
        _showPreviewButton.SetOnClick(() => OnShowPreviewClick(tournament, bag, controller));
        _openLeaderboardButton.SetOnClick(_leaderboard.Open);
        _preview.SkipButton.SetOnClick(() =>
        {
            // If the item runs short, the enemy stays and no command is sent.
            if (_requiredItemWindow.Require(enemySkipItem, skipPrice))
            {
                _preview.SkipButton.EnableAfter(_preview.AnimateSwapEnemy(EnemySwapTime));
                // The flag is true for a skip that was paid for, and false when the preview is
                // merely opened.
                controller.Execute(nameof(PrepareTournamentBattleCommand), true);
            }
        });
        _preview.FightButton.SetOnClick(() =>
        {
            if (_requiredItemWindow.Require(tournamentBattleItem, startPrice))
            {
                controller.Execute(nameof(StartTournamentBattleCommand));
            }
        });

        // The screens are set up before the subscriptions below, whose handlers may use the
        // preview straight away, for instance to close it when a reward is already waiting.
        _preview.Init(tournament.FeatureTimer, sharedSettings, enemySkipItem, skipPrice, tournamentBattleItem, helpManager);
        _leaderboard.Init(controller, sharedSettings, tournament);
        _topRewardsWindow.Init(controller, tournament);
        _rewardsWindow.Init(controller, tournament);

        Subscribe(tournament.EnemyUnitTeam, UpdateEnemy);
        Subscribe(tournament.FeatureTimer.SecondsLeft, UpdateTimer).Update();
        Subscribe(tournament.State, TurnNotification).Update();
        _startPrice.Show(Resources.Load<Sprite>(tournamentBattleItem.Static.ImagePath), startPrice);
    }

    private void OnShowPreviewClick(Tournament tournament, EquipmentBag bag, Controller controller)
    {
        // Returns before any battle is prepared, so a finished tournament leads only to its
        // reward.
        if (tournament.State.Value == Tournament.TournamentState.WaitingForReward)
        {
            OpenRewardsWindow(tournament);
            return;
        }

        _preview.Open();
        // Both commands run before the player's unit and the enemy are read below, so the preview
        // shows what they leave behind. A player's unit that is still null is skipped.
        controller.Execute(nameof(PrepareTournamentBattleCommand), false);
        controller.Execute(nameof(RewriteDynamicCommand));
        if (tournament.PlayerUnit.Value is { } player)
        {
            _preview.InitPlayer(player, bag);
        }

        UpdateEnemy(tournament.EnemyUnitTeam.Value);

        // Only now, since the first preparation registers the player and draws the bots anew.
        _leaderboard.UpdateUsersList(tournament);
        _tournamentQuestView.UpdateProgressBar(tournament);
        // Counted among the bots that UpdateUsersList has just refilled, so it must stay after
        // that call. With two bots ahead, it reads "#3".
        _playerPlaceText.Text = $"#{_leaderboard.GetLeaderboardPlayerPlace()}";
    }

    private void OpenRewardsWindow(Tournament tournament)
    {
        // The place comes counted from 0 and the range counts from 1, with both ends included. For
        // a range of 1 to 3, a result of 2 becomes 3 and still gets the grander window, while 3
        // becomes 4 and does not. The first entry of the rewards must exist and hold the top
        // range.
        var place = tournament.GetPlayerTournamentPlace() + 1;
        var top = tournament.TournamentStatic.FinishRewards[0].PlaceRange;
        (place >= top.Min && place <= top.Max ? _topRewardsWindow : _rewardsWindow).Open();
    }

    private void UpdateEnemy(Team? team)
    {
        // While there is no enemy, the preview keeps what it shows.
        if (team is not null)
        {
            _preview.InitEnemy(team);
        }
    }

    private void UpdateTimer(int seconds)
    {
        _timerText.Text = StringUtils.DurationFormat(seconds);
        // Only hides the timer; showing it again is left to TurnNotification.
        if (seconds <= 0)
        {
            _timer.Object.Active = false;
        }
    }

    /// <summary>
    /// Sets the badge and the timer as a pair, so a state never turns on both. An unknown state
    /// throws before either is changed.
    /// </summary>
    private void TurnNotification(Tournament.TournamentState tournamentState)
    {
        (_tournamentEndNotification.Object.Active, _timer.Object.Active) = tournamentState switch
        {
            Tournament.TournamentState.Action => (false, true),
            Tournament.TournamentState.NotRegistered => (false, false),
            Tournament.TournamentState.WaitingForReward => (true, false),
            _ => throw new ArgumentOutOfRangeException(nameof(tournamentState), tournamentState, null),
        };

        // No fight may be paid for once the tournament is over.
        if (tournamentState == Tournament.TournamentState.WaitingForReward)
        {
            _preview.Close();
        }
    }
}
