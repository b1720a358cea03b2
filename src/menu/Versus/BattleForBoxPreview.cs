using Game.Service;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

/// <summary>The hero and his next opponent side by side, before a tournament fight or a box battle.</summary>
public sealed partial class BattleForBoxPreview : Window
{
    private SharedSettings? _sharedSettings;
    private HelpManager? _helpManager;
    private bool _canUpdateTimer;

    /// <summary>The help that is shown, if it is due, when the preview opens.</summary>
    public HelpPlacementEnum Help { get; init; }

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    /// <param name="timer">The mode's countdown.</param>
    /// <param name="sharedSettings">Holds the player's name.</param>
    /// <param name="enemySkipItem">What another opponent is paid with.</param>
    /// <param name="skipPrice">How much of it he costs.</param>
    /// <param name="battleItem">What a fight is paid with; none where fights are free.</param>
    /// <param name="helpManager">Shows <see cref="Help"/>.</param>
    public void Init(
        IFeatureTimer timer,
        SharedSettings sharedSettings,
        Item enemySkipItem,
        uint skipPrice,
        Item? battleItem,
        HelpManager helpManager)
    {
        (_sharedSettings, _helpManager) = (sharedSettings, helpManager);
        _skipPrice.Show(IconOf(enemySkipItem), skipPrice);
        AddCounter(enemySkipItem, MenuNames.Versus.SkipItemCount);
        if (battleItem is not null && battleItem != enemySkipItem)
        {
            AddCounter(battleItem, MenuNames.Versus.BattleItemCount);
        }

        Subscribe(timer.SecondsLeft, UpdateTimer);
        _closeButton.SetOnClick(Close);
    }

    public override void Open()
    {
        base.Open();
        _canUpdateTimer = true;
        UpdateSubscriptions();
        if (Help != HelpPlacementEnum.None)
        {
            _helpManager?.ShowIfNeeded(Help);
        }
    }

    public void InitPlayer(Unit player, EquipmentBag playerEquipment)
    {
        _playerInfo.Show(_sharedSettings?.UserName.Value ?? "", player);
        _fighters.DressPlayer(playerEquipment);
    }

    public void InitEnemy(Team enemyTeam)
    {
        var fighter = enemyTeam.Units[0];
        _enemyInfo.Show(enemyTeam.TeamName, fighter);
        _fighters.DressEnemy(fighter.EquipmentBag);
    }

    /// <summary>Brings in a second model, which the next <see cref="InitEnemy"/> dresses.</summary>
    public Routine AnimateSwapEnemy(float time) => _fighters.SwapEnemy(time);

    protected override void OnOpen() => _fighters.Grow();

    protected override void OnClose()
    {
        _canUpdateTimer = false;
        ButtonClicks.Report("close_button");
        _fighters.Shrink();
        Run(DeactivateOnceShrunk());
    }

    private static Sprite IconOf(Item item) => Resources.Load<Sprite>(item.Static.ImagePath);

    private void AddCounter(Item item, string name)
    {
        var text = AddCounter(IconOf(item)).Named(name);
        Subscribe(item.Count, count => text.Text = StringUtils.CoinFormat(count)).Update();
    }

    private void UpdateTimer(int seconds)
    {
        if (_canUpdateTimer)
        {
            _timerText.Text = StringUtils.DurationFormat(seconds);
        }

        _timer.Object.Active = seconds > 0;
    }

    private Routine DeactivateOnceShrunk()
    {
        yield return Wait.Seconds(VersusFighters.ScaleSeconds);
        Object.Active = State == WindowState.Opened;
    }
}
