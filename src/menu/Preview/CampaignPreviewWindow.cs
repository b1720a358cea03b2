using Core.Command;
using Game.Maps;
using Game.Service;

namespace Game.View.Campaign;

/// <summary>What a chapter or a floor holds: its enemies, its rewards and its price, beside the hero's own might.</summary>
public sealed partial class CampaignPreviewWindow : Window
{
    private WindowManager? _windowManager;
    private Fight? _fight;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    public void Init(
        Items items, Talents talents, EquipmentBag bag, KnightView knightView, Controller controller, WindowManager windowManager)
    {
        _windowManager = windowManager;
        _backButton.SetOnClick(Close);
        _startButton.SetOnClick(() => Start(items, controller));
        _knightButton.SetOnClick(() =>
        {
            Close();
            knightView.OpenKnight(Reopen);
        });
        var hero = new Unit(Statics.Get<UnitStatic>(UnitStatic.HeroId), talents, bag, CharacteristicCoefficients.Default);
        _characteristicView.Init(hero);
    }

    public void Open(CampaignChapter chapter)
    {
        _fight = new Fight(nameof(StartCampaignPointCommand), chapter, chapter.Static.EnergyCost, WindowType.Campaign);
        ShowLevel("Chapter {0}", chapter.Static.Id, _campaignMap, chapter.ChapterState.Value, _fight.EnergyCost);
        ShowWaves(chapter.CampaignPointStatics.Length);

        ShowEnemies(chapter.CampaignPointStatics.SelectMany(PointEnemies.Of));
        foreach (var reward in GetPossibleRewards(chapter))
        {
            _rewards.Pull().Load(reward);
        }

        Reopen();
    }

    public void Open(DungeonPoint point)
    {
        _fight = new Fight(nameof(StartDungeonPointCommand), point, point.DungeonPointStatic.EnergyCost, WindowType.Dungeon);
        ShowLevel("Floor {0}", point.PointStatic.Id, _dungeonTower, point.PointState.Value, _fight.EnergyCost);
        ShowWaves(0);
        ShowEnemies(PointEnemies.Of(point.PointStatic));
        foreach (var reward in point.GetPossibleRewards())
        {
            _rewards.Pull().Load(reward);
        }

        Reopen();
    }

    protected override void OnClose() => _windowManager?.SetLastActive(WindowType.None);

    /// <summary>Also comes back from the knight screen this way, so that a fight from here still returns to its map.</summary>
    private void Reopen()
    {
        Open();
        _windowManager?.SetLastActive(_fight?.Map ?? WindowType.None);
    }

    private static IEnumerable<CampaignRewardInfo> GetPossibleRewards(CampaignChapter chapter)
    {
        var type = chapter.NextWinIsFirst ? RewardInfoType.FirstTime : RewardInfoType.Default;
        return chapter.PossibleNextWinBoxes.Select(id => new CampaignRewardInfo { BoxId = id, RewardType = type });
    }

    private void Start(Items items, Controller controller)
    {
        if (_fight is { } fight && _requiredItemWindow.Require(items.GetItem(ItemType.CampaignEnergy), fight.EnergyCost))
        {
            controller.Execute(fight.Command, fight.Level);
        }
    }

    private void ShowLevel(string title, int number, MapWorld world, LevelState state, uint energyCost)
    {
        _levelTitleText.Text = Translation.Format(title, number);
        _landText.Text = Translation.Translate(world.LandOf(number - 1).Name);
        _vista.Object.Layer = world.Object.Layer;
        world.Frame(_vista, number - 1);
        _price.Show(Resources.Load<Sprite>(Statics.Get<ItemStatic>((int)ItemType.CampaignEnergy).ImagePath), energyCost);
        _startButton.Enabled = state != LevelState.Locked;
        _rewards.ReturnAll();
    }

    private void ShowWaves(int count) =>
        (_waves.Object.Active, _wavesText.Text) = (count > 0, Translation.Format("Stages: {0}", count));

    /// <summary>One portrait a kind: a kind may come twice in a wave or in several waves, and is shown at its strongest.</summary>
    private void ShowEnemies(IEnumerable<Unit> enemies)
    {
        _characters.ReturnAll();
        foreach (var enemy in enemies.OrderByDescending(unit => unit.Might).DistinctBy(unit => unit.Static.Id))
        {
            _characters.Pull().Init(enemy);
        }
    }

    /// <summary>The command that starts the level on show, what that costs, and the map to come back to.</summary>
    private sealed record Fight(string Command, object Level, uint EnergyCost, WindowType Map);
}
