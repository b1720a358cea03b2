/*
 * Builds the tournament's menu button and creates the screens it leads to. Only the button, with
 * its timer and badge, goes into this view's own tree; the screens are handed out through Windows
 * to be placed elsewhere. The leaderboard button and the quest view become the progress row of the
 * preview, so they must exist before it.
 */
using Game.BoxBattlePreview;
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.TournamentView;

public sealed partial class TournamentView
{
    private readonly UIButton _showPreviewButton = Skin.ModeButton(Icons.Tournament, "Tournament")
        .Named(MenuNames.Tournament.OpenButton);
    private readonly Image _tournamentEndNotification = Skin.Badge().Named(MenuNames.Tournament.Badge);
    private readonly Price _startPrice = Skin.Price(textSize: 40);
    /// <summary>
    /// Sits inside the leaderboard button and stays empty until a click on the menu button writes
    /// the place.
    /// </summary>
    private readonly Label _playerPlaceText = Skin.ButtonText("", Palette.Gold).Named(MenuNames.Tournament.PlayerPlace);
    private readonly TournamentQuestView _tournamentQuestView = new();
    private readonly TournamentLeaderboardView _leaderboard = new();
    /// <summary>
    /// Both reward windows are built and initialised up front, and OpenRewardsWindow picks one by
    /// the final place.
    /// </summary>
    private readonly TournamentRewardsWindow _topRewardsWindow =
        new TournamentRewardsWindow(isTop: true).Named(MenuNames.Tournament.TopRewardsWindow);
    private readonly TournamentRewardsWindow _rewardsWindow = new(isTop: false);
    /// <summary>
    /// Comes from the caller and is not among Windows, so placing it is the caller's task.
    /// </summary>
    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly BattleForBoxPreview _preview;
    private readonly UIButton _openLeaderboardButton;
    private readonly Row _timer;
    private readonly Label _timerText;

    public TournamentView(RequiredItemWindow requiredItemWindow)
    {
        _requiredItemWindow = requiredItemWindow;
        _openLeaderboardButton = Skin.GoldButton("", Skin.Icon(Icons.Leaderboard, 60), _playerPlaceText)
            .Named(MenuNames.Tournament.LeaderboardButton);
        var progress = new Row(_openLeaderboardButton, _tournamentQuestView).Gap(Skin.Gutter).FillWidth();
        _preview = new BattleForBoxPreview("TOURNAMENT", progress, _startPrice) { Help = HelpPlacementEnum.TournamentWindow }
            .Named(MenuNames.Tournament.Preview);
        _timer = Skin.ModeTimer(out _timerText);
        Build(_showPreviewButton.Holding(_timer, _tournamentEndNotification));
    }

    /// <summary>The mode's screens, the lowest first; they belong among the menu's windows.</summary>
    public Component[] Windows => [_preview, _leaderboard, _leaderboard.InfoWindow, _topRewardsWindow, _rewardsWindow];
}
