/*
 * Builds the leaderboard popup: the timer and the info button, an empty column for the standings,
 * and the player's row. UpdateUsersList fills the column from a pool, while the player's row is
 * one fixed view that UpdatePlayerInfo rewrites.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.TournamentView;

public sealed partial class TournamentLeaderboardView
{
    private readonly Column _tournamentUsersRoot = new Column().Gap(4).FillWidth().Named(MenuNames.Tournament.Standings);
    private readonly TournamentItemView _playerItemView = new TournamentItemView().Named(MenuNames.Tournament.PlayerRow);
    private readonly UIButton _openTournamentInfoButton = Skin.InfoButton();
    private readonly UIButton _closeButton;
    /// <summary>
    /// Holds the caption and the chip, so TurnTimer can hide both by switching one object.
    /// </summary>
    private readonly Row _timerObject;
    private readonly Label _timer;

    public TournamentLeaderboardView()
    {
        _timerObject = new Row(Skin.Value("Ends in"), Skin.TimerChip(out _timer, 28)).Gap(Skin.Gutter);
        Build(Skin.Dialog("Leaderboard", out _closeButton,
            new Pane(_timerObject.At(Anchor.Left), _openTournamentInfoButton.At(Anchor.Right)).FillWidth(),
            _tournamentUsersRoot,
            Skin.SectionHeader("YOUR PLACE"),
            _playerItemView).Gap(10).Padding(28, 52, 28, 36));
    }

    /// <summary>The rules, which must lie over this popup.</summary>
    public TournamentInfoWindow InfoWindow { get; } = new();
}
