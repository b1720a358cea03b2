/*
 * Lays out the two top corners of the fight and offers setters for what they show. The constructor
 * builds the whole layout once; afterwards the methods change texts, sprites and visibility in
 * place. The level ribbon and the quest view share one spot, and ShowQuestProgress swaps the first
 * for the second. The health bar, timer and battery are exposed for others to feed.
 */
using Game.TournamentView;
using Game.UI;
using Game.UI.Windows;
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>The top of the fight's screen: the hero, his opponent and what is being fought for.</summary>
public sealed class BattleInfoWindow : BattleWindow
{
    /// <summary>
    /// The medal takes the left 96 and the column beside it starts at 80, which leaves 250 for the
    /// health bar and tucks 16 of it under the medal's edge. The name's further 24 puts it at 104,
    /// clear of the medal.
    /// </summary>
    private const float HeroWidth = 330;
    private const float TitleWidth = 260;

    private readonly Label _playerName = Skin.Value();
    private readonly Label _enemyName = Skin.Value();
    private readonly Image _enemyIcon = Skin.Icon(Icons.Skull);
    private readonly Ribbon _level = Skin.Ribbon("", height: 48);
    private readonly TournamentQuestView _tournamentQuestView = new();
    private readonly Column _heroCorner;
    /// <summary>
    /// Its first row stops TapSize + 12 short of the right edge, because BattleScreen puts the
    /// pause button in that corner.
    /// </summary>
    private readonly Column _fightCorner;

    /// <param name="counters">What the hero has picked up; it stands under his health.</param>
    public BattleInfoWindow(Component counters) : base(BattleWindowType.BattleInfo) => Build(
        Skin.TopShade(),
        new Pane(
            _heroCorner = new Column(
                new Pane(
                    new Column(_playerName.Left().Margin(left: 24), PlayerHealthBar).FillWidth().Margin(left: 80),
                    Skin.Medal(Palette.Blue, Palette.Gold, 96, Skin.Icon(Icons.Knight, 80)).At(Anchor.Left)).Width(HeroWidth),
                counters.At(Anchor.Left)).Gap(4).At(Anchor.TopLeft),
            _fightCorner = new Column(
                new Pane(_level.FillWidth().Named(BattleNames.Info.Level), _tournamentQuestView.Hidden())
                    .Size(TitleWidth, Skin.TapSize).Margin(right: Skin.TapSize + 12).At(Anchor.Right),
                Skin.Counter(_enemyIcon, _enemyName).Named(BattleNames.Info.Enemy).At(Anchor.Right).Margin(top: 22),
                BattleTimerView.At(Anchor.Right),
                BatteryView.At(Anchor.Right)).Gap(6).At(Anchor.TopRight))
        .Padding(Skin.Margin).Fill());

    /// <summary>
    /// Property initializers run before the constructor's body, so the bar exists when the layout
    /// takes it in.
    /// </summary>
    public HealthBarView PlayerHealthBar { get; } = new();

    /// <summary>The two top corners that it fills.</summary>
    public SceneObject[] Corners => [_heroCorner.Object, _fightCorner.Object];

    public BattleTimerView BattleTimerView { get; } = new();

    public BatteryView BatteryView { get; } = new();

    public void ShowPlayerName(string name) => _playerName.Text = name;

    public void ShowEnemyName(string name, bool isKnight) =>
        (_enemyName.Text, _enemyIcon.Sprite) = (name, isKnight ? Icons.Opponent : Icons.Skull);

    /// <summary>
    /// After ShowQuestProgress the ribbon is inactive, and setting its text does not bring it back.
    /// </summary>
    public void ShowLevelText(string text) => _level.Title.Text = text;

    public void ShowQuestProgress(Tournament tournament)
    {
        // Both views lie in the same pane and would overlap if the ribbon stayed active.
        _level.Object.Active = false;
        // Filled in before it is shown.
        _tournamentQuestView.UpdateProgressBar(tournament);
        _tournamentQuestView.Object.Active = true;
    }
}
