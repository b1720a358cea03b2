/*
 * Works out the bots' points from the progress of the tournament, ranks them with the player and
 * shows the top rows and the player's own place. GetTournamentUsers rebuilds the bot list that
 * GetLeaderboardPlayerPlace counts in, so the standings must be updated before the place is read,
 * as OnOpen does. Init has to come before both. When the countdown ends while the popup is open, a
 * delayed routine closes the windows and starts the opening of boxes.
 */
using Core.Command;
using Game.Service;
using Game.UI.Windows;
using Game.Utils;
using Game.View;

namespace Game.TournamentView;

/// <summary>The best of the tournament as they stand now, and the player's own place under them.</summary>
public sealed partial class TournamentLeaderboardView : PopUp
{
    private const int TournamentUsersCount = 10;
    private const float SecondsToClose = 1;

    /// <summary>How the bots gain points over time. Each ends at 1, so the last standings match the reward.</summary>
    private static readonly Curve[] Curves =
    [
        Curve.Linear,
        Curve.Straight((0, 0), (0.2f, 0.35f), (0.6f, 0.5f), (1, 1)),
        Curve.Straight((0, 0), (0.4f, 0.2f), (0.7f, 0.75f), (1, 1)),
        Curve.EaseOut,
        Curve.EaseInOut,
    ];

    private readonly LeaderboardTournamentUserComparer _comparer = new();
    /// <summary>
    /// Holds bots only and in no ranked order. It is empty until the first GetTournamentUsers, and
    /// until then the player's place comes out as 1.
    /// </summary>
    private readonly List<LeaderboardTournamentUser> _bots = [];
    private Models? _models;
    /// <summary>
    /// The last closing routine, kept so that a second one is not started beside it.
    /// </summary>
    private RunningTask? _closing;

    private Models Model => _models ?? throw new InvalidOperationException("The leaderboard has no models yet");

    public void Init(Controller controller, SharedSettings sharedSettings, Tournament tournament)
    {
        var rows = new ResourcePool<TournamentItemView>(_tournamentUsersRoot, TournamentItemView.TemplatePath);
        _models = new Models(controller, sharedSettings, tournament, rows);
        _closeButton.SetOnClick(Close);
        _openTournamentInfoButton.SetOnClick(InfoWindow.Open);
        InfoWindow.Init();
        Subscribe(tournament.FeatureTimer.SecondsLeft, UpdateTimer);
        Subscribe(tournament.State, TurnTimer);
    }

    public void UpdateUsersList(Tournament tournament)
    {
        // The old rows go back first, so a repeated call replaces the standings instead of adding
        // to them.
        Model.Rows.ReturnAll();
        foreach (var (index, user) in GetTournamentUsers(tournament).Take(TournamentUsersCount).Index())
        {
            // Rewards are looked up from 0 and places shown from 1: the first row takes reward 0
            // and shows place 1.
            Model.Rows.Pull().Init(user.Name, user.Points, user.IsPlayer, tournament.GetTournamentReward(index), index + 1);
        }
    }

    public void UpdatePlayerInfo(Tournament tournament)
    {
        var (player, place) = (Player(tournament), GetLeaderboardPlayerPlace());
        _playerItemView.Init(player.Name, player.Points, isPlayer: true, tournament.GetTournamentReward(place - 1), place);
    }

    /// <summary>Counted from 1, among the bots as they were last worked out. The player wins ties.</summary>
    public int GetLeaderboardPlayerPlace() => 1 + _bots.Count(bot => bot.Points > Model.Tournament.TournamentPoints.Value);

    /// <summary>All bots in order, and the player among them if he is high enough to be listed.</summary>
    public List<LeaderboardTournamentUser> GetTournamentUsers(Tournament tournament)
    {
        _bots.Clear();
        // The curve follows from the bot's position: with five curves, bots 0 and 5 share the
        // first. A bot therefore keeps its curve between calls as long as the order of the users
        // stays the same.
        _bots.AddRange(tournament.TournamentUsers.Select((bot, i) =>
            new LeaderboardTournamentUser(bot.Name, GetBotPoints(bot, Curves[i % Curves.Length]), IsPlayer: false)));
        // At place 10 the player is added, at place 11 he is left out. Append does not change
        // _bots, so later counts still compare him with bots alone.
        var users = GetLeaderboardPlayerPlace() <= TournamentUsersCount ? _bots.Append(Player(tournament)) : _bots;
        return [.. users.Order(_comparer)];
    }

    public int GetBotPoints(TournamentUser bot, Curve curve)
    {
        // The fraction is cut off, then the result is lowered to a multiple of the points for a
        // lost battle, as if earned in whole duels. With 500 in total, a curve value of 0.5 and 20
        // points for a loss, 250 becomes 240. The points for a loss must not be 0, since they are
        // the divisor.
        var points = (int)(bot.TotalPoints * curve.Evaluate(Model.Tournament.GetRoundedNormalizedStep()));
        return points - points % Model.Tournament.TournamentStatic.LoseBattleReward.Points;
    }

    protected override void OnOpen()
    {
        UpdateUsersList(Model.Tournament);
        UpdatePlayerInfo(Model.Tournament);
        UpdateSubscriptions();
    }

    private LeaderboardTournamentUser Player(Tournament tournament) =>
        new(Model.SharedSettings.UserName.Value, tournament.TournamentPoints.Value, IsPlayer: true);

    private void UpdateTimer(int seconds)
    {
        _timer.Text = StringUtils.DurationFormat(seconds);
        // The last test holds when no routine was started or the last one is done, so further
        // ticks at 0 during the wait do not start another.
        if (seconds <= 0 && State == WindowState.Opened && _closing is not { IsDone: false })
        {
            _closing = Run(ClearScreen());
        }
    }

    private Routine ClearScreen()
    {
        // Leaves the finished timer on view for a moment. The windows are then closed before the
        // command runs.
        yield return Wait.Seconds(SecondsToClose);
        WindowUtils.CloseAllWindows();
        Model.Controller.Execute(nameof(StartOpenBoxesCommand));
    }

    /// <summary>
    /// Only a running tournament shows the timer. An undefined state throws instead of quietly
    /// hiding it.
    /// </summary>
    private void TurnTimer(Tournament.TournamentState state) => _timerObject.Object.Active = Enum.IsDefined(state)
        ? state == Tournament.TournamentState.Action
        : throw new ArgumentOutOfRangeException(nameof(state), state, null);

    private sealed record Models(
        Controller Controller, SharedSettings SharedSettings, Tournament Tournament, Pool<TournamentItemView> Rows);
}
